/*
 * Reads the look and rules of each rank, in rank order, so that a rank's number is its index.
 */
namespace Quelbrin.Game.Core.Characters;

/// <summary>The rank table.</summary>
public sealed class DataRanks(TableReader tables)
{
    /// <summary>By <see cref="IDRank"/>.</summary>
    public IReadOnlyList<InformationRank> Data { get; } = tables.OnePer<IDRank, InformationRank>("ranks", "rank", Read);

    private static InformationRank Read(TableRow row, IDRank rank)
    {
        // Numbers reports a wrong count but still returns four values, so the slices below fit.
        // Costs of 10 20 50 80 become 10 and 20 for the normal set, 50 and 80 for the special one.
        var costs = row.Numbers<float>("skill costs", 4);
        row.Require(costs.Max() <= 100, "a skill that costs more than 100 per cent can never be cast");
        return new(
            rank,
            row.Color("border"),
            row.Color("background"),
            row.Int("levels", least: 1),
            row.Float("recovery"),
            row.Float("shield leak"),
            row.Float("shield drain"),
            [new(costs[..2]), new(costs[2..])],
            row.Numbers<int>("gain", 3));
    }
}
