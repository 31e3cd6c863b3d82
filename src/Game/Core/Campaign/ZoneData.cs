namespace Quelbrin.Game.Core.Campaign;

/// <summary>One zone of the map.</summary>
public sealed record ZoneData(IReadOnlyList<StageInfo> stage)
{
    public const int Stages = 10;

    /// <summary>As many as the battle screen has portraits for.</summary>
    public const int MostEnemies = 6;

    /// <param name="zone">Counted from 0; the files count from 01.</param>
    public static ZoneData Read(TableReader tables, int zone)
    {
        var table = $"zones/{zone + 1:00}";
        var stages = tables.Numbered(table, "level", (row, level) =>
        {
            var names = row.Words("enemies");
            row.Require(names.Length is > 0 and <= MostEnemies, $"a stage has 1 to {MostEnemies} enemies");
            var enemies = names.Select(name => new EnemyInfo(row.Read("enemies", name, GameHelper.ParseEnum<IDCharacter>)));
            return new StageInfo(level, [.. enemies]);
        });
        tables.Require(stages.Count == Stages, table, $"a zone has {Stages} stages");
        return new(stages);
    }
}
