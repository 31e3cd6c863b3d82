/*
 * Brings battles to their end in the stage, Towner and Enless modes and checks what the result
 * popup shows, pays and unlocks. A test starts in a battle, ends it by fighting or by calling
 * ShowBattleResult directly, and then clicks the popup's buttons. Progress and purse are read from
 * the static Owner, so a starting state has to be set in the arrange callback, and values to
 * compare with are captured before the step under test. Where saving matters, the game is
 * restarted before the comparison.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell;

public sealed class ResultTests
{
    private static (int Zone, int Stage) Selected => (Owner.SelectZone.current_zone, Owner.SelectZone.current_stage);

    private static (int Zone, int Stage) Furthest => (Owner.MaxZone.to_zone, Owner.MaxZone.to_stage);

    private static TownerInfo Tower => Owner.Instance.infoModeTowner;

    /// <summary>
    /// Items are summed over all their kinds, so this sees a change in the total but not a swap of
    /// one kind for another.
    /// </summary>
    private static (int Coins, int Gems, int Items) Wealth => (Owner.Coin, Owner.Gem, Owner.Instance.Items.Values.Sum());

    [Fact]
    public void Stars_follow_a_lone_heros_health_and_a_partys_survivors()
    {
        using var game = TestGame.AtHome();
        // A lone hero's health is measured against this value, so with 100 the first rows read as
        // percentages: 70 still earns three stars, 69 and 40 two, 39 one.
        Owner.GetCharacterInfo(IDCharacter.DazuKid)!.heath = 100;
        (float[] Health, int Stars)[] cases =
        [
            ([180], 3), ([70], 3), ([69], 2), ([40], 2), ([39], 1),
            ([1, 1], 3), ([0, 99], 1), ([1, 1, 1], 3), ([0, 1, 1], 2), ([0, 0, 1], 1), ([], 0),
        ];

        // In a party only survival counts, not health: [1, 1] is whole and earns three stars, [0,
        // 1, 1] has two survivors and earns two, [0, 99] has one and earns one. An empty party
        // earns none.
        Assert.All(cases, row => Assert.Equal(row.Stars, UIPopupResultBattle.GetTotalStar([.. row.Health.Select(Hero)])));

        static HeroInfo Hero(float health) => new() { character = IDCharacter.DazuKid, _health = health };
    }

    [Fact]
    public void A_win_is_saved_at_once_a_video_doubles_it_and_next_leads_to_the_following_stage()
    {
        using var game = TestGame.InBattle();
        var before = Wealth;
        // The title is checked after the back key, so that key must not dismiss the result.
        game.WinTheFight().Press(Key.Escape);
        var won = Wealth;
        Assert.True(game.Shows("YOU WIN"));
        Assert.NotEqual(before, won);
        Assert.Equal(0, GameTime.Scale);

        game.Click("x2").WatchAdvert();
        // The video adds the win's gain once more: won + (won - before) = 2 * won - before. With
        // 100 coins before and 130 after the win, 160 are due.
        var doubled = (2 * won.Coins - before.Coins, 2 * won.Gems - before.Gems, 2 * won.Items - before.Items);
        Assert.Equal(doubled, Wealth);
        Assert.False(game.Shows("x2"));

        // The party popup has to be up before the restart; after it, wealth and progress can match
        // only if they were saved.
        game.Click("NEXT").WaitUntil(game.Has<UIPopupPartyFight>).Restart();
        Assert.Equal((doubled, (0, 1), (0, 1)), (Wealth, Selected, Furthest));
        Assert.Equal(3, Owner.BestStar[0].GetStarMode(IDMode.Easy, 0));
    }

    [Theory]
    [InlineData(true, "YOU WIN", FighterAnimations.Victory)]
    [InlineData(false, "YOU LOSE", FighterAnimations.Stun)]
    public void The_party_cheers_a_win_and_is_dazed_by_a_loss_and_the_fight_before_either_can_be_paused(
        bool win, string title, string animation)
    {
        // The first back key pauses the fight and the second resumes it, so time must run at full
        // speed again before the fight is decided.
        using var game = TestGame.InBattle().Press(Key.Escape).Press(Key.Escape);
        Assert.Equal(1, GameTime.Scale);
        // A loss first raises the revival offer, which has to be closed before the result appears;
        // a win goes straight to it.
        if (win)
            game.WinTheFight();
        else
            game.LoseTheFight().Click("close");

        Assert.True(game.Shows(title));
        var party = Assert.Single(game.Find<UIPopupResultBattle>().Entity.InChildren<PartyStage>()).Entity.InChildren<FighterModel>();
        Assert.All(party, figure => Assert.Equal(animation, figure.Skeleton.Current!.Name));
        // Assert.All passes on an empty list, so this makes sure that there were figures to check.
        Assert.NotEmpty(party);
    }

    [Fact]
    public void A_missing_video_keeps_the_offer_and_a_skipped_one_spends_it_for_nothing()
    {
        using var game = TestGame.InBattle().WinTheFight();
        // Wealth is taken after the win, so the last comparison shows that neither the missing nor
        // the skipped video paid anything.
        var (won, ads) = (Wealth, game.Host.Engine.Services.LocalAds);
        ads.HasVideos = false;
        Assert.True(game.Click("x2").Shows("NO VIDEO AVAILABLE"));

        ads.HasVideos = true;
        game.Click("OK").Click("x2").Click("skip");

        Assert.False(game.Has<AdBreakView>() || game.Shows("x2"));
        Assert.Equal(won, Wealth);
    }

    [Fact]
    public void Next_brings_up_the_party_only_on_the_map_that_it_opened()
    {
        using var game = TestGame.InBattle().WinTheFight();
        game.Host.Click("NEXT");
        // Stops as soon as the map is up with no OnFinishAnimationShow pending, which is still
        // ahead of the party popup. A longer wait would miss the gap that this test is about.
        game.Host.RunUntil(() => game.Has<UIChooseMap>() && game.Find<UIChooseMap>().OnFinishAnimationShow is null);

        // Back to Home and onto the map again, before the party had come up on the first.
        game.Host.Press(Key.Escape);
        game.Host.Click("PLAY");

        Assert.Equal(IDScene.ChooseMonster, game.Wait(1).Scene);
        // A second has passed on the new map, so a popup here would be the one that the first map
        // still owed.
        Assert.Null(game.TopPopup);
        Assert.Single(game.Click("stage 1-2").Root.listUIPopup.OfType<UIPopupPartyFight>());
    }

    /// <summary>
    /// A row gives the selected zone and stage, the furthest point, and then both after the win.
    /// Stage 9 ends a zone, so (0, 9) leads to (1, 0). Winning (0, 2) with (3, 4) already reached
    /// moves only the selection, to (0, 3). At (11, 9) nothing follows, so both stay and NEXT does
    /// not lead to the map.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0, 9, 1, 0, 1, 0, true)]
    [InlineData(0, 2, 3, 4, 0, 3, 3, 4, true)]
    [InlineData(1, 9, 3, 4, 2, 0, 3, 4, true)]
    [InlineData(11, 9, 11, 9, 11, 9, 11, 9, false)]
    public void A_win_moves_the_selection_on_and_never_the_furthest_point_back(
        int zone, int stage, int farZone, int farStage, int nextZone, int nextStage, int newFarZone, int newFarStage, bool hasNext)
    {
        using var game = TestGame.InBattle(arrange: () =>
        {
            // MaxZone is assigned after the cheat so that the row's exact stage is the one that
            // stands.
            Owner.Instance.CheatGetZone(farZone);
            Owner.MaxZone = new ToZone(farZone, farStage);
            Owner.Instance.SelectMap(zone, stage);
        });

        game.Open(() => game.Root.ShowBattleResult(true, 0, game.Battle.listIdCTL));

        Assert.Equal(((nextZone, nextStage), (newFarZone, newFarStage)), (Selected, Furthest));
        // Stages count from 0, so the record of the selected zone must hold more than nextStage of
        // them: stage 3 needs at least four.
        Assert.True(Owner.BestStar[nextZone].TotalStage > nextStage);
        Assert.Equal(hasNext, game.Click("NEXT").Scene == IDScene.ChooseMonster);
    }

    [Fact]
    public void Replay_after_a_win_fights_the_same_stage()
    {
        using var game = TestGame.InBattle().WinTheFight().Click("REPLAY");

        Assert.IsType<PopupBuffBosster>(game.TopPopup);
        // The win itself moves the selection to (0, 1), so REPLAY has to bring it back to (0, 0)
        // while the furthest point keeps its gain.
        Assert.Equal(((0, 0), (0, 1)), (Selected, Furthest));
    }

    [Fact]
    public void The_top_floor_pays_its_first_clear_once_and_has_no_next()
    {
        // Floors count from 0, so Count - 1 is the top one; clear_max_tower equal to it means that
        // this floor is not cleared yet.
        using var game = TestGame.InBattle(
            Owner.PlayerMode.Towner, () => Tower.current_tower = Tower.clear_max_tower = EventManager.GetDataTowner().Count - 1);
        var top = Tower.current_tower;
        game.Open(() => game.Root.ShowBattleResult(true, 0, [])).Click("NEXT");
        // The popup must still be there after NEXT. Its two filled cells, against one on the
        // repeat below, show the extra reward of a first clear.
        Assert.Equal(2, game.Find<UIPopupResultBattle>().Entity.InChildren<IconItems>().Count(cell => cell.Entity.IsActive));

        game.Restart().ClosePopups();
        // The cleared mark moves one past the top floor, while the current floor has nowhere to go
        // and stays.
        Assert.Equal((top, top + 1), (Tower.current_tower, Tower.clear_max_tower));

        Owner.Instance.Mode = Owner.PlayerMode.Towner;
        game.Open(() => game.Root.LoadScene(IDScene.GamePlay)).StartTheFight().Open(() => game.Root.ShowBattleResult(true, 0, []));
        Assert.Single(game.Find<UIPopupResultBattle>().Entity.InChildren<IconItems>(), cell => cell.Entity.IsActive);
    }

    [Fact]
    public void The_next_floor_costs_one_run_however_fast_it_is_clicked_and_the_last_run_cannot_be_replayed()
    {
        // One run short of the maximum leaves a single run to spend.
        using var game = TestGame.InBattle(
            Owner.PlayerMode.Towner, () => Tower.counter_play_mode_tower = CUtils.MAX_COUNTER_MODE_TOWER - 1);
        // The position is kept from before the first click, so the second lands on the same spot
        // whatever the first has done to the button.
        var next = HitTest.CentreOf(game.WinTheFight().Host.FindControl("NEXT")!);
        // Both clicks are posted before another frame is run, as fast as a player could ever be.
        for (var click = 0; click < 2; click++)
        {
            game.Host.Engine.Post(InputEvent.PointerDown(next));
            game.Host.Engine.Post(InputEvent.PointerUp(next));
        }

        game.Wait(1);
        // One floor up and no run left; a second click that counted would have changed either
        // number.
        Assert.Equal((1, 0), (Tower.current_tower, Owner.Instance.TowerRunsLeft));

        // With no runs left REPLAY must leave the result standing, and TOWER is the way out.
        game.LoseTheFight().Click("close").Click("REPLAY");
        Assert.True(game.Shows("YOU LOSE"));
        Assert.Equal(IDScene.ModeTowner, game.Click("TOWER").Scene);
    }

    [Fact]
    public void An_ended_endless_run_pays_and_posts_once_and_never_goes_on()
    {
        using var game = TestGame.InBattle(Owner.PlayerMode.Enless).Defeat(2);
        // Read after the two defeats, so the 11 + 12 = 23 coins expected below are paid by the end
        // of the run, and only once despite the repeated keys and clicks.
        var coins = Owner.Coin;

        game.Press(Key.Escape).Click("END GAME").Press(Key.Escape);
        Assert.Equal(0, GameTime.Scale);
        game.Click("END GAME").Press(Key.Escape).Press(Key.Escape);

        Assert.Equal((IDScene.Home, coins + 11 + 12), (game.Scene, Owner.Coin));
        game.ClosePopups().Open(() => GameServieceSystem.Instance.ShowLeaderBoardEnless());
        // A run posted twice would list the player twice.
        Assert.Single(game.Host.Texts, "Player");
        Assert.Null(game.Press(Key.Escape).TopPopup);
    }

    [Fact]
    public void Back_over_a_lost_endless_run_leads_home()
    {
        // The first back key declines the revival and leaves the run's own popup; the second goes
        // home.
        using var game = TestGame.InBattle(Owner.PlayerMode.Enless).LoseTheFight().Press(Key.Escape);

        Assert.IsType<UIPopupEnless>(game.TopPopup);
        Assert.Equal(IDScene.Home, game.Press(Key.Escape).Scene);
    }
}
