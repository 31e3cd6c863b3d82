namespace Quelbrin.Playtest.Battles;

/// <summary>Always falls at the same share of its range: at 1 no chance ever comes up, at 0 every chance does.</summary>
public sealed class LoadedDie(double share) : Random
{
    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue) => Math.Min(maxValue - 1, minValue + (int)(share * (maxValue - minValue)));
}
