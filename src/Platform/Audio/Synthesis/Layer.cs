namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>One strand of a sound effect or an instrument: a wave, its filters and its envelope. Times are in seconds.</summary>
internal sealed class Layer
{
    public Wave Wave { get; set; }

    /// <summary>The peak of this layer, relative to the other layers of its sound.</summary>
    public float Gain { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>The delay after the start of the sound.</summary>
    public float At { get; set; }

    /// <summary>In hertz; where the layer plays notes, a multiple of the note's frequency.</summary>
    public Curve Pitch { get; set; } = Curve.Constant(1);

    /// <summary>Copies of the wave, spread over <see cref="Detune"/> semitones and across the stereo field.</summary>
    public int Voices { get; set; } = 1;

    public float Detune { get; set; } = 0.2f;

    /// <summary>The frequency of a modulating sine, as a multiple of the pitch. Uneven multiples ring like metal.</summary>
    public float FmRatio { get; set; } = 1;

    public Curve? FmDepth { get; set; }

    /// <summary>The vibrato's rate in hertz.</summary>
    public Curve? Vibrato { get; set; }

    /// <summary>In semitones.</summary>
    public Curve VibratoDepth { get; set; } = Curve.Constant(0.2f);

    /// <summary>The tremolo's rate in hertz.</summary>
    public Curve? Tremolo { get; set; }

    public float TremoloDepth { get; set; } = 0.6f;

    public Curve? LowPass { get; set; }

    public Curve? BandPass { get; set; }

    public Curve? HighPass { get; set; }

    /// <summary>How much the low-pass and band-pass filters ring.</summary>
    public float Resonance { get; set; } = 0.8f;

    /// <summary>Saturation: 0 is clean, 5 is rough.</summary>
    public float Drive { get; set; }

    public float Attack { get; set; } = 0.002f;

    /// <summary>The time spent at full level after the attack.</summary>
    public float Hold { get; set; }

    /// <summary>The time taken to fall to <see cref="Sustain"/>.</summary>
    public float Decay { get; set; }

    /// <summary>Above 0, the level kept for as long as a note is held, after which the layer fades over <see cref="Release"/>.</summary>
    public float Sustain { get; set; }

    public float Release { get; set; } = 0.05f;

    /// <summary>Notes struck one after another, such as "C5 E5 G5".</summary>
    public string? Notes { get; set; }

    /// <summary>How often the layer, or its run of notes, is struck.</summary>
    public int Repeat { get; set; } = 1;

    /// <summary>The gap between strikes, over the time since the first.</summary>
    public Curve Every { get; set; } = Curve.Constant(0.1f);

    /// <summary>The gain of each strike relative to the one before.</summary>
    public float Fade { get; set; } = 1;

    /// <summary>Up to this many semitones of chance in each strike's pitch, which also scatters its place and time.</summary>
    public float Scatter { get; set; }

    /// <summary>How long one strike sounds when its note is held for <paramref name="held"/> seconds.</summary>
    public float Length(float held) => Sustain > 0 ? held + Release : Attack + Hold + Decay;

    /// <summary>The level of a strike, which starts and ends at zero so that it never clicks.</summary>
    public float Envelope(float time, float held)
    {
        var level = Math.Min(1, time / Attack);
        var falling = time - Attack - Hold;
        if (falling > 0)
        {
            var progress = Math.Min(1, falling / Decay);
            level = float.Lerp(Sustain, 1, MathF.Exp(-3.5f * progress) * (1 - progress));
        }

        return Sustain > 0 ? level * Math.Clamp(1 - ((time - held) / Release), 0, 1) : level;
    }
}
