/*
 * Checks the buff offer that precedes a battle: what each choice costs, how much it adds to the
 * hero's health, and what happens after a shortage, a video or a visit to the shop. The arrange
 * callback sets the purse and the stock before the offer opens.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell.Preparation;

public sealed class BuffOfferTests
{
    [Theory]
    [InlineData("JUST FIGHT", 1, 600, 30, 1)]
    [InlineData("close", 1, 600, 30, 1)]
    [InlineData("take Buff_Stronger_50", 1.5f, 0, 30, 1)]
    [InlineData("take Buff_Stronger_80", 1.8f, 600, 0, 1)]
    [InlineData("USE", 1.25f, 600, 30, 0)]
    public void A_choice_takes_its_price_once_and_strengthens_the_hero(string choice, float factor, int coins, int gems, int owned)
    {
        using var game = TestGame.BeforeBattle(arrange: () =>
        {
            (Owner.Coin, Owner.Gem) = (600, 30);
            Owner.AddItems(IDItem.Buff_Stronger_25, 1);
        });
        var health = game.Battle.listIdCTL[0].Health;
        // Taken once, because the control may be gone by the second click, which must not charge
        // again.
        var point = HitTest.CentreOf(game.Host.FindControl(choice)!);

        game.Host.Click(point);
        game.Host.Click(point);

        Assert.Equal(health * factor, game.Hero.MaxHealth, 1f);
        // Taking Buff_Stronger_50 costs the 600 coins, Buff_Stronger_80 the 30 gems, and USE the
        // one owned buff; declining costs nothing.
        Assert.Equal((coins, gems, owned), (Owner.Coin, Owner.Gem, Owner.GetQuantityItems(IDItem.Buff_Stronger_25)));
        // A factor of 1.5 must show as "50%"; without a buff, "0%" must not appear.
        Assert.Equal(factor > 1, game.Shows($"{(factor - 1) * 100:F0}%"));
    }

    [Fact]
    public void A_price_that_cannot_be_paid_leaves_the_offer_open()
    {
        // One gem short of the price.
        using var game = TestGame.BeforeBattle(arrange: () => Owner.Gem = 29);

        Assert.True(game.Click("30").Shows("NOT ENOUGH GEM"));

        // Escape closes only the shortage message, and the offer is still below it.
        Assert.IsType<PopupBuffBosster>(game.Press(Key.Escape).TopPopup);
        Assert.Equal(29, Owner.Gem);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_starts_the_battle_and_pays_unless_it_is_skipped(bool skips)
    {
        using var game = TestGame.BeforeBattle().Click("FREE");
        // Closing the break early counts as skipping: the battle starts but the 25% buff is not
        // given.
        if (skips)
            game.Host.Engine.Services.LocalAds.Break!.Close();

        game.WatchAdvert();

        Assert.True(game.Find<UIGamePlay>().UIView.IsActive);
        Assert.Equal(!skips, game.Shows("25%"));
    }

    [Fact]
    public void Buffs_got_in_the_shop_can_be_used_as_soon_as_it_closes()
    {
        using var game = TestGame.BeforeBattle().Click("more Buff_Stronger_50");
        // Stands for a purchase while the shop is open. The offer must notice the new stock on
        // return; using one of the five leaves 4.
        Owner.AddItems(IDItem.Buff_Stronger_50, 5);

        game.Press(Key.Escape).Click("USE");

        Assert.Equal(4, Owner.GetQuantityItems(IDItem.Buff_Stronger_50));
    }
}
