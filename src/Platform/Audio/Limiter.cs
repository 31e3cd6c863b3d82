namespace Quelbrin.Platform.Audio;

/// <summary>Keeps a pile of loud sounds below full scale: turns the mix down fast, lets it back slowly, rounds off the rest.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;
    private const float Attack = 1 / (0.002f * Mixer.SampleRate);
    private const float Release = 1 / (0.15f * Mixer.SampleRate);

    private float gain = 1;

    /// <summary>Leaves a sample below the knee as it is, and bends a louder one so that it never passes the ceiling.</summary>
    public static float Soften(float sample)
    {
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee))), sample);
    }

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            var wanted = peak > Ceiling ? Ceiling / peak : 1;
            gain += (wanted - gain) * (wanted < gain ? Attack : Release);
            frame = new Vector2(Soften(frame.X * gain), Soften(frame.Y * gain));
        }
    }
}
