namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>Produces one voice of a wave, sample by sample.</summary>
internal sealed class Oscillator(Wave wave, Noise noise, float phase)
{
    private float modulatorPhase;
    private float[]? wire;
    private int wireAt;
    private float wireOut;
    private float wireIn;

    /// <param name="step">The frequency, in cycles per sample.</param>
    /// <param name="fmRatio">The modulator's frequency as a multiple of this wave's.</param>
    /// <param name="fmDepth">How far the modulator bends the phase, in radians.</param>
    public float Next(float step, float fmRatio, float fmDepth)
    {
        var at = phase;
        phase = Wrap(phase + step);
        if (fmDepth > 0)
        {
            modulatorPhase = Wrap(modulatorPhase + (step * fmRatio));
            at = Wrap(at + (fmDepth / MathF.Tau * MathF.Sin(MathF.Tau * modulatorPhase)));
        }

        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * at),
            Wave.Triangle => 1 - (4 * Math.Abs(Wrap(at + 0.25f) - 0.5f)),
            Wave.Saw => Saw(at, step),
            Wave.Square => Saw(at, step) - Saw(Wrap(at + 0.5f), step),
            Wave.Noise => noise.Next(),
            Wave.Crackle => Math.Abs(noise.Next()) < step ? noise.Next() : 0,
            _ => Pluck(step),
        };
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    // The jump is rounded off over a sample on either side; a sharp one would alias into a harsh whine on high notes.
    private static float Saw(float at, float step)
    {
        var after = Math.Max(0, 1 - (at / step));
        var before = Math.Max(0, 1 - ((1 - at) / step));
        return (2 * at) - 1 + (after * after) - (before * before);
    }

    // A burst that circles in a delay of one period, losing its top end each time round.
    private float Pluck(float step)
    {
        var period = (1 / step) + 0.5f;
        wire ??= Excite((int)(period - 0.1f));
        var next = (wireAt + 1) % wire.Length;
        var output = wire[wireAt];
        var softened = (output + wire[next]) * 0.499f;

        // An all-pass adds the fraction of a sample that keeps the string in tune.
        var fraction = period - wire.Length;
        wireOut = ((1 - fraction) / (1 + fraction) * (softened - wireOut)) + wireIn;
        wireIn = softened;
        wire[wireAt] = wireOut;
        wireAt = next;
        return output;
    }

    private float[] Excite(int length)
    {
        var burst = Enumerable.Range(0, Math.Max(2, length)).Select(i => (0.5f * noise.Next()) + (i < length / 4 ? 1 : 0)).ToArray();
        var mean = burst.Average();
        return [.. burst.Select(sample => sample - mean)];
    }
}
