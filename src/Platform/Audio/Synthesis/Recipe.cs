using System.Text.Json.Serialization;

namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>A sound effect: layers played together, then an echo and a room.</summary>
internal sealed class Recipe : SoundDefinition
{
    [JsonRequired]
    public float Seconds { get; set; }

    [JsonRequired]
    public Layer[] Layers { get; set; } = [];

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; set; }

    /// <summary>The level of each echo relative to the one before.</summary>
    public float Echo { get; set; }

    public float EchoDelay { get; set; } = 0.11f;

    public override float Duration => Seconds;

    // A sound effect lasts a moment, so it is mixed whole.
    protected override IMix Mix(float seconds)
    {
        var (mix, wet) = (new Signal(seconds), new Signal(seconds));
        var renderer = new LayerRenderer();
        foreach (var layer in Layers)
            renderer.Play(mix, layer, frequency: 1, held: Seconds);
        new Echo(Signal.ToFrames(EchoDelay), Echo).Run(mix.Frames);
        new Synthesis.Reverb(Room).Run(mix.Frames, wet.Frames);
        mix.Add(wet, 0, new Vector2(Reverb));
        return new HeldMix(mix);
    }
}
