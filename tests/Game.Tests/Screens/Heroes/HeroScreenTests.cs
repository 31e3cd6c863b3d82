/*
 * Tests the hero screen: the order and scrolling of the grid, the selection, and buying, levelling
 * and ranking up heroes. Most tests open the screen through TestGame.OnHeroScreen, whose optional
 * action sets the owner's money or data first. LeftDetails holds the grid and RightDetails the
 * selected hero, so a test acts on a cell and then reads either side. Restarts at the end of the
 * purchase and levelling tests check that the result was saved.
 */
using Quelbrin.Playtest;
using static Quelbrin.Game.Core.Characters.IDCharacter;

namespace Quelbrin.Game.Tests.Screens.Heroes;

public sealed class HeroScreenTests
{
    [Fact]
    public void Heroes_for_sale_follow_the_owned_ones_grouped_by_how_they_are_sold()
    {
        // The entries are deliberately out of order. Kizi has no price and is left out, while
        // DazuKid is owned and appears without an entry, so the total is still 8.
        using var game = TestGame.OnHeroScreen(() => Owner.Instance.dataHero =
        [
            Entry(Minju_Hero, coins: 9), Entry(Toten, gems: 9, videos: 9), Entry(Brunk, coins: 9, gems: 9, videos: 9), Entry(Kizi),
            Entry(TenShinland_Hero, videos: 9), Entry(Piccoco, gems: 9), Entry(Killin, coins: 9), Entry(Joce_Hero, coins: 9),
        ]);
        Assert.Equal(
            [DazuKid, Killin, Piccoco, Joce_Hero, TenShinland_Hero, Brunk, Toten, Minju_Hero],
            game.Find<LeftDetails>().listCharacterData.Select(entry => entry.character));
        Assert.True(game.Shows("UNLOCKED: 2/8"));

        // Only the three prices are replaced. The rest of the hero's data stays and also affects
        // the order: Joce_Hero and Minju_Hero have the same price here but end up far apart.
        static BaseHeroInfo Entry(IDCharacter hero, int coins = 0, int gems = 0, int videos = 0) =>
            EventManager.GetBaseHeroInfo(hero) with { quantity_buy_coin = coins, quantity_buy_gem = gems, count_by_ads = videos };
    }

    [Fact]
    public void The_wheel_and_a_drag_that_picks_nobody_up_scroll_the_grid_and_the_selection_survives()
    {
        using var game = TestGame.OnHeroScreen();
        var list = game.Click(game.HeroCell(Killin)).Find<LeftDetails>().listView;
        // The midpoint between two neighbouring cells belongs to neither, so a drag ending there
        // or a wheel turn over it is not aimed at a hero.
        var gap = (game.HeroCell(DazuKid).Entity.Position + game.HeroCell(Killin).Entity.Position) / 2;
        game.Open(() => game.Host.Drag(gap - new Vector2(0, 240), gap)).Wait(1);
        Assert.Equal(list.MaxOffset, list.Offset);

        game.Open(() => game.Host.Send(InputEvent.Wheel(gap, notches: 3))).Wait(1);
        Assert.Equal(0, list.Offset);
        // Single also proves that exactly one cell is active after the scrolling.
        Assert.Equal(Killin, Assert.Single(World.FindAll<UIButtonHeroView>(), cell => cell.ButtonActive).cachedCharacter);

        // A drag that starts on a cell scrolls as well; Toten is not owned at this point.
        game.Drag(game.HeroCell(Toten), game.HeroCell(Killin));
        Assert.True(list.Offset > 0);
    }

    [Fact]
    public void A_hero_that_the_screen_is_opened_with_stays_selected_and_in_view()
    {
        using var game = TestGame.AtHome(TestGame.FinishHeroTutorial);
        game.Open(() => game.Root.ShowUICharacter(Minju_Hero));
        Assert.Equal(Minju_Hero, game.Find<RightDetails>().cachedCharacter);
        // The cell can be clicked only if the grid has scrolled to it.
        Assert.True(game.Host.CanClick(Assert.Single(World.FindAll<UIButtonHeroView>(), cell => cell.ButtonActive)));
    }

    /// <summary>
    /// The money given is exactly the price, so both balances must end at zero. The offer for
    /// Mappa_Hero takes neither coins nor gems, but it does switch adverts off.
    /// </summary>
    [Theory]
    [InlineData(Piccoco, "buy with coins", 9000, 0)]
    [InlineData(Piccoco, "buy with gems", 0, 120)]
    [InlineData(Mappa_Hero, "take offer", 0, 0)]
    public void A_hero_is_bought_for_exactly_its_price(IDCharacter hero, string button, int coins, int gems)
    {
        using var game = TestGame.OnHeroScreen(() => (Owner.Coin, Owner.Gem) = (coins, gems));
        Assert.IsType<UIShowRewards>(game.Click(game.HeroCell(hero)).Click(button).TopPopup);
        // Two heroes are owned at the start, so the purchase makes three of 21.
        Assert.True(game.ClosePopups().Shows("UNLOCKED: 3/21") && game.Shows("LEVEL UP") && game.HeroCell(hero).ButtonActive);

        game.Restart();
        Assert.Equal((true, 0, 0, button == "take offer"), (Owner.ExitsHero(hero), Owner.Coin, Owner.Gem, Owner.Instance.NoAds));
    }

    [Fact]
    public void Only_whole_videos_count_toward_a_hero()
    {
        using var game = TestGame.OnHeroScreen();
        // Leaving the first video with Escape must not count: the loop still finds the button at
        // 0/5.
        game.Click(game.HeroCell(Toten)).Click("0/5").Press(Key.Escape).ClosePopups();
        for (var watched = 0; watched < 5; watched++)
        {
            Assert.False(Owner.ExitsHero(Toten));
            game.Click($"{watched}/5").WatchAdvert();
        }

        Assert.True(Owner.ExitsHero(Toten) && game.Shows($"+{Owner.Instance.increaseMPFormation}% MP"));
    }

    [Theory]
    [InlineData(Piccoco, "buy with coins", "COIN")]
    [InlineData(Piccoco, "buy with gems", "GEM")]
    [InlineData(DazuKid, "level up with coins", "COIN")]
    [InlineData(DazuKid, "level up with gems", "GEM")]
    public void Too_little_money_offers_the_shop_and_buys_nothing(IDCharacter hero, string button, string currency)
    {
        // Neither balance covers any of the four buttons; Piccoco, for instance, costs 9000 coins
        // or 120 gems.
        using var game = TestGame.OnHeroScreen(() => (Owner.Coin, Owner.Gem) = (119, 4));
        Assert.True(game.Click(game.HeroCell(hero)).Click(button).Shows($"NOT ENOUGH {currency}"));
        Assert.Equal((119, 4), (Owner.Coin, Owner.Gem));
        Assert.Equal([1, 1], Owner.GetListHeroInfo().Select(owned => owned.current_level));
    }

    [Fact]
    public void Levelling_to_thirty_leads_to_the_rank_screen_and_back_to_the_same_hero()
    {
        // The gems pay for the first step and the coins for all the others up to level 30, with
        // nothing left over.
        using var game = TestGame.OnHeroScreen(() =>
        {
            (Owner.Coin, Owner.Gem) = (11_480, 5);
            // Only the item costs of the rank are handed out. Its money is given after levelling,
            // so that it cannot blur the check for zero balances.
            foreach (var material in EventManager.GetMaterialUpgradeRank(IDRank.C).materials.Where(cost => cost.idReward == IDReward.Item))
                Owner.Instance.ReceiveRewards(material);
        });
        var details = game.Click(game.HeroCell(Killin)).Click("level up with gems").Find<RightDetails>();
        // The coin button goes inactive at level 30, which ends the loop.
        while (details.buttonUpgradeLevelCoin.Entity.IsActive)
            game.Host.Click(details.buttonUpgradeLevelCoin);
        Assert.Equal(("Lv.30", "248", 0, 0), (details.titleLevel.Text, details.valueDamage.Text, Owner.Coin, Owner.Gem));

        (Owner.Coin, Owner.Gem) = (99_999, 9999);
        Assert.Equal(IDScene.UpgradeRank, game.Wait(1).Click("RANK UP").Scene);
        Assert.Equal(Killin, game.Press(Key.Escape).Find<RightDetails>().cachedCharacter);
        // The cell now carries its notice, since materials and money for the next rank are both
        // there.
        Assert.True(game.HeroCell(Killin).notifyObject.IsActive);

        game.Restart();
        Assert.Equal((30, 248), (Owner.GetCharacterInfo(Killin)!.current_level, Owner.GetCharacterInfo(Killin)!.power));
    }
}
