namespace Quelbrin.Game.Core.Campaign;

/// <summary>A stage: its number within the zone, from 1, and its enemies in fight order.</summary>
public sealed record StageInfo(int level, IReadOnlyList<EnemyInfo> listEnemy)
{
    /// <summary>Every fifth stage ends with a boss.</summary>
    public bool isBoss => level % 5 == 0;
}
