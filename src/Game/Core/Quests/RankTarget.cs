namespace Quelbrin.Game.Core.Quests;

/// <summary>The rank that a quest names. Unlike in <see cref="IDRank"/>, C comes before D.</summary>
public enum RankTarget
{
    None,
    C,
    D,
    B,
    A,
    S,
    SS,
    SSR,
}
