using System.Text.RegularExpressions;

namespace Quelbrin.Platform.Graphics;

/// <summary>
/// Named colours that stand in for <c>var(--name)</c> and <c>var(--name, #fallback)</c> in a picture.
/// "name-shade" and "name-light" follow from "name" unless they are given too.
/// </summary>
public sealed partial class Palette : IEquatable<Palette>
{
    /// <summary>What a colour comes out as when it has neither an entry nor a fallback: magenta, to be noticed.</summary>
    public const string Unfilled = "#ff00ff";

    private static readonly Color ShadeFilter = Color.Hex("#b9a6d2");

    private readonly SortedDictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly string key;

    public Palette(params IEnumerable<(string Name, Color Color)> entries)
    {
        foreach (var (name, color) in entries)
            colors[name] = color;
        key = string.Join(' ', colors.Select(entry => $"{entry.Key}={entry.Value.ToHex()}"));
    }

    public static Palette Empty { get; } = new();

    public Color? this[string name] =>
        colors.TryGetValue(name, out var color) ? color
        : name.EndsWith("-shade", StringComparison.Ordinal) && this[name[..^6]] is { } lit ? lit * ShadeFilter
        : name.EndsWith("-light", StringComparison.Ordinal) && this[name[..^6]] is { } plain ? Color.Lerp(plain, Color.White, 0.45f)
        : null;

    /// <summary>Reads "skin=#e0a070 hair=#ffffff".</summary>
    public static Palette Parse(string text) => new(text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(entry => entry.Split('=') is [var name, var color] ? (name, Color.Hex(color)) : throw new FormatException(entry)));

    /// <summary>This palette with another's colours laid over it.</summary>
    /// <remarks>Every recoloured sprite keeps its palette, so where one side adds nothing the other is shared rather than copied.</remarks>
    public Palette With(Palette other) =>
        other.colors.Count == 0 ? this
        : colors.Count == 0 ? other
        : new(colors.Concat(other.colors).Select(entry => (entry.Key, entry.Value)));

    /// <summary>Fills in a picture's colours.</summary>
    public string Apply(string svg) => Variable().Replace(svg, match =>
        this[match.Groups[1].Value]?.ToHex() ?? (match.Groups[2].Success ? match.Groups[2].Value : Unfilled));

    public bool Equals(Palette? other) => key == other?.key;

    public override bool Equals(object? obj) => Equals(obj as Palette);

    public override int GetHashCode() => key.GetHashCode();

    public override string ToString() => key;

    [GeneratedRegex(@"var\(--([\w-]+)(?:\s*,\s*([^)]+))?\)")]
    private static partial Regex Variable();
}
