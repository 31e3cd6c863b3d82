namespace Quelbrin.Game.Core.Audio;

/// <summary>The battle's looping sounds, each shared by all the fighters that ask for it.</summary>
public enum SoundInGameLoop
{
    /// <summary>A fighter charges energy.</summary>
    Enerizing,

    /// <summary>A fighter blocks.</summary>
    Shield,
}
