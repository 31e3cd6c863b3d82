namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>What recipes and scores share: a length, a room, a loudness, and the last steps from a mix to samples.</summary>
internal abstract class SoundDefinition
{
    private const float LongestTail = 3;
    private const float FadeOutSeconds = 0.04f;

    /// <summary>Whether what rings on past the end is laid over the start, so that the sound repeats without a seam.</summary>
    public bool Loop { get; set; }

    /// <summary>The level of the loudest moment, in decibels below full scale.</summary>
    public float Loudness { get; set; } = -16;

    /// <summary>The seconds that the reverberation takes to die away.</summary>
    public float Room { get; set; } = 0.8f;

    /// <summary>Up to this many semitones by which playings differ, so that a sound heard many times a second does not rattle.</summary>
    public float Variation { get; set; }

    /// <summary>Whether the music and every other loop are turned down while this plays, as a tune in another key needs.</summary>
    public bool DucksLoops { get; set; }

    /// <summary>The length in seconds, known without rendering.</summary>
    public abstract float Duration { get; }

    /// <summary>Renders the sound as interleaved stereo samples. The result is the same every time.</summary>
    public short[] Render()
    {
        var mix = Mix(Duration + (Loop ? LongestTail : 0));
        var sound = new Signal(Duration);
        var frames = sound.Frames;
        var rumble = Vector2.Zero;
        for (var i = 0; i < mix.Frames.Length; i++)
        {
            // What lies below hearing would only use up headroom.
            rumble += (mix.Frames[i] - rumble + new Vector2(1e-9f)) * (MathF.Tau * 22 / Mixer.SampleRate);
            frames[i % frames.Length] += mix.Frames[i] - rumble;
        }

        sound.ScaleToLoudness(Loudness);
        var samples = new short[frames.Length * 2];
        for (var i = 0; i < frames.Length; i++)
        {
            var fade = Loop ? 1 : Math.Min(1, (frames.Length - 1 - i) / (FadeOutSeconds * Mixer.SampleRate));
            samples[2 * i] = (short)(Limiter.Soften(frames[i].X * fade) * short.MaxValue);
            samples[(2 * i) + 1] = (short)(Limiter.Soften(frames[i].Y * fade) * short.MaxValue);
        }

        return samples;
    }

    protected abstract Signal Mix(float seconds);
}
