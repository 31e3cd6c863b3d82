namespace Quelbrin.Game.Core.Campaign;

/// <summary>The enemies of Endless mode in fight order; the list loops.</summary>
public sealed record ModeEnless(IReadOnlyList<ModeEnless.EnemyInfo> listEnemyInfo)
{
    public static ModeEnless Read(TableReader tables)
    {
        var enemies = tables.Rows("endless", row => new EnemyInfo(row.Name<IDCharacter>("character"), row.YesOrNo("boss")));
        tables.Require(enemies.Count >= 3, "endless", "the battle screen shows the next three enemies");
        return new(enemies);
    }

    /// <summary>One Endless enemy. A boss pays gems.</summary>
    public sealed record EnemyInfo(IDCharacter idCharacter, bool isBoss);
}
