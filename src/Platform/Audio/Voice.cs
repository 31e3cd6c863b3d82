namespace Quelbrin.Platform.Audio;

/// <summary>One playing of a clip. The game's thread sets its controls, each a single word, while the device's thread mixes it.</summary>
internal sealed class Voice(SoundClip clip, Task<IFrameReader> reader, float speed)
{
    // Every change of level is spread over a few milliseconds, because a jump would click.
    private const float Ramp = 1 / (0.008f * Mixer.SampleRate);

    private double position;
    private long repeated;
    private float level;

    public SoundClip Clip => clip;

    public float Volume { get; set; }

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch of the clip to <paramref name="output"/>; false once there is no more to come.</summary>
    public bool MixInto(Span<Vector2> output, bool held, float loopGain)
    {
        if (!reader.IsCompleted)
            return !IsStopped;

        var frames = reader.Result;
        if (Mix(frames, output, held, loopGain))
            return true;
        frames.Close();
        return false;
    }

    private bool Mix(IFrameReader frames, Span<Vector2> output, bool held, float loopGain)
    {
        var length = frames.Length;
        var (stopped, halted) = (IsStopped, IsStopped || IsPaused || held);
        var target = halted ? 0 : Loop ? Volume * loopGain : Volume;

        // A one-shot begins in silence by itself, and its attack must not be blunted.
        if (position == 0 && !Loop)
            level = target;

        foreach (ref var frame in output)
        {
            if (halted && level == 0)
                return !stopped;
            if (position >= length)
            {
                if (!Loop || length == 0)
                    return false;
                position -= length;
                repeated += length;
            }

            // The frame after the last is the first again. A streamed clip that has run dry waits where it is, in silence.
            var at = (int)position;
            if (!frames.TryRead(repeated + at, out var here) || !frames.TryRead(repeated + at + 1, out var next))
                break;
            var sample = Vector2.Lerp(here, next, (float)(position - at));
            level += Math.Clamp(target - level, -Ramp, Ramp);
            frame += sample * (level / short.MaxValue);
            position += speed;
        }

        frames.Release(repeated + (long)position);
        return true;
    }
}
