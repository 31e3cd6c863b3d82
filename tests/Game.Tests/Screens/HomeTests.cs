/*
 * Plays the home screen through a TestGame: a test clicks controls by caption or name, then reads
 * the scene, the top popup or the player's state. TestGame calls return the game, so a whole visit
 * chains into one expression. Player state sits in statics such as Owner and
 * TimerSystems.Instance, so it can be set behind the screen's back between two steps. A restart
 * shows whether a value outlives the run that set it, and can also move the clock on.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Screens;

public sealed class HomeTests
{
    [Theory]
    [InlineData("PLAY", IDScene.ChooseMonster)]
    [InlineData("MODES", IDScene.SelectMode)]
    [InlineData("HEROES", IDScene.Character)]
    [InlineData("slot 1", IDScene.Character)]
    [InlineData("slot 2", IDScene.Character)]
    [InlineData("ITEMS", IDScene.Inventory)]
    [InlineData("RADAR", IDScene.Radar)]
    [InlineData("SHOP", IDScene.Shop)]
    public void Buttons_lead_to_their_screens(string button, IDScene scene)
    {
        using var game = TestGame.AtHome();
        Assert.Equal(scene, game.Click(button).Scene);
    }

    /// <summary>
    /// The same slot appears twice because its two controls differ: the slot itself opens its
    /// purchase popup, while its gem button goes to the shop when the gems are short. With 60 gems
    /// that button buys the slot at once, as a later test shows.
    /// </summary>
    [Theory]
    [InlineData("QUESTS", typeof(UIPopupQuest))]
    [InlineData("DAILY", typeof(PopupRewardsLoginBox))]
    [InlineData("WHEEL", typeof(UILuckyWheel))]
    [InlineData("online_gift", typeof(UIPopupOnlineRewards))]
    [InlineData("PACKS", typeof(UIPopupShopPack))]
    [InlineData("PVP", typeof(UIPopupNotification))]
    [InlineData("slot 3", typeof(UIPopupBuySlot))]
    [InlineData("slot for gems", typeof(UIPopupShop))]
    public void Buttons_open_their_popups_and_the_back_key_closes_them(string button, Type popup)
    {
        using var game = TestGame.AtHome();
        Assert.IsType(popup, game.Click(button).TopPopup);
        // One Escape has to leave nothing, so a click that stacked two popups would fail here.
        Assert.Null(game.Press(Key.Escape).TopPopup);
    }

    [Fact]
    public void A_calendar_opened_while_home_comes_in_is_not_opened_a_second_time()
    {
        using var game = TestGame.AtHome();
        game.Host.Restart();
        // Three steps leave home still coming in, so the click below lands before the start-up
        // popups have had their turn.
        game.Host.Step(3);

        game.Click("DAILY");

        // Single fails on none as well as on two, so the calendar must stay open and must not be
        // doubled.
        Assert.IsType<PopupRewardsLoginBox>(Assert.Single(game.Root.listUIPopup));
    }

    [Fact]
    public void Start_up_popups_stack_in_order_and_do_not_come_again_in_the_same_run()
    {
        using var game = TestGame.AtHome();
        Owner.LastDayReceiveRewardsLogin = 1;
        Owner.Instance.SavePackBought(CUtils.PRODUCT_ID_RECEIVE_GEM_30_DAYS);
        // The saved time is the start of the count: 23 hours later the balance is still 0, and the
        // 2 hours added below make 25, past the full day, which ends with 5 gems.
        Owner.Instance.SaveTimeReceiveGem_30Day();
        Assert.Equal(0, GemsAfter(TimeSpan.FromHours(23)));

        Owner.LastDayReceiveRewardsLogin = 3;
        game.Host.Restart(TimeSpan.FromHours(2));
        // Stopping as soon as home exists leaves a gap before its popups have stacked up, in which
        // the discount counter can be set to 0. The 4 checked at the end is counted from there.
        game.Host.RunUntil(game.Has<UIHome>, 1);
        game.Root.count_show_shop_discount_coin = 0;
        game.Wait(1);

        Type[] expected = [typeof(PopupRewardsLoginBox), typeof(UIShopPackSale), typeof(UIShopPackSale), typeof(UIShowRewards)];
        // Sequence equality checks order and length together, so a missing, extra or swapped popup
        // fails.
        Assert.Equal(expected, game.Root.listUIPopup.Select(popup => popup.GetType()));
        // Going to the map and back brings home in again without a restart, which must not bring
        // the popups again.
        Assert.Null(game.ClosePopups().Click("PLAY").Click("back").TopPopup);
        Assert.Equal((5, 4), (Owner.Gem, game.Root.count_show_shop_discount_coin));
        Assert.True(game.Find<UIHome>().noifyReceiveRewards.IsActive);

        int GemsAfter(TimeSpan away)
        {
            game.Restart(away);
            return Owner.Gem;
        }
    }

    /// <summary>
    /// Three days away is still too short and earns nothing; four is the first row that pays.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 0)]
    [InlineData(4, 500, 10, 1)]
    [InlineData(10, 1500, 30, 1)]
    public void Coming_back_on_a_reminder_earns_its_gift_once(int days, int coins, int gems, int heroes)
    {
        using var game = TestGame.AtHome().Wait(1);
        // Counted beforehand because a new player already owns heroes, so only the difference
        // belongs to the gift.
        var owned = Owner.GetListHeroInfo().Count;

        // The extra 0.1 day, 2.4 hours, puts the clock clearly past the day mark instead of right
        // on it.
        game.Restart(TimeSpan.FromDays(days + 0.1));
        Assert.Equal(heroes > 0, game.TopPopup is UIShowRewards);
        // A second start with no more time away would double the gift if it were not marked as
        // taken: 1000 coins instead of 500 after four days.
        game.Restart();

        Assert.Equal((coins, gems, owned + heroes), (Owner.Coin, Owner.Gem, Owner.GetListHeroInfo().Count));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void The_free_coins_pay_for_a_whole_video_and_any_video_starts_their_wait(bool watches, int coins)
    {
        using var game = TestGame.AtHome().Click("FREE COIN");
        if (!watches)
            game.Host.Engine.Services.LocalAds.Break!.Close();
        // The last click comes while the wait is running. It must neither hold the engine nor
        // change the coins.
        game.WatchAdvert().ClosePopups().Wait(2).Click("free_coins");

        Assert.False(game.Host.Engine.IsHeld);
        Assert.Equal(coins, Owner.Coin);
        // The prefix accepts 01:50 to 01:59, so the seconds already spent on closing popups and
        // waiting do not matter.
        Assert.StartsWith("01:5", game.Find<UIHome>().labelTimeFreeCoin.Text);
        Assert.True(game.WaitUntil(() => game.Shows("FREE COIN"), 125).Find<UIHome>().buttonFreeCoinHome.Interactable);
    }

    [Fact]
    public void The_developers_preview_of_the_gift_grants_nothing_and_never_opens_under_something_else()
    {
        // The block disposes of the ordinary game before the one with developer settings is
        // created.
        using (var players = TestGame.AtHome())
            Assert.Null(players.Press(Key.Q).TopPopup);

        using var game = new TestGame(new() { Settings = new Dictionary<string, string?> { ["Developer:Shortcuts"] = "true" } });
        game.ClosePopups();
        // FREE COIN has already put something on the screen, so Q must add nothing: a single
        // Escape then clears everything.
        Assert.Null(game.Click("FREE COIN").Press(Key.Q).Press(Key.Escape).TopPopup);
        // Escape on the bare home screen asks a question with a NO button that does not count as
        // TopPopup, so null here means that Q opened no popup along with it.
        Assert.Null(game.Press(Key.Escape).Press(Key.Q).TopPopup);

        Assert.True(game.Click("NO").Press(Key.Q).Shows("Special Reward For You"));
        Assert.False(Owner.ExitsHero(IDCharacter.TenShinland_Hero));
    }

    [Fact]
    public void An_unavailable_video_starts_no_wait()
    {
        using var game = TestGame.AtHome();
        game.Host.Engine.Services.LocalAds.HasVideos = false;

        Assert.True(game.Click("FREE COIN").Shows(CUtils.CONTENT_NO_ADS_READY));
        // The timer still allows the reward, so a click that found no video did not use up the
        // turn.
        Assert.True(TimerSystems.Instance.CanReceiveFreeCoinHome());
    }

    [Fact]
    public void The_online_wait_shows_its_hours_and_the_button_goes_with_the_last_reward()
    {
        // 17,990 seconds are 4 hours, 59 minutes and 50 seconds; the text is matched without its
        // seconds because they keep running.
        using var game = TestGame.AtHome(() => Owner.Instance.RewardsOnline.timeOnlineReward = 17_990);
        Assert.True(game.Shows("04:59:"));

        Owner.Instance.RewardsOnline.timeOnlineReward = 1;
        Assert.True(game.Wait(2).Shows("REWARDS ONLINE"));

        // An index equal to Count is one past the last reward, so nothing is left to wait for.
        Owner.Instance.RewardsOnline.index_rewards = CUtils.MINTUES_ONLINE_REWARDS.Count;
        Assert.False(game.Wait(2).Shows("REWARDS ONLINE"));
    }

    [Fact]
    public void Adverts_that_were_switched_off_stay_off()
    {
        using var game = TestGame.AtHome().Click("NO ADS");
        Assert.False(game.Shows("NO ADS"));
        Assert.False(game.Restart().Shows("NO ADS"));
    }

    [Fact]
    public void The_third_slot_opens_for_fifty_gems()
    {
        using var game = TestGame.AtHome(() => Owner.Gem = 60).Click("slot for gems");

        Assert.False(game.Shows("UNLOCK SLOT"));
        // Both values are read after a restart, so the unlock and the payment of 50 out of 60 must
        // have been saved. Slots count from 0, which makes the third one number 2.
        game.Restart();
        Assert.Equal((true, 10), (Owner.Instance.IsSlotUnlock(2), Owner.Gem));
    }

    [Fact]
    public void The_third_slot_opens_with_the_fiftieth_video()
    {
        using var game = TestGame.AtHome(() => Owner.Instance.CounterAdsUnlockSlot_3 = 48);

        game.Click("48/50").WatchAdvert();
        Assert.False(Owner.Instance.IsSlotUnlock(2));
        // The caption is also the click target, so finding 49/50 proves that the first video was
        // counted and shown.
        game.Click("49/50").WatchAdvert();
        Assert.True(Owner.Instance.IsSlotUnlock(2));
    }

    [Fact]
    public void A_slot_bought_in_its_popup_stops_asking_for_its_price()
    {
        using var game = TestGame.AtHome(() => Owner.Gem = 120).Click("slot 3");
        // The price label is looked up inside the popup, so a 50 elsewhere on the screen cannot be
        // clicked by mistake.
        game.Click(game.TopPopup!.Entity.InChildren<Label>().First(label => label.Text == "50")).ClosePopups();

        Assert.Equal(70, Owner.Gem);
        Assert.Null(game.Host.FindControl("slot for gems"));
    }

    [Fact]
    public void The_hero_dot_shows_when_a_party_hero_can_level_up()
    {
        using var game = TestGame.AtHome();
        Assert.False(game.Find<UIHome>().notifyHero.IsActive);

        Owner.Coin = 1000;
        // The coins were set directly, so home is left and entered again to have it work out the
        // dot afresh.
        Assert.True(game.Click("PLAY").Click("back").Find<UIHome>().notifyHero.IsActive);
    }

    [Fact]
    public void A_hero_throws_three_punches_rests_and_does_it_again()
    {
        using var game = TestGame.AtHome();
        var played = new List<string>();
        game.Find<HomeSlotHeroController>().listSlotParty[0].cachedSekeleton!.Started += played.Add;

        // Eight starts make two full rounds of four, enough to see the cycle begin again after its
        // rest.
        game.WaitUntil(() => played.Count >= 8, 60);

        Assert.Equal(["attack2", "attack2", "attack3", "idle", "attack2", "attack2", "attack3", "idle"], played);
    }
}
