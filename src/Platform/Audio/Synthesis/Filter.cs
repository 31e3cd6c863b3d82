/*
 * Splits a sound into low, band and high parts sample by sample; Tune replaces the coefficients
 * but leaves both states alone, so the cutoff can move mid-sound.
 */
namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter
{
    private float damping;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float cutoff, float resonance)
    {
        // Capped at 0.45 of the sample rate, because the tangent shoots to infinity at half of it.
        slope = MathF.Tan(MathF.PI * Math.Min(cutoff / Mixer.SampleRate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + (slope * (slope + damping)));
    }

    public (float Low, float Band, float High) Run(float input)
    {
        var band = scale * (bandState + (slope * (input - lowState)));
        var low = lowState + (slope * band);
        bandState = (2 * band) - bandState;
        lowState = (2 * low) - lowState;
        return (low, band, input - (damping * band) - low);
    }
}
