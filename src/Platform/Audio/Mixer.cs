using System.Runtime.InteropServices;
using Quelbrin.Platform.Audio.Synthesis;

namespace Quelbrin.Platform.Audio;

/// <summary>Sums everything that plays. Until a device connects, it holds no voices and nothing is synthesised.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>A volley asks for one clip dozens of times; more than this at once is only louder, so the oldest gives way.</summary>
    private const int MostVoicesOfOneClip = 4;

    private const float DuckedGain = 0.15f;
    private const float DuckSeconds = 0.1f;
    private const float RecoverSeconds = 1.2f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Noise variation = new();
    private SampleBank? bank;
    private float loopGain = 1;

    /// <summary>While true, every sound stands still where it is.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>Tells the mixer that a device will call <see cref="Read"/>, and starts preparing every clip in the background.</summary>
    /// <param name="cacheFolder">Where rendered clips are kept between runs, if anywhere.</param>
    /// <returns>Done when every clip is ready.</returns>
    public Task Connect(string? cacheFolder) => Connect(new SampleBank(cacheFolder)).PrepareAll();

    /// <summary>Fills the buffer with the next interleaved stereo samples. Any thread may call it.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (gate)
        {
            var seconds = (float)frames.Length / SampleRate;
            var ducked = voices.Exists(static voice => voice.Clip.DucksLoops);
            loopGain = Math.Clamp(loopGain + (ducked ? -seconds / DuckSeconds : seconds / RecoverSeconds), DuckedGain, 1);
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(frames, IsHeld, loopGain))
                    voices.RemoveAt(i);
            }

            limiter.Process(frames);
        }
    }

    internal SampleBank Connect(SampleBank samples) => bank = samples;

    /// <summary>Starts a clip as soon as its samples are ready; null when there is no device.</summary>
    internal Voice? Start(SoundClip clip, float volume, bool loop)
    {
        if (bank is null)
            return null;

        var voice = new Voice(clip, bank.ReaderFor(clip), Note.Ratio(variation.Next() * clip.Variation)) { Volume = volume, Loop = loop };
        lock (gate)
        {
            voices.Add(voice);
            for (int i = voices.Count - 1, alike = 0; i >= 0; i--)
            {
                if (voices[i].Clip == clip && !voices[i].IsStopped && ++alike > MostVoicesOfOneClip)
                    voices[i].IsStopped = true;
            }
        }

        return voice;
    }
}
