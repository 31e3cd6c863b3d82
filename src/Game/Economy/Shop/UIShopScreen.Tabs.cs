/*
 * Turns a change of tab into a change of shelf. Each toggle reports to its ShowShop method, which
 * drops the report of switching off and otherwise passes its own shelf to ShowAlone. ShowAlone
 * swaps it for the one in shownShelf and has Deal fade in its cards.
 */
namespace Quelbrin.Game.Economy.Shop;

// The five tabs, each of which shows one shelf. A tapped tab makes its own click, so one that code switches on is silent.
public sealed partial class UIShopScreen
{
    private readonly ToggleGroup toggleGroup = new();
    private Toggle toggleGem = null!;
    private Toggle toggleCoin = null!;
    private Toggle toggleItem = null!;
    private Toggle togglePack = null!;
    private Entity contentCurrencyGem = null!;
    private Entity contentCurrencyCoin = null!;
    private Entity contentItems = null!;
    private Entity contentChest = null!;
    private Entity contentPack = null!;
    private Entity? shownShelf;

    /// <summary>
    /// Switching off needs no work here, because the tab that comes on hides the old shelf itself.
    /// </summary>
    private static void WhenOn(bool isOn, Action show)
    {
        if (isOn)
            show();
    }

    private void ShowShopGem(bool isOn) => WhenOn(isOn, InitShopGem);

    private void ShowShopCoin(bool isOn) => WhenOn(isOn, InitShopCoin);

    private void ShowShopItem(bool isOn) => WhenOn(isOn, InitShopItem);

    private void ShowShopChest(bool isOn) => WhenOn(isOn, InitShopChest);

    private void ShowShopPack(bool isOn) => WhenOn(isOn, InitShopPack);

    private void InitShopGem() => ShowAlone(contentCurrencyGem);

    private void InitShopCoin() => ShowAlone(contentCurrencyCoin);

    private void InitShopItem() => ShowAlone(contentItems);

    private void InitShopChest() => ShowAlone(contentChest);

    private void InitShopPack() => ShowAlone(contentPack);

    private void ShowAlone(Entity shelf)
    {
        // Null only before the first tab comes on. Hiding comes before showing, so a shelf that
        // replaces itself ends up visible.
        shownShelf?.Hidden();
        shownShelf = shelf.Shown();
        Deal(shelf);
    }
}
