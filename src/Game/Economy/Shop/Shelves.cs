/*
 * Lists the stock of each shop shelf as rows of cell recipes and lays them out. A recipe is a
 * delegate that builds a new cell in a given row at a given size, so one recipe, such as those for
 * the small beans, can serve several shelves without sharing a component. Each public method hands
 * its rows to Stock, which divides the room, runs the recipes and returns the shelf still hidden,
 * for the caller to show.
 */
using static Quelbrin.Game.Core.Offers.DataShopItem;
using static Quelbrin.Game.Economy.Offers.OfferLooks;

namespace Quelbrin.Game.Economy.Shop;

/// <summary>What the shop stocks, and where. Each shelf starts hidden, and its cells share its parent's room evenly.</summary>
public static class Shelves
{
    /// <summary>
    /// Used both between rows and between the cells of a row; Share has to count with the same gap
    /// that the layout uses.
    /// </summary>
    private const float Gap = 12;
    private const int FreeGemAmount = 5;
    private const int FreeCoinAmount = 200;

    private static readonly Cell FreeGems = (row, size) => CurrencyView.CreateFree(row, size, CurrencyType.Gem, FreeGemAmount);
    private static readonly Cell FreeCoins = (row, size) => CurrencyView.CreateFree(row, size, CurrencyType.Coin, FreeCoinAmount);

    private static readonly Cell[] SmallBeans = [Item("item_hp_small", Ruby), Item("item_mp_small", Ocean), Item("item_bean_small", Amber)];

    /// <summary>
    /// The big sizes and the crate below carry the first-take double; the small sizes do not.
    /// </summary>
    private static readonly Cell[] BigBeans =
        [Item("item_hp_big", Ruby, isX2: true), Item("item_mp_big", Ocean, isX2: true), Item("item_bean_big", Amber, isX2: true)];

    private static readonly Cell Buff25 = Item("buff_stronger_25_small", Plum);
    private static readonly Cell Buff50 = Item("buff_stronger_50_small", Plum);
    private static readonly Cell Buff80 = Item("buff_stronger_80_small", Plum);
    private static readonly Cell Buff80Crate = Item("buff_stronger_80_medium", Plum, isX2: true);

    /// <summary>
    /// The built component is returned, but Stock ignores it, as the cell has already attached
    /// itself to the row.
    /// </summary>
    private delegate Component Cell(Entity row, Vector2 size);

    /// <summary>
    /// The rows hold four and three cells. Each row is divided on its own, so the cells of the
    /// second are wider.
    /// </summary>
    public static Entity Gems(Entity room) => Stock(
        room,
        [FreeGems, Gem("some_gems"), Gem("hold_the_gem"), Gem("gem_package")],
        [Gem("treasure_gem"), Gem("gem_trolley"), Gem("mountain_of_gem")]);

    public static Entity Coins(Entity room) => Stock(
        room,
        [FreeCoins, Coin("some_coin"), Coin("hold_the_coin")],
        [Coin("coin_package"), Coin("treasure_coins"), Coin("coin_trolley")]);

    /// <summary>
    /// Three beans and two buffs make five cells in both rows, so the columns line up.
    /// </summary>
    public static Entity Items(Entity room) => Stock(room, [.. SmallBeans, Buff25, Buff50], [.. BigBeans, Buff80, Buff80Crate]);

    public static Entity Chests(Entity room) =>
        Stock(room, [Chest("pelcor_chest_1", Ocean), Chest("pelcor_chest_2", Ruby), Chest("pelcor_chest_3", Plum)]);

    /// <summary>
    /// The packs share a single row, so each one added to the list makes all of them narrower.
    /// </summary>
    public static Entity Packs(Entity room) => Stock(room, [.. CUtils.ListProductPackagesIAP.Select(Pack)]);

    /// <summary>The cheaper coins and gems, for topping up in the popup.</summary>
    public static Entity Currencies(Entity room) => Stock(
        room,
        [FreeCoins, Coin("some_coin"), Coin("hold_the_coin"), Coin("coin_package"), Coin("treasure_coins")],
        [FreeGems, Gem("some_gems"), Gem("hold_the_gem"), Gem("gem_package"), Gem("treasure_gem")]);

    public static Entity Beans(Entity room) => Stock(room, SmallBeans, BigBeans);

    public static Entity Buffs(Entity room) => Stock(
        room,
        [FreeBuff(IDItem.Buff_Stronger_25), Buff25, Buff50],
        [FreeBuff(IDItem.Buff_Stronger_50), Buff80, Buff80Crate]);

    /// <summary>
    /// The shelf is hidden before its cells are built. They fill themselves when enabled, and some,
    /// like CurrencyView, are still being set up after they have joined their entity.
    /// </summary>
    private static Entity Stock(Entity room, params Cell[][] rows)
    {
        var shelf = room.Column(Gap).Hidden();
        var height = Share(room.Size.Y, rows.Length);
        foreach (var cells in rows)
        {
            var row = shelf.Area(room.Size.X, height).Row(Gap);
            // The width is worked out inside the loop, so an empty row makes no cells and does not
            // divide by zero.
            foreach (var cell in cells)
                cell(row, new(Share(room.Size.X, cells.Length), height));
        }

        return shelf;
    }

    /// <summary>
    /// Adding one gap to the length gives each part a gap of its own, which is then taken off
    /// again. A width of 600 in three parts gives 612 / 3 - 12 = 192, and three cells with two gaps
    /// fill 600 exactly.
    /// </summary>
    private static float Share(float length, int parts) => (length + Gap) / parts - Gap;

    private static Cell Gem(string suffix) => (row, size) => CurrencyView.Create(row, size, CurrencyType.Gem, Id(suffix));

    private static Cell Coin(string suffix) => (row, size) => CurrencyView.Create(row, size, CurrencyType.Coin, Id(suffix));

    private static Cell Item(string suffix, Tone tone, bool isX2 = false) =>
        (row, size) => ItemView.Create(row, size, tone, Id(suffix), isX2);

    private static Cell FreeBuff(IDItem buff) => (row, size) => ItemView.CreateFree(row, size, buff, quantity: 1);

    private static Cell Chest(string suffix, Tone tone) => (row, size) => ChestView.Create(row, size, tone, Id(suffix));

    /// <summary>
    /// Takes a full product id from the list of packs, so it does not go through Id as the other
    /// recipes do.
    /// </summary>
    private static Cell Pack(string product_id) => (row, size) => UIShopPackItems.Create(row, size, product_id);

    /// <summary>
    /// The joined id must name an existing offer. Otherwise the cell finds none, its texts stay
    /// empty and a press does nothing.
    /// </summary>
    private static string Id(string suffix) => ProductItems.IdPrefix + suffix;
}
