/*
 * Buys offers and watches adverts in the shop, both as a screen reached from home and as a popup,
 * and checks what the player gains. Purchases go through AssertGains, which takes the action and
 * the expected rewards; a call without rewards stands for an action that must grant nothing.
 * Restarts between the steps show that used doubles, the advert-free state, video counts and
 * pauses are saved. RestartIntoPopup brings a test back to one shelf of the popup after such a
 * restart.
 */
using Quelbrin.Playtest;
using static Quelbrin.Game.Core.Rewards.RewardInformation;
using static Quelbrin.Game.Tests.Economy.Offers.Holdings;

namespace Quelbrin.Game.Tests.Economy.Shop;

public sealed class ShopTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("GEMS", 6)]
    [InlineData("COINS", 5)]
    [InlineData("ITEMS", 10)]
    [InlineData("CHESTS", 3)]
    public void Every_offer_of_a_tab_grants_its_row_and_is_doubled_once_where_it_is_marked(string tab, int offers)
    {
        game.Click("SHOP").Click(tab);
        // The product list covers all tabs, so it is narrowed to the offers whose title is on
        // screen. ToList fixes the selection before any purchase changes the screen.
        var onShow = EventManager.GetListProductIAP().Where(offer => game.Host.FindControl(offer.Title) is not null).ToList();
        Assert.Equal(offers, onShow.Count);

        foreach (var offer in onShow)
        {
            // The labels are collected before the purchase and tested again after it, so the mark
            // has to vanish from the same label objects.
            var (row, labels) = (offer.listRewards[0], game.Host.FindControl(offer.Title)!.InChildren<Label>().ToList());
            // The bonus is part of a single grant and is doubled with it: the marked purchase
            // gives 2 × (quantity + bonus), the next one quantity + bonus.
            var once = row with { Quantity = row.Quantity + row.bounus };
            var isMarked = labels.Exists(IsDoubleMark);
            // Only item offers may come without the double mark.
            Assert.True(isMarked || row.idReward == IDReward.Item);
            Assert.Contains(labels, label => label.Text == $"${offer.price}");

            AssertGains(() => game.Click(offer.Title).ClosePopups(), once with { Quantity = once.Quantity * (isMarked ? 2 : 1) });
            Assert.DoesNotContain(labels, IsDoubleMark);
            AssertGains(() => game.Click(offer.Title).ClosePopups(), once);
        }
    }

    [Fact]
    public void A_used_double_stays_used_after_a_restart_and_in_the_popup()
    {
        game.Click("SHOP").Click("coins");
        AssertGains(() => game.Click("HANDFUL OF COINS"), Coins(10000));
        // On the shop screen, bought coins fly along a particle path and no popup opens. In the
        // popup the same purchase ends in UIShowRewards, as the last line checks.
        Assert.True(game.Has<ParticlePath>());
        Assert.Null(game.TopPopup);
        game.WaitUntil(() => !game.Has<ParticlePath>(), 3);

        RestartIntoPopup(UIPopupShop.TypeShop.Currency);
        Assert.DoesNotContain(game.Host.FindControl("HANDFUL OF COINS")!.InChildren<Label>(), IsDoubleMark);
        // The first purchase gave 10000, twice the plain 5000. Getting 5000 here shows that the
        // used double was saved.
        AssertGains(() => game.Click("HANDFUL OF COINS"), Coins(5000));
        Assert.IsType<UIShowRewards>(game.TopPopup);
    }

    [Theory]
    [InlineData("GEMS", "HANDFUL OF GEMS", "POUCH OF GEMS")]
    [InlineData("ITEMS", "BIG HEALTH BEANS", "BIG GOLDEN BEANS")]
    [InlineData("CHESTS", "IRON CHESTS", "GOLD CHESTS")]
    public void Adverts_end_with_an_offer_listed_at_4_99(string tab, string cheaper, string atTheLimit)
    {
        // The cheaper offer already ends the free-user state but leaves adverts on; only the
        // second purchase switches them off.
        game.Click("SHOP").Click(tab).Click(cheaper).ClosePopups();
        Assert.Equal((false, false), (Owner.Instance.IsUserFree, Owner.Instance.NoAds));

        // The restart comes before the check, so the flag must have been saved with the purchase.
        game.Click(atTheLimit).Restart();
        Assert.True(Owner.Instance.NoAds);
    }

    [Theory]
    [InlineData(UIPopupShop.TypeShop.Currency, "GEM FREE", 1, 6)]
    [InlineData(UIPopupShop.TypeShop.Currency, "COIN FREE", 1, 4)]
    [InlineData(UIPopupShop.TypeShop.BuffStronger, "FREE STRONGER 25%", 1, 5)]
    [InlineData(UIPopupShop.TypeShop.BuffStronger, "FREE STRONGER 50%", 3, 8)]
    public void A_free_cell_pays_for_whole_videos_and_keeps_its_pause_across_a_restart(
        UIPopupShop.TypeShop shop, string cell, int videos, int pause)
    {
        var reward = cell switch
        {
            "GEM FREE" => Gems(5),
            "COIN FREE" => Coins(200),
            _ => InitItem(videos == 1 ? IDItem.Buff_Stronger_25 : IDItem.Buff_Stronger_50, 1),
        };
        RestartIntoPopup(shop);
        // Closing the advert break early must neither pay nor count: the loop below still expects
        // 1/3 after the next whole video.
        AssertGains(() => game.Click(cell).Open(() => game.Host.Engine.Services.LocalAds.Break!.Close()));
        // Runs only for the cell that needs three videos. The first two pay nothing, and each
        // count has to survive a restart.
        for (var watched = 1; watched < videos; watched++)
        {
            AssertGains(Watch);
            RestartIntoPopup(shop);
            Assert.True(game.Shows($"{watched}/3"));
        }

        AssertGains(Watch, reward);
        // The pause starts with the reward. For 6 minutes the cell shows 06:00 or, a moment later,
        // 05:5 and a digit.
        Assert.True(game.Shows($"0{pause - 1}:5") || game.Shows($"0{pause}:00"));
        Assert.True(Owner.Instance.IsUserFree);

        // Comes back with 20 seconds of the pause left, less the time spent reopening the popup.
        // Watching is refused and the cell shows between 10 and 19 seconds.
        RestartIntoPopup(shop, TimeSpan.FromMinutes(pause) - TimeSpan.FromSeconds(20));
        AssertGains(Watch);
        Assert.True(game.Shows("00:1"));

        game.Wait(21);
        // After the pause the count starts again from zero, so the full number of videos is needed
        // for the next reward.
        for (var watched = 1; watched < videos; watched++)
            AssertGains(Watch);
        AssertGains(Watch, reward);

        void Watch() => game.Click(cell).WatchAdvert();
    }

    [Fact]
    public void The_popup_shows_one_shelf_and_reports_its_closing_once_even_in_a_stopped_game()
    {
        var closings = 0;
        // With the time scale at zero, anything in the popup that waited for game time would never
        // finish.
        GameTime.Scale = 0;
        game.Open(() => game.Root.ShowPopupShop(UIPopupShop.TypeShop.Items, () => closings++));
        Assert.False(game.Shows("GEM FREE") || game.Shows("STRONGER"));

        // Escape closes what the purchase opened and not the shop, so the closing callback must
        // not have run yet.
        AssertGains(() => game.Click("HEALTH BEANS").Press(Key.Escape), InitItem(IDItem.BeanHeath, 10));
        Assert.Equal(0, closings);
        game.Click("close");
        Assert.Equal((1, null), (closings, game.TopPopup));
    }

    [Fact]
    public void A_chests_help_button_takes_nothing()
    {
        game.Click("SHOP").Click("CHESTS");
        AssertGains(() => game.Click("help"));
        Assert.IsType<PopupInfo>(game.TopPopup);
    }

    /// <summary>
    /// A label that has the text but is not running is no mark, which lets a label collected
    /// earlier lose its mark after the purchase.
    /// </summary>
    private static bool IsDoubleMark(Label label) => label is { Text: "x2", IsRunning: true };

    /// <summary>
    /// Popups that appear after the start are closed first, so that the shop popup is the one on
    /// top.
    /// </summary>
    private void RestartIntoPopup(UIPopupShop.TypeShop type, TimeSpan after = default) =>
        game.Restart(after).Wait(1).ClosePopups().Open(() => game.Root.ShowPopupShop(type, null));
}
