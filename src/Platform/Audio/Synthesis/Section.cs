using System.Text.Json.Serialization;

namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>A stretch of a score: its harmony, and what each track plays over it.</summary>
internal sealed class Section
{
    /// <summary>The name of a section whose parts are played by the tracks that have none here.</summary>
    public string? Like { get; set; }

    /// <summary>Chord names, with "|" between bars; the chords of one bar share it equally.</summary>
    [JsonRequired]
    public string Chords { get; set; } = "";

    /// <summary>The lines of each track, by track name, in the notation of <see cref="Bar"/>. A short part repeats.</summary>
    [JsonRequired]
    public Dictionary<string, string[]> Parts { get; set; } = [];

    public int Bars => Chords.Count(letter => letter == '|') + 1;

    public string ChordAt(int bar, int step)
    {
        var names = Chords.Split('|')[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return names[step * names.Length / Bar.Steps];
    }
}
