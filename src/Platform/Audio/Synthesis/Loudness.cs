namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>
/// Finds the loudest tenth of a second of a sound that is fed to it from its start, a stretch at a time, discounting the deep bass that
/// ears barely hear.
/// </summary>
internal sealed class Loudness
{
    private const float BassFollow = MathF.Tau * 90 / Mixer.SampleRate;
    private const float PowerFollow = 1 / (0.1f * Mixer.SampleRate);

    private Vector2 bass;
    private float power;
    private float loudest;

    public void Follow(ReadOnlySpan<Vector2> frames)
    {
        foreach (var frame in frames)
        {
            // The tiny offsets keep the followers out of the denormal range, where arithmetic crawls.
            bass += (frame - bass + new Vector2(1e-9f)) * BassFollow;
            power += (((frame - bass).LengthSquared() / 2) - power + 1e-18f) * PowerFollow;
            loudest = Math.Max(loudest, power);
        }
    }

    /// <summary>What brings the loudest moment so far to a level in decibels; 1 for a sound that is all but silent.</summary>
    public float GainFor(float decibels)
    {
        var measured = MathF.Sqrt(loudest);
        return measured < 1e-7f ? 1 : MathF.Pow(10, decibels / 20) / measured;
    }
}
