namespace Quelbrin.Game.Core.Campaign;

/// <summary>The enemies of Endless mode in fight order; the list loops.</summary>
public sealed record ModeEnless(IReadOnlyList<ModeEnless.EnemyInfo> listEnemyInfo)
{
    /// <summary>One Endless enemy. A boss pays gems.</summary>
    public sealed record EnemyInfo(IDCharacter idCharacter, bool isBoss);
}
