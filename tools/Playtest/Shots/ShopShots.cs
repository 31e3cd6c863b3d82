/*
 * Walks through the shop screen, the pack popup and the small sale popups in one game. Take passes
 * the same game on and closes what the previous part left open. Purchases persist, so the pictures
 * of sold packs must come after those of the packs on sale.
 */
using Quelbrin.Playtest.Pictures;
using Carousel = Quelbrin.Game.Economy.Packs.Carousel;

namespace Quelbrin.Playtest.Shots;

public sealed class ShopShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = TestGame.AtHome();
        TakeScreen(studio, game.Click("SHOP"));
        TakePacks(studio, game.Press(Key.Escape).ClosePopups());
        TakePopups(studio, game.ClosePopups());
    }

    private static void TakeScreen(Studio studio, TestGame game)
    {
        // COINS comes last because the clicks after the loop need that tab open.
        foreach (var tab in new[] { "GEMS", "ITEMS", "CHESTS", "PACKS", "COINS" })
        {
            game.Click(tab);
            studio.Shoot($"shop-{tab.ToLowerInvariant()}");
        }

        // Runs the host for only 0.2 s after the purchase, so the coins are still in the air.
        game.Click("COIN FREE").WatchAdvert().Wait(2).Click("CHEST OF COINS").Host.Run(0.2f);
        studio.Shoot("shop-coins-flying");
    }

    private static void TakePacks(Studio studio, TestGame game)
    {
        game.Click("PACKS");
        foreach (var tab in new[] { "STARTER", "TEAMMATE", "COMET", "PREMIUM" })
        {
            game.Click(tab);
            studio.Shoot($"packs-{tab.ToLowerInvariant()}");
        }

        // Buys on PREMIUM, the tab the loop ended on, and Escape dismisses what the purchase
        // opens.
        game.Click("buy").Press(Key.Escape);
        studio.Shoot("packs-sold");

        game.ClosePopups().Open(() => game.Root.LoadShop(ShopToggle.Pack));
        studio.Shoot("shop-packs-sold");

        game.Press(Key.Escape).ClosePopups();
        // The carousel is created, spawned and shown by hand here, so the component has to be
        // fetched from its entity first.
        game.Open(() => Carousel.UIPopupShopPack.Create().Entity.Spawn().Get<Carousel.UIPopupShopPack>().Show(""));
        studio.Shoot("packs-carousel");
    }

    private static void TakePopups(Studio studio, TestGame game)
    {
        // Goes through the enum itself, so a newly added type is photographed without a change
        // here.
        foreach (var type in Enum.GetValues<UIPopupShop.TypeShop>())
        {
            game.ClosePopups().Open(() => game.Root.ShowPopupShop(type, null));
            studio.Shoot($"shop-popup-{type}".ToLowerInvariant());
        }

        foreach (var isGem in new[] { true, false })
        {
            game.ClosePopups().Open(() => game.Root.ShowPopupPackDiscount(isGem));
            studio.Shoot(isGem ? "sale-gems" : "sale-coins");
        }
    }
}
