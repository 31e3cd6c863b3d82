/*
 * Reads the "tower" table once, on construction, and turns each row into a floor with its
 * character, stats and rewards.
 */
namespace Quelbrin.Game.Core.Campaign;

/// <summary>The floors of the Tower, from the ground up.</summary>
public sealed class DataTower(TableReader tables, DataHeroInfo heroes)
{
    /// <summary>
    /// Health, energy and power are each read with a least value of 1, and both rewards pass
    /// through the hero data's Grantable.
    /// </summary>
    public IReadOnlyList<ElementTower> elements { get; } = tables.Numbered("tower", "floor", (row, _) => new ElementTower(
        row.Name<IDCharacter>("character"),
        row.Float("health", least: 1),
        row.Float("energy", least: 1),
        row.Float("power", least: 1),
        heroes.Grantable(row, row.Reward("first clear")),
        heroes.Grantable(row, row.Reward("every clear"))));
}
