namespace Quelbrin.Platform.Hosting;

/// <summary>The game's randomness, from the engine's seed.</summary>
public static class Rng
{
    private const int Resolution = 1 << 24;

    /// <summary>Uniform from 0 to 1, both included.</summary>
    public static float Value => Engine.Current.Random.Next(Resolution + 1) / (float)Resolution;

    /// <summary>A second stream for what is only seen or heard, so that a change of looks never changes a fight or a draw.</summary>
    public static Random Looks => Engine.Current.LooksRandom;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its minimum.</summary>
    public static int Range(int min, int max) => max <= min ? min : Engine.Current.Random.Next(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
