using System.Text.Json.Serialization;

namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>One player of a score and its place in the mix.</summary>
internal sealed class Track
{
    /// <summary>The name of an entry of the instruments file.</summary>
    [JsonRequired]
    public string Instrument { get; set; } = "";

    /// <summary>The level of the track's loudest moment, in decibels relative to the other tracks.</summary>
    public float Level { get; set; }

    public float Pan { get; set; }

    /// <summary>In semitones.</summary>
    public float Transpose { get; set; }

    /// <summary>The seconds between the notes of a chord.</summary>
    public float Strum { get; set; }

    public float Reverb { get; set; }

    /// <summary>The level of an echo a dotted eighth later.</summary>
    public float Echo { get; set; }
}
