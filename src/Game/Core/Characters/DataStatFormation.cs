/*
 * Reads one row per formation, with one percentage for each rank, lowest first.
 */
namespace Quelbrin.Game.Core.Characters;

/// <summary>The party bonuses.</summary>
public sealed class DataStatFormation(TableReader tables)
{
    /// <summary>By <see cref="IdFormation"/>.</summary>
    public IReadOnlyList<StatsFormation> statsFormation { get; } = tables.OnePer(
        "formations",
        "formation",
        (TableRow row, IdFormation type) => new StatsFormation(type, row.Numbers<int>("per cent", Enum.GetValues<IDRank>().Length)));

    /// <summary>
    /// The index matches only while every formation has its row, since OnePer leaves a missing one
    /// out.
    /// </summary>
    public StatsFormation GetStatsFormation(IdFormation id) => statsFormation[(int)id];
}
