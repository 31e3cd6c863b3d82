/*
 * Checks the offer that follows a lost fight: a revival for a video, coins or gems, or the loss
 * itself. LoseTheFight raises the offer, and the next click decides whether the hero fights on
 * with health or UIPopupResultBattle opens.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell;

public sealed class RevivalTests
{
    [Fact]
    public void A_battle_offers_three_revivals_each_dearer_and_then_is_lost()
    {
        // Exactly the prices of the second and third revival, so the purse must end at zero.
        using var game = TestGame.InBattle(arrange: () => (Owner.Coin, Owner.Gem) = (300, 10));
        // Four fights are lost below, but the counter may drop by one only, for the loss that
        // stands.
        var lossesToSale = game.Root.count_show_shop_discount_coin;

        game.LoseTheFight().Click("FREE").WatchAdvert();
        Assert.True(game.TopPopup is null && game.Hero.Health > 0);
        Assert.False(game.LoseTheFight().Shows("FREE"));
        game.Click("300").LoseTheFight().Click("10").LoseTheFight();

        Assert.True(game.Shows("YOU LOSE"));
        Assert.Equal((0, 0, lossesToSale - 1), (Owner.Coin, Owner.Gem, game.Root.count_show_shop_discount_coin));
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    [InlineData("skipped video")]
    public void Declining_leads_to_one_loss(string how)
    {
        using var game = TestGame.InBattle().LoseTheFight();

        _ = how switch
        {
            "close button" => game.Click("close"),
            "back key" => game.Press(Key.Escape),
            _ => game.Click("FREE").Press(Key.Escape),
        };

        // A single popup means that the offer has gone and that the loss was not shown twice.
        Assert.IsType<UIPopupResultBattle>(Assert.Single(game.Root.listUIPopup));
        Assert.Equal(IDScene.Home, game.Click("HOME").Scene);
    }

    [Fact]
    public void The_offer_outlasts_a_missing_video_and_a_short_purse()
    {
        // One coin short of the price of 200; the Owner.Coin++ further down makes it exact.
        using var game = TestGame.InBattle(arrange: () => Owner.Coin = 199).LoseTheFight();
        game.Host.Engine.Services.LocalAds.HasVideos = false;

        Assert.True(game.Click("FREE").Shows("NO VIDEO AVAILABLE"));
        Assert.True(game.Press(Key.Escape).Click("200").Shows("NOT ENOUGH COIN"));
        Owner.Coin++;
        game.Press(Key.Escape).Click("200");

        Assert.Equal(0, Owner.Coin);
        Assert.True(game.TopPopup is null && game.Hero.Health > 0);
    }
}
