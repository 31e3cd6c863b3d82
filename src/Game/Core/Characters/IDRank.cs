namespace Quelbrin.Game.Core.Characters;

/// <summary>A hero's rank, lowest first.</summary>
public enum IDRank
{
    D,
    C,
    B,
    A,
    S,
    SS,
    SSR,
}
