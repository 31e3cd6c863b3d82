using System.Globalization;

namespace Quelbrin.Platform.Skeletons;

/// <summary>Some words of a rig file, with the place that they came from for the sake of error messages.</summary>
internal sealed record RigLine(string File, int Row, string Text)
{
    public string[] Words { get; } = Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string Word(int index) => index < Words.Length ? Words[index] : throw Fault("a word is missing");

    /// <summary>The value of the word <c>name=value</c>, if there is one.</summary>
    public string? Option(string name) =>
        Array.Find(Words, word => word.StartsWith(name + '=', StringComparison.Ordinal))?[(name.Length + 1)..];

    public float Number(string option, float fallback) => Option(option) is { } text ? Parse(text) : fallback;

    public float Parse(string number) =>
        float.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : throw Fault($"'{number}' is not a number");

    public RigLine With(string text) => new(File, Row, text);

    /// <summary>The parts of a list whose entries are separated by semicolons.</summary>
    public IEnumerable<RigLine> Entries() => Text.Split(';').Select(With).Where(entry => entry.Words.Length > 0);

    public InvalidDataException Fault(string problem) => new($"rigs/{File}.rig, line {Row}: {problem}.");
}
