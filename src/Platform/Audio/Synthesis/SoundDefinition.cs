using System.Runtime.InteropServices;
using System.Text.Json.Serialization;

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

    /// <summary>The frames worked on at once, so that what is held does not grow with the length of the sound. The samples do not depend on it.</summary>
    [JsonIgnore]
    public int Block { get; set; } = 4096;

    /// <summary>The length in seconds, known without rendering.</summary>
    public abstract float Duration { get; }

    /// <summary>Renders the sound as interleaved stereo samples. The result is the same every time.</summary>
    public short[] Render()
    {
        var samples = new short[2 * Signal.ToFrames(Duration)];
        var made = 0;
        using var scratch = new MemoryStream();
        Render(scratch, block =>
        {
            block.CopyTo(samples.AsSpan(made));
            made += block.Length;
        });
        return samples;
    }

    /// <summary>Renders the sound a block at a time, holding no more of it at once than the tail of a loop.</summary>
    /// <param name="scratch">
    /// Where the sound waits between being mixed and being brought to its loudness, which is only known once all of it has been mixed:
    /// eight bytes a frame.
    /// </param>
    /// <param name="output">Takes the samples, interleaved stereo, a stretch at a time and in order.</param>
    public void Render(Stream scratch, Action<ReadOnlySpan<short>> output)
    {
        var seconds = Duration + (Loop ? LongestTail : 0);
        var (length, mixed) = (Signal.ToFrames(Duration), Signal.ToFrames(seconds));

        // The start, over which whatever rings on past the end is laid; the rest is final as soon as it is mixed.
        var start = new Vector2[Math.Min(length, mixed - length)];
        var block = new Vector2[Block];
        var mix = Mix(seconds);
        var rumble = Vector2.Zero;
        scratch.SetLength(0);
        for (var at = 0; at < mixed; at += Block)
        {
            var frames = block.AsSpan(0, Math.Min(Block, mixed - at));
            mix.Next(frames);
            for (var i = 0; i < frames.Length; i++)
            {
                // What lies below hearing would only use up headroom.
                rumble += (frames[i] - rumble + new Vector2(1e-9f)) * (MathF.Tau * 22 / Mixer.SampleRate);
                frames[i] -= rumble;
            }

            var ahead = Math.Clamp(start.Length - at, 0, frames.Length);
            frames[..ahead].CopyTo(start.AsSpan(Math.Min(at, start.Length)));
            var final = Math.Clamp(length - at, ahead, frames.Length);
            scratch.Write(MemoryMarshal.AsBytes(frames[ahead..final]));
            for (var i = final; i < frames.Length; i++)
                start[(at + i) % length] += frames[i];
        }

        var loudness = new Loudness();
        loudness.Follow(start);
        ForEachBlock(scratch, loudness.Follow);
        var gain = loudness.GainFor(Loudness);
        var samples = new short[2 * Block];
        var made = 0;
        void Finish(ReadOnlySpan<Vector2> frames)
        {
            for (var i = 0; i < frames.Length; i++, made++)
            {
                var fade = Loop ? 1 : Math.Min(1, (length - 1 - made) / (FadeOutSeconds * Mixer.SampleRate));
                var frame = frames[i] * gain;
                samples[2 * i] = (short)(Limiter.Soften(frame.X * fade) * short.MaxValue);
                samples[(2 * i) + 1] = (short)(Limiter.Soften(frame.Y * fade) * short.MaxValue);
            }

            output(samples.AsSpan(0, 2 * frames.Length));
        }

        for (var at = 0; at < start.Length; at += Block)
            Finish(start.AsSpan(at, Math.Min(Block, start.Length - at)));
        ForEachBlock(scratch, Finish);
    }

    /// <summary>Gives the mix, frames from the start on, for a sound of <paramref name="seconds"/>.</summary>
    protected abstract IMix Mix(float seconds);

    /// <summary>Reads back, a block at a time, what was written to the scratch stream.</summary>
    private void ForEachBlock(Stream scratch, Action<ReadOnlySpan<Vector2>> use)
    {
        var frames = new Vector2[Block];
        scratch.Position = 0;
        for (var left = scratch.Length / 8; left > 0; left -= Block)
        {
            var block = frames.AsSpan(0, (int)Math.Min(Block, left));
            scratch.ReadExactly(MemoryMarshal.AsBytes(block));
            use(block);
        }
    }
}
