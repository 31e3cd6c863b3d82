/*
 * Buys packs the way a player does and checks the rewards, what stays sold and which popups
 * remain. The routes are the PACKS page with its tabs, the pack tab of the shop, the discount
 * popup and the carousel. AssertGains wraps clicks on these routes, and when no rewards are passed
 * to it, it proves that the click changed no holdings. Each test runs in its own game, which
 * Dispose ends.
 */
using Quelbrin.Playtest;
using static Quelbrin.Game.Core.Rewards.RewardInformation;
using static Quelbrin.Game.Tests.Economy.Offers.Holdings;
using Carousel = Quelbrin.Game.Economy.Packs.Carousel.UIPopupShopPack;

namespace Quelbrin.Game.Tests.Economy.Packs;

public sealed class PackTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("STARTER", "package_starter", 2, false)]
    [InlineData("TEAMMATE", "package_teamate", 1, true)]
    [InlineData("COMET", "package_velsa", 1, true)]
    [InlineData("PREMIUM", "receive_gem_30_day", 1, false)]
    public void A_pack_is_granted_once_and_stays_sold(string tab, string suffix, int times, bool endsAdverts)
    {
        game.Click("PACKS");
        Assert.True(game.Shows("STARTER PACK"));

        // The listed quantities are multiplied by times: the starter pack pays each of them twice,
        // the other three once.
        var contents = Offer(suffix).listRewards.Select(reward => reward with { Quantity = reward.Quantity * times });
        AssertGains(() => game.Click(tab).Click("buy"), contents);
        // The rewards lie over the pack page, so a single Escape leads back to the page, where the
        // tab now offers SOLD instead of a price.
        Assert.Equal(2, game.Root.listUIPopup.Count);
        AssertGains(() => game.Press(Key.Escape).Click("SOLD"));
        // Repeating the click after a restart shows that the sale was saved with the profile and
        // not just held by the open page.
        AssertGains(() => game.Restart().Wait(1).ClosePopups().Click("PACKS").Click(tab).Click("SOLD"));
        Assert.Equal(endsAdverts, Owner.Instance.NoAds);
    }

    [Fact]
    public void The_premium_offer_pays_daily_from_the_day_after_and_does_not_lapse()
    {
        game.Click("PACKS").Click("PREMIUM").Click("buy");
        Assert.True(Owner.Instance.IsUserFree);

        // The restarts add up: after 23 hours nothing is due, after 25 it is, and 40 days later
        // the payment still comes, well past the 30 days in its title.
        foreach (var (hours, isDue) in new[] { (23, false), (2, true), (40 * 24, true) })
        {
            game.Restart(TimeSpan.FromHours(hours)).Wait(1);
            Assert.Equal(isDue, game.Shows("PREMIUM 30 DAYS REWARDS"));
        }
    }

    [Fact]
    public void A_cell_of_the_pack_tab_opens_its_page_and_every_cell_learns_what_was_taken()
    {
        AssertGains(() => game.Click("SHOP").Click("PACKS").Click("COMET PACK"));
        Assert.True(game.Shows("14.99 $"));

        game.Click("STARTER").Click("buy").ClosePopups();
        // The two spellings of a price tell the screens apart: the page writes "14.99 $" and the
        // cell "$14.99". Here the starter cell has turned to SOLD and lost its "$1.99", while the
        // comet cell keeps its price.
        Assert.Equal((true, false, true), (game.Shows("SOLD"), game.Shows("$1.99"), game.Shows("$14.99")));
        Assert.Null(game.Click("STARTER PACK").TopPopup);
    }

    [Theory]
    [InlineData(true, "gem_great_discount", "2.99 $", "4.784 $")]
    [InlineData(false, "coin_great_discount", "1.99 $", "3.184 $")]
    public void A_sale_shows_both_prices_and_closes_when_it_is_taken(bool isGem, string suffix, string price, string crossedOut)
    {
        game.Open(() => game.Root.ShowPopupPackDiscount(isGem));
        // The crossed-out price is 1.6 times the real one: 2.99 gives 4.784 and 1.99 gives 3.184.
        Assert.True(game.Shows(crossedOut));

        AssertGains(() => game.Click(price), Offer(suffix).listRewards);
        Assert.IsType<UIShowRewards>(Assert.Single(game.Root.listUIPopup));
        game.Restart();
        // Read after the restart, so it is the saved profile that knows the sale was taken. Buying
        // a sale does not switch on the premium offer.
        Assert.Equal((true, false), (OfferGrants.IsTaken(Offer(suffix).package_id), Owner.Instance.IsUserFree));
    }

    [Fact]
    public void The_carousel_drops_what_is_of_no_use_and_stays_shut_when_nothing_is_left()
    {
        // One pack is marked as bought and one hero is already owned, so the carousel has fewer
        // pages to show than there are packs.
        Owner.Instance.SavePackBought(CUtils.PRODUCT_ID_PACKAGE_STARTER);
        Owner.AddHero(new(IDCharacter.Tohan));

        // The carousel opens on its last remaining page: COMET PACK is one step to the left, and
        // back on the right the arrow can go no further.
        game.Open(() => NewCarousel().Show(CUtils.PRODUCT_ID_PACKAGE_TEAMATE)).Click("arrow_left");
        Assert.True(game.Shows("COMET PACK"));
        game.Click("arrow_right");
        Assert.False(game.Host.FindControl("arrow_right")!.Get<Button>().Interactable);
        AssertGains(() => game.Click("buy"), Gems(55));
        Assert.False(game.Has<Carousel>());

        var completions = 0;
        game.ClosePopups().Open(() => NewCarousel().ShowSinglePack(CUtils.PRODUCT_ID_PACKAGE_VELSAR, () => completions++));
        // A carousel opened for a single pack has no arrow to other pages.
        Assert.Null(game.Host.FindControl("arrow_right"));
        AssertGains(() => game.Click("buy"), Offer("package_velsa").listRewards);
        Assert.Equal(1, completions);

        // The comet pack was the last one of use, so asking for it now opens nothing.
        game.ClosePopups().Open(() => NewCarousel().Show(CUtils.PRODUCT_ID_PACKAGE_VELSAR));
        Assert.False(game.Has<Carousel>());
    }

    /// <summary>
    /// Each showing needs a new instance, because the carousel is gone after a purchase.
    /// </summary>
    private static Carousel NewCarousel() => Carousel.Create().Entity.Spawn().Get<Carousel>();
}
