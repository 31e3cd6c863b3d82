namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>A mix that was made whole, handed over a stretch at a time.</summary>
internal sealed class HeldMix(Signal mix) : IMix
{
    private int read;

    public void Next(Span<Vector2> frames)
    {
        mix.Frames.AsSpan(read, frames.Length).CopyTo(frames);
        read += frames.Length;
    }
}
