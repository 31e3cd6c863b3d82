/*
 * Checks what reporting a purchase id does to the profile and the screen: the rewards of a known
 * offer arrive in a single reward popup, while an id without contents changes no holdings and
 * opens nothing.
 */
using Quelbrin.Playtest;
using static Quelbrin.Game.Tests.Economy.Offers.Holdings;

namespace Quelbrin.Game.Tests.Economy.Offers;

public class GrantByIdTests
{
    [Theory]
    [InlineData("treasure_gem")]
    [InlineData("hero_minju")]
    [InlineData("package_velsa")]
    public void It_grants_the_row_in_one_popup_and_applies_no_other_rule(string suffix)
    {
        using var game = TestGame.AtHome();
        var offer = Offer(suffix);

        AssertGains(() => game.Open(() => game.Root.ReceivePurchaseCompelete(offer.package_id)), offer.listRewards);

        // Assert.Single proves that one popup is open and hands it on for the type check.
        Assert.IsType<UIShowRewards>(Assert.Single(game.Root.listUIPopup));
        Assert.False(game.Shows("x2"));
        // Fails if either side is true, so one line rules out both ended adverts and an offer
        // marked as taken.
        Assert.False(Owner.Instance.NoAds || OfferGrants.IsTaken(offer.package_id));
    }

    [Theory]
    [InlineData(CUtils.PRODUCT_ID_NO_ADS, true)]
    [InlineData("unknown", false)]
    public void An_id_without_contents_shows_nothing(string id, bool endsAdverts)
    {
        using var game = TestGame.AtHome();
        AssertGains(() => game.Root.ReceivePurchaseCompelete(id));
        Assert.Equal((endsAdverts, null), (Owner.Instance.NoAds, game.TopPopup));
    }
}
