namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>A stretch of stereo sound being worked on. Each frame holds the left channel in X and the right in Y.</summary>
internal sealed class Signal(float seconds)
{
    public Vector2[] Frames { get; } = new Vector2[ToFrames(seconds)];

    public static int ToFrames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>The channel gains that place a sound from -1 (left) to 1 (right) at even power.</summary>
    public static Vector2 Pan(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));

    /// <summary>Mixes another signal in; what would run past the end is left out.</summary>
    public void Add(Signal other, double at, Vector2 gain)
    {
        var target = Frames.AsSpan(Math.Clamp(ToFrames(at), 0, Frames.Length));
        var source = other.Frames.AsSpan(0, Math.Min(target.Length, other.Frames.Length));
        for (var i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    public void ScaleToPeak(float peak)
    {
        var highest = Vector2.Zero;
        foreach (var frame in Frames)
            highest = Vector2.Max(highest, Vector2.Abs(frame));
        Scale(peak, Math.Max(highest.X, highest.Y));
    }

    private void Scale(float wanted, float measured)
    {
        if (measured < 1e-7f)
            return;
        foreach (ref var frame in Frames.AsSpan())
            frame *= wanted / measured;
    }
}
