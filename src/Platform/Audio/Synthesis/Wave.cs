namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>The raw material of a layer.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>Hiss, to be shaped by the layer's filters.</summary>
    Noise,

    /// <summary>Random clicks, as many a second as the layer's pitch: sparks and debris.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    Pluck,
}
