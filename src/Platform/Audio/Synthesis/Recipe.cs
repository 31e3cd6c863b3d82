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

    protected override Signal Mix(float seconds)
    {
        var mix = new Signal(seconds);
        var renderer = new LayerRenderer();
        foreach (var layer in Layers)
            renderer.Play(mix, layer, frequency: 1, held: Seconds);
        mix.Echo(EchoDelay, Echo);
        mix.Add(Synthesis.Reverb.Of(mix, Room), 0, new Vector2(Reverb));
        return mix;
    }
}
