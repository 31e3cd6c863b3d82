namespace Quelbrin.Playtest.Folders;

/// <summary>What the player holds, read from a line such as "540 coins, 0 gems, 3 BeanHeath." of the game's log.</summary>
public sealed record Purse(string Text)
{
    public const string Tag = "[Purse]";

    /// <summary>What this holds more than the other: "40 coins", say, or "1 BeanHeath".</summary>
    public string GainOver(Purse before)
    {
        var (now, then) = (Counts(), before.Counts());
        var gains = now.Where(entry => entry.Value > then.GetValueOrDefault(entry.Key))
            .Select(entry => $"{entry.Value - then.GetValueOrDefault(entry.Key)} {entry.Key}");
        return string.Join(" and ", gains) is { Length: > 0 } gained ? gained : "nothing";
    }

    private Dictionary<string, int> Counts() => Text.TrimEnd('.').Split(", ")
        .Select(entry => entry.Split(' ', 2))
        .Where(parts => parts.Length == 2 && int.TryParse(parts[0], out _))
        .ToDictionary(parts => parts[1], parts => int.Parse(parts[0]));
}
