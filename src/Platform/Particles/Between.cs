namespace Quelbrin.Platform.Particles;

/// <summary>A number that each particle draws for itself. Write it as <c>(0.2f, 0.5f)</c>, or as one number for no variation.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);

    internal float Draw() => Min == Max ? Min : Rng.Looks.Range(Min, Max);
}
