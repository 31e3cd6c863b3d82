/*
 * Plays the stage map: which zones and stages open, how pages and chapters turn, how stars are
 * counted and when a zone's lock bursts. Most tests set progress with TestGame.ClearStages before
 * the map is entered, since ten stages make a zone and a plain count therefore places the player.
 * Control names count from 1, while Card, Owner.SelectZone and Owner.MaxZone count from 0.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Screens;

public sealed class MapTests
{
    [Fact]
    public void A_new_player_can_pick_only_the_first_stage()
    {
        using var game = OnTheMap(cleared: 0);
        Assert.True(game.Shows("0/1170"));

        Assert.True(game.Click("stage 1-5").Shows("Clear Level 1 - 4 mode Easy to unlock map"));
        // A locked stage in an open zone explains itself, but one in a locked zone takes no press
        // at all; that zone's card carries the explanation.
        Assert.Null(game.Click("OK").Click("arrow_right").Click("stage 2-1").TopPopup);
        Assert.Equal("CLEAR ZONE 1 TO UNLOCK", Card(game, 1).labelDesc.Text);
        Assert.True(game.Click("page 1").Click("stage 1-1").Shows("Zone 1 - Stage 1"));
    }

    [Fact]
    public void The_map_opens_on_the_selected_zone_and_each_chapter_has_its_own_pages()
    {
        using var game = OnTheMap(cleared: 82);
        var map = game.Find<UIChooseMap>();
        // 82 wins fill eight zones and two stages, so the next stage is 9-3, on card 8. The first
        // chapter has five pages, which makes card 8 page 3 of the second chapter, its last one.
        Assert.Equal((1, 3, false), (map.current_index_chapper, map.CurrentIndexMap, map.buttonNextMap.Entity.IsActive));
        // Single searches the whole world, so a marker left behind on another card would fail.
        Assert.Same(Card(game, 8).stages[2], Assert.Single(World.FindAll<StageItems>(), stage => stage.object_selected.IsActive));

        game.Click("Red scarf Soldiers");
        Assert.Equal((5, false), (map.pagedView.PageCount, map.buttonPreviousMap.Entity.IsActive));
        // Dragging to the left turns to the next page, from zone 1 to zone 2.
        game.Host.Drag(new Vector2(400, 0), new Vector2(-400, 0));
        game.Wait(2).Click("stage 2-7");

        Assert.Equal((1, 6), (Owner.SelectZone.current_zone, Owner.SelectZone.current_stage));
    }

    [Fact]
    public void A_stage_shows_the_stars_of_each_open_difficulty()
    {
        using var game = TestGame.AtHome(() =>
        {
            TestGame.ClearStages(2);
            TestGame.ClearStages(1, IDMode.Medium, stars: 2);
        }).Click("PLAY");

        // Hidden stars are left out; a star is drawn as won or as a dash. The first stage has 3 on
        // Easy and 2 on Medium, then 1 missing there and 3 on Hard, which the Medium win opened.
        // The total below is 3 + 2 + 3 = 8.
        Assert.Equal(["*****----", "***---", "---", ""], Card(game, 0).stages.Take(4).Select(stage => string.Concat(stage.listImageStar
            .Where(star => star.Entity.IsActive).Select(star => star.Sprite == EventManager.GetSpriteStar(true) ? '*' : '-'))));
        Assert.True(game.Shows("8/1170"));
    }

    /// <summary>
    /// Cards 5 and 9 are the first of the second and third chapters, so the lock is also tried
    /// where a chapter begins.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void A_zones_lock_breaks_once_in_every_chapter(int zone)
    {
        using var game = TestGame.AtHome(() =>
        {
            foreach (var difficulty in Difficulty.All)
                TestGame.ClearStages(zone * 10, difficulty.Mode);
        }).Click("PLAY");

        Assert.True(Card(game, zone).objectUnlockStages.IsActive);
        Assert.False(Card(game.Wait(2), zone).objectUnlockStages.IsActive);
        // After a restart the burst must be remembered, so the lock is already gone when the map
        // comes in.
        Assert.False(Card(game.Restart().ClosePopups().Click("PLAY"), zone).objectUnlockStages.IsActive);
    }

    [Fact]
    public void A_breaking_lock_holds_its_stages_back_until_it_has_burst()
    {
        using var game = OnTheMap(cleared: 10);
        var card = Card(game, 1);
        Assert.True(card.objectUnlockStages.IsActive);
        // The press falls on a stage that is already won open, but it is ignored while the lock is
        // bursting.
        Assert.Null(game.Click(card.stages[0].buttonStage).TopPopup);
        Assert.Equal("", card.labelZoneNames.Text);

        Assert.IsType<UIPopupPartyFight>(game.Wait(2).Click("stage 2-1").TopPopup);
        Assert.Equal("SAND TOWN", card.labelZoneNames.Text);
    }

    [Fact]
    public void Too_few_stars_put_off_the_unlock_animation_but_not_the_zone()
    {
        using var game = TestGame.AtHome(() => TestGame.ClearStages(10, stars: 1)).Click("PLAY");

        // This key records that the animation was shown, not that the zone is open: the stage
        // below can be entered without it.
        Assert.False(Stores.Secure.GetBool(Owner.ZoneUnlockedKey(1)));
        Assert.IsType<UIPopupPartyFight>(game.Click("stage 2-1").TopPopup);
    }

    [Fact]
    public void A_zone_that_is_reached_but_not_open_leaves_the_marker_on_the_stage_before()
    {
        using var game = OnTheMap(cleared: 30);
        // Zone index 3 with stage -1 means that the zone is reached but none of its stages is
        // open, so the marker stays on 3-10. The map has to be entered again to read it.
        Owner.MaxZone = new(3, -1);
        game.Click("back").Click("PLAY");

        Assert.True(Card(game, 2).stages[9].object_selected.IsActive);
        Assert.True(game.Click("stage 4-1").Shows("Clear Level 3 - 10 mode Easy to unlock map"));
    }

    [Fact]
    public void The_developers_panel_is_out_of_a_players_reach_and_the_map_copes_with_what_it_unlocks()
    {
        using var game = OnTheMap(cleared: 0);
        var map = game.Find<UIChooseMap>();
        Assert.False(map.buttonCheat.IsRunning || map.panelCheat.IsActive);

        // The panel is opened by its method because its button is not running for a player.
        // Leaving and coming back makes the map build itself from the unlocked progress.
        game.Open(map.OpenTableCheat).Click("ALL").Click("CLOSE").Click("back").Click("PLAY").Wait(2);

        Assert.True(game.Shows("1170/1170"));
        Assert.True(game.Click("stage 12-10").Shows("Zone 12 - Stage 10"));
    }

    [Fact]
    public void The_free_coins_pay_what_they_show_and_come_back_on_the_open_map()
    {
        using var game = TestGame.AtHome(() => Owner.Instance.canShowFreeCoinAdsMap = true).Click("PLAY");
        var map = game.Find<UIChooseMap>();
        // Read before the video, because the button disappears once the coins are paid.
        var promised = int.Parse(map.label_value_free_coin.Text);

        game.Click("FREE COIN").WatchAdvert().ClosePopups();

        Assert.Equal((promised, false), (Owner.Coin, map.buttonFreeCoin.Entity.IsActive));
        Assert.False(Owner.Instance.canShowFreeCoinAdsMap);
        game.WaitUntil(() => map.buttonFreeCoin.Entity.IsActive, 240);
    }

    private static TestGame OnTheMap(int cleared) => TestGame.AtHome(() => TestGame.ClearStages(cleared)).Click("PLAY");

    /// <summary>
    /// The index counts from 0, so card 1 holds the stage named 2-1.
    /// </summary>
    private static MapZone Card(TestGame game, int zone) => game.Find<UIChooseMap>().listMapZone[zone];
}
