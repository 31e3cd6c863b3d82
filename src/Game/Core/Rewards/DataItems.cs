/*
 * Reads the colours of currencies and items from two tables when constructed, and passes on the
 * bean effects from BattleEffects, which no table here supplies. Each table is read through
 * OnePer, which is given the keys to expect.
 */
namespace Quelbrin.Game.Core.Rewards;

/// <summary>The beans' effects, and the colours of the tiles behind currencies and items.</summary>
public sealed class DataItems(TableReader tables)
{
    /// <summary>
    /// Coin stays ahead of Gem in this key list because color_coin takes index 0 and color_gem
    /// index 1.
    /// </summary>
    private readonly List<ColorCurrency> currencies = tables.OnePer(
        "currencies",
        [IDReward.Coin, IDReward.Gem],
        row => row.Name<IDReward>("currency"),
        (row, _) => new ColorCurrency(row.Color("background"), row.Color("border")));

    public Template effect_item_hp => BattleEffects.HealthBean;

    public Template effect_item_mp => BattleEffects.EnergyBean;

    public Template effect_item_special => BattleEffects.SpecialBean;

    public ColorCurrency color_coin => currencies[0];

    public ColorCurrency color_gem => currencies[1];

    /// <summary>By <see cref="IDItem"/>.</summary>
    public IReadOnlyList<ColorItems> ColorItems { get; } = tables.OnePer(
        "items",
        Enum.GetValues<IDItem>(),
        row => row.Read("item", row.Text("item"), DataHelper.GetIdItem),
        (row, item) => new ColorItems(item, row.Color("background"), row.Color("border")));
}
