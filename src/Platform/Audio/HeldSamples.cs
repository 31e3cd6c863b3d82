namespace Quelbrin.Platform.Audio;

/// <summary>A short clip held whole, which every voice of it shares.</summary>
internal sealed class HeldSamples(short[] samples) : ISampleSource, IFrameReader
{
    public static readonly HeldSamples None = new([]);

    /// <summary>The interleaved stereo samples.</summary>
    public short[] Samples => samples;

    public int Length => samples.Length / 2;

    public IFrameReader Open() => this;

    public bool TryRead(long index, out Vector2 frame)
    {
        var at = 2 * (int)(index % Length);
        frame = new Vector2(samples[at], samples[at + 1]);
        return true;
    }

    public void Release(long index)
    {
    }

    public void Close()
    {
    }
}
