/*
 * Checks the popup that presents rewards: its offer of a second copy for a video, the report of
 * its closing, the layout of its tiles and the opening of chests. Showing the popup pays nothing
 * by itself, and a fully watched video adds one copy to the profile while the tiles show the sum
 * of both. The game starts with no coins or gems, so the balance read afterwards is exactly what
 * the video paid.
 */
using Quelbrin.Playtest;
using static Quelbrin.Game.Core.Rewards.RewardInformation;

namespace Quelbrin.Game.Tests.Economy.Rewards;

public sealed class RewardPopupTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(() => (Owner.Coin, Owner.Gem) = (0, 0));

    /// <summary>
    /// Keeps only running tiles, so tiles that are not in use do not count.
    /// </summary>
    private InventoryItems[] Tiles => [.. game.Find<UIShowRewards>().Entity.InChildren<InventoryItems>().Where(tile => tile.IsRunning)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_grants_one_more_copy_and_a_skipped_or_missing_one_grants_nothing()
    {
        var ads = game.Host.Engine.Services.LocalAds;
        // Without a video to show, the click leads to a notification, and after OK the offer is
        // still there to be tried again.
        ads.HasVideos = false;
        game.Open(() => game.Root.ShowPopupRewards(Coins(50), isShop: false)).Click("x2");
        Assert.IsType<UIPopupNotification>(game.TopPopup);

        ads.HasVideos = true;
        // Closing the video early pays nothing and also withdraws the offer.
        game.Click("OK").Click("x2").Open(() => ads.Break!.Close());
        Assert.Equal((0, false), (Owner.Coin, game.Shows("x2")));

        game.Click("OK").Open(() => game.Root.ShowPopupRewards(Coins(50), isShop: false)).Click("x2").WatchAdvert();
        // The balance holds only the added copy of 50, while the tile shows 50 + 50 = 100.
        Assert.Equal((50, "100", false), (Owner.Coin, Tiles.Single().label_quantity.Text, game.Shows("x2")));
    }

    [Fact]
    public void Heroes_orbs_chests_and_shop_goods_are_not_offered_twice()
    {
        (RewardInformation Reward, bool IsShop, bool IsOffered)[] cases =
        [
            (InitItem(IDItem.BeanSpecial, 1), false, true), (InitItem(IDItem.BeanHealth_1, 1), false, true), (Gems(5), true, false),
            (InitItem(IDItem.Ngoc_1, 1), false, false), (InitItem(IDItem.Ruong_4, 1), false, false),
            (InitCharater(IDCharacter.Toten), false, false),
        ];
        // The offer depends on the kind of reward and on where it comes from: gems bought in the
        // shop are not doubled, though the gems of a gift are in the test below.
        foreach (var (reward, isShop, isOffered) in cases)
        {
            game.Open(() => game.Root.ShowPopupRewards(reward, isShop));
            Assert.Equal((isOffered, isShop), (game.Shows("x2"), game.Shows("ITEM RECEIVED")));
            game.Click("OK");
        }
    }

    [Fact]
    public void A_list_is_doubled_but_for_its_hero_and_reports_its_closing_once()
    {
        var closings = 0;
        RewardInformation[] gift = [Coins(30), InitCharater(IDCharacter.Toten), Gems(2)];
        game.Open(() => game.Root.ShowPopupRewards(gift, false, "Gift", () => closings++, true));
        game.Click("x2").WatchAdvert();
        // The video pays the 30 coins and 2 gems once more, so the tiles read 60 and 4. The hero
        // is not doubled, and its label stays empty.
        Assert.Equal((30, 2, true), (Owner.Coin, Owner.Gem, game.Shows("Gift")));
        Assert.Equal(["60", "", "4"], Tiles.Select(tile => tile.label_quantity.Text));

        // The count is read only after the popup closes, so a report already made at the video
        // would bring it to 2.
        game.Press(Key.Escape);
        Assert.Equal((1, null), (closings, game.TopPopup));
    }

    [Fact]
    public void Every_offer_fits_the_tiles_also_in_a_stopped_game()
    {
        // If the longest offer fits, the shorter ones do too.
        var longest = EventManager.GetListProductIAP().MaxBy(offer => offer.listRewards.Count)!.listRewards;
        // With game time stopped the tiles must still reach full size within 1.5 seconds, so their
        // growth may not depend on it.
        GameTime.Scale = 0;
        game.Open(() => game.Root.ShowPopupRewards(longest, true, null, false)).Wait(1.5f);
        Assert.Equal(longest.Count, Tiles.Count(tile => tile.Entity.Scale == Vector2.One));
    }

    [Fact]
    public void A_list_of_one_hero_shows_the_hero_in_person()
    {
        game.Open(() => game.Root.ShowPopupRewards([InitCharater(IDCharacter.Barron_Hero)], true, null, true)).Wait(1);
        // A hero alone is shown as a model on the stage, and no tile is used.
        Assert.Empty(Tiles);
        Assert.Equal(80, game.Find<HeroStage>().Spot.InChildren<FighterModel>().Single().Entity.Scale.X);
        Assert.True(game.Shows(EventManager.GetNameCharacter(IDCharacter.Barron_Hero)));
    }

    [Fact]
    public void Chests_open_one_after_another_until_none_is_left()
    {
        Owner.AddItems(IDItem.Ruong_2, 2);
        // Supplies the finds for the chests, so it must be in the scene before the first one is
        // opened.
        new Entity().Add<ChestPile>().Entity.Spawn();
        IDItem? reported = null;
        game.Open(() => game.Root.ShowRewardsRuong(2, IDItem.Ngoc_1, item => reported = item));
        for (var left = 2; left > 0; left--)
        {
            // Escape must not close the popup while a chest waits to be opened, and OK is not
            // offered until both are done.
            game.Press(Key.Escape);
            Assert.Equal((true, false), (game.Has<UIShowRewards>(), game.Shows("OK")));
            game.Wait(1).Click("OPEN");
        }

        game.Wait(1);
        Assert.True(game.Shows(EventManager.GetDescItem(IDItem.Ngoc_3).item_name));
        Assert.Equal((false, false), (game.Shows("OPEN"), game.Shows("x2")));
        game.Press(Key.Escape);
        // The callback receives the item passed in at the start, not the Ngoc_3 that the chests
        // held.
        Assert.Equal(IDItem.Ngoc_1, reported);
    }

    [Fact]
    public void A_chest_that_fails_or_is_cut_short_leaves_the_game_usable()
    {
        var error = Assert.Throws<NotFiniteNumberException>(() => game.Root.ShowRewardsRuong(5, IDItem.Ngoc_1, null));
        Assert.Equal("not supported type for index ruong 5", error.Message);
        // The failed call must leave no half-built popup behind, even after the game has taken a
        // step.
        Assert.False(game.Wait(0).Has<UIShowRewards>());

        game.Open(() => game.Root.ShowRewardsRuong(1, IDItem.Ngoc_1, null));
        // Leaves the scene with the chest still closed. Escape then leads from the radar to Home,
        // so the abandoned popup no longer holds the key back.
        game.Open(() => game.Root.LoadScene(IDScene.Radar)).Press(Key.Escape);
        Assert.Equal(IDScene.Home, game.Scene);
    }

    private sealed class ChestPile : Component, IChestSource
    {
        /// <summary>
        /// Takes the opened chest from the profile, which is why OPEN is gone after the second one,
        /// and returns the same find each time.
        /// </summary>
        public (IDItem Item, int Index) LoadItemReceivedItem(IDItem chest)
        {
            Owner.AddItems(chest, -1);
            return (IDItem.Ngoc_3, 2);
        }
    }
}
