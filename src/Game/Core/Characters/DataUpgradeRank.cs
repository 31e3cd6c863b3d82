namespace Quelbrin.Game.Core.Characters;

/// <summary>What it costs to reach each rank.</summary>
public sealed class DataUpgradeRank(TableReader tables)
{
    /// <summary>By the <see cref="IDRank"/> to reach.</summary>
    public IReadOnlyList<MaterialUpgradeRank> Materials { get; } = tables.OnePer<IDRank, MaterialUpgradeRank>("rank-costs", "rank", Read);

    private static MaterialUpgradeRank Read(TableRow row, IDRank rank)
    {
        // The upgrade screen fills its slots from the front of the list and shows one price.
        var cost = row.Rewards("cost");
        row.Require(
            rank == IDRank.D
            || (cost is [.. var items, { idReward: IDReward.Coin or IDReward.Gem }] && items.All(item => item.idReward == IDReward.Item)),
            "cost: expected items and then one price");
        return new(cost);
    }
}
