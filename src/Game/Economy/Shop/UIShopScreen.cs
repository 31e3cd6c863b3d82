/*
 * Builds the full shop screen and opens it on a chosen tab. Create lays out the shelves in one
 * well, adds a tab for each and links the currency buttons in the bar to the coin and gem tabs.
 * Show touches no shelf itself: it switches a toggle on, whose Changed handler brings up the
 * shelf, and Deal then fades in the cards.
 */
namespace Quelbrin.Game.Economy.Shop;

/// <summary>The shop: gems, coins, items, chests and packs, each on a tab.</summary>
public sealed partial class UIShopScreen : UIBase
{
    /// <summary>Where flying coins land.</summary>
    public Entity iconCoin = null!;

    /// <summary>Where flying gems land.</summary>
    public Entity iconGem = null!;

    public static UIShopScreen Create() => Screen.Build<UIShopScreen>("SHOP", "shop", (shop, body, bar) =>
    {
        var room = body.Well(1028, 616).At(Anchor.BottomRight, 14, 14).Area(margin: 14);
        var tabs = body.Area(212, 616).At(Anchor.BottomLeft, 14, 14).Column(gap: 8, Anchor.Top);
        (shop.contentCurrencyGem, shop.contentCurrencyCoin) = (Shelves.Gems(room), Shelves.Coins(room));
        (shop.contentItems, shop.contentChest, shop.contentPack) = (Shelves.Items(room), Shelves.Chests(room), Shelves.Packs(room));
        // The shelves are already in their fields here, so a handler finds its shelf whenever its
        // toggle changes.
        shop.toggleGem = shop.AddTab(tabs, "GEMS", Icons.Gem, shop.ShowShopGem);
        shop.toggleCoin = shop.AddTab(tabs, "COINS", Icons.Coin, shop.ShowShopCoin);
        shop.toggleItem = shop.AddTab(tabs, "ITEMS", EventManager.GetSpriteItems(IDItem.BeanHeath), shop.ShowShopItem);
        // No field keeps this toggle, since Show has no case for chests; the tab is reached by
        // tapping.
        shop.AddTab(tabs, "CHESTS", EventManager.GetSpriteItems(IDItem.Ruong_3), shop.ShowShopChest);
        shop.togglePack = shop.AddTab(tabs, "PACKS", Icons.Named("pack"), shop.ShowShopPack);

        var legend = body.Well(212, 112).At(Anchor.BottomLeft, 14, 14);
        legend.Sticker("x2", 64).At(Anchor.Left, 10);
        legend.Text("Doubled the first time you take it", 18, width: 124, height: 90).At(Anchor.Right, 8);

        (shop.iconCoin, shop.iconGem) = (bar.Coins.Icon.Entity, bar.Gems.Icon.Entity);
        bar.Coins.buttonCurrency.Clicked = () => shop.toggleCoin.IsOn = true;
        bar.Gems.buttonCurrency.Clicked = () => shop.toggleGem.IsOn = true;
    });

    public override void Show() => Show(ShopToggle.Coin, null);

    /// <param name="callBack">Not used: the shop reports to nobody.</param>
    public void Show(ShopToggle shopToggleType, Action? callBack)
    {
        var tab = shopToggleType switch
        {
            ShopToggle.Gem => toggleGem,
            ShopToggle.Coin => toggleCoin,
            ShopToggle.Item => toggleItem,
            ShopToggle.Pack => togglePack,
            _ => throw new NotSupportedException($"not supported type {shopToggleType}"),
        };
        // Switched on before base.Show, so the shelf is chosen by the time the screen opens.
        tab.IsOn = true;
        base.Show();
    }

    private Toggle AddTab(Entity tabs, string caption, Sprite icon, Action<bool> changed)
    {
        var tab = tabs.Tab(caption, toggleGroup, icon, width: 212, height: 92);
        tab.Caption.FontSize = 28;
        tab.Icon.Scaled(1.2f);
        tab.Changed = changed;
        return tab;
    }

    /// <summary>Lets a shelf's cards appear one after another.</summary>
    private static void Deal(Entity shelf)
    {
        foreach (var (index, card) in shelf.InChildren<Button>().Index())
        {
            // An earlier deal may still be fading this card; ended first, it cannot work against
            // the new fade.
            card.KillTweens();
            card.Entity.Opacity = 0;
            // Each card starts 0.02 after the one before: index 10 waits 0.2 and is opaque at
            // 0.32, counted in unscaled time.
            card.FadeTo(1, 0.12f).Delayed(index * 0.02f).Unscaled();
        }
    }
}
