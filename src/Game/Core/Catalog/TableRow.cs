using System.Globalization;

namespace Quelbrin.Game.Core.Catalog;

/// <summary>One row of a table. A bad cell is reported and gives a default, so that the other cells are still checked.</summary>
public sealed class TableRow(ContentCheck check, string place, string[] columns, string[] cells)
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public void Report(string fault) => check.Report(place, fault);

    public void Require(bool condition, string fault) => check.Require(condition, place, fault);

    /// <summary>Checks that the row's text exists, and returns its key.</summary>
    public string TextKey(string key) => check.TextKey(place, key);

    public string Text(string column)
    {
        var index = Array.IndexOf(columns, column);
        if (index < 0)
            Report($"the table has no column \"{column}\"");
        return cells.ElementAtOrDefault(index) ?? "";
    }

    public string[] Words(string column) => Text(column).Split(' ', Tidy);

    public int Int(string column, int least = 0) => Number(column, Text(column), least);

    public float Float(string column, float least = 0) => Number(column, Text(column), least);

    /// <summary>Exactly <paramref name="count"/> numbers, parted by spaces.</summary>
    public T[] Numbers<T>(string column, int count) where T : struct, INumber<T>
    {
        var numbers = Array.ConvertAll(Words(column), word => Number(column, word, T.Zero));
        Require(numbers.Length == count, $"{column}: expected {count} numbers");
        Array.Resize(ref numbers, count);
        return numbers;
    }

    public bool YesOrNo(string column) => Read(column, Text(column), text => text switch
    {
        "yes" => true,
        "no" => false,
        _ => throw new FormatException($"\"{text}\" is neither yes nor no"),
    });

    public Color Color(string column) => Read(column, Text(column), text => Platform.Graphics.Color.Hex(text));

    /// <summary>The value of an enumeration, by its name in any letter case.</summary>
    public T Name<T>(string column) where T : struct, Enum => Read(column, Text(column), GameHelper.ParseEnum<T>);

    public RewardInformation Reward(string column) => Read(column, Text(column), DataHelper.ParseReward);

    /// <summary>Any number of rewards, parted by commas.</summary>
    public RewardInformation[] Rewards(string column) =>
        Array.ConvertAll(Text(column).Split(',', Tidy), text => Read(column, text, DataHelper.ParseReward));

    /// <summary>Parses a cell, or a part of one, and reports the parser's refusal.</summary>
    public T Read<T>(string column, string text, Func<string, T> parse) where T : struct
    {
        try
        {
            return parse(text);
        }
        catch (Exception refusal) when (refusal is FormatException or ArgumentException or NotSupportedException)
        {
            Report($"{column}: {refusal.Message}");
            return default;
        }
    }

    private T Number<T>(string column, string text, T least) where T : struct, INumber<T>
    {
        if (!T.TryParse(text, CultureInfo.InvariantCulture, out var number) || !T.IsFinite(number) || number < least)
            Report($"{column}: \"{text}\" is not a number of {least} or more");
        return number;
    }
}
