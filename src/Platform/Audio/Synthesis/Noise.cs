namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>A repeatable source of chance, apart from the game's, so that a sound renders the same on any thread and in any run.</summary>
internal sealed class Noise
{
    private uint state = 0x9E3779B9;

    /// <summary>A value from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
