/*
 * Follows Endless and the Tower from mode select into battle and back. Tower tests start at
 * AtTheTower, which writes the progress before the screen is built, then click floors by name and
 * read the counters through Tower. Stored floors count from 0 and also say how many are cleared,
 * while rows and captions count from 1.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Screens;

public sealed class ModeTests
{
    /// <summary>
    /// Read through Owner.Instance at each use, so the values are current after a restart too.
    /// </summary>
    private static TownerInfo Tower => Owner.Instance.infoModeTowner;

    /// <summary>
    /// The stage is the one reached, counted from 0: 4 means that the fifth is open but not won, 5
    /// that it is won. Stage -1 of the next zone lies beyond it and also counts as won.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false)]
    [InlineData(0, 5, true)]
    [InlineData(1, -1, true)]
    public void Endless_opens_once_the_fifth_stage_is_won(int zone, int stage, bool isOpen)
    {
        using var game = TestGame.AtHome(() => Owner.MaxZone = new(zone, stage)).Click("MODES").Click("ENDLESS");

        Assert.Equal(!isOpen, game.Shows("Clear level 1 - 5 to unlock Endless Mode"));
        Assert.Equal(isOpen ? IDScene.GamePlay : IDScene.SelectMode, game.Scene);
        Assert.Equal(isOpen ? Owner.PlayerMode.Enless : Owner.PlayerMode.Normal, Owner.Instance.Mode);
        Assert.Equal(isOpen ? IDMode.Medium : IDMode.Easy, EventManager.idMode);
    }

    [Fact]
    public void An_Endless_run_goes_from_mode_select_to_its_result()
    {
        using var game = TestGame.AtHome(() => TestGame.ClearStages(5)).Click("MODES").Click("FIGHT").StartTheFight();
        game.Defeat(2).LoseTheFight();
        // The offer of a revival does not have to appear, so it is closed only when it does.
        if (game.TopPopup is UIPopupRevival)
            game.Click("close");

        game.WaitUntil(game.Has<UIPopupEnless>).Wait(3);
        Assert.Contains("2", game.Host.Texts);
        Assert.Equal(IDScene.Home, game.Click("HOME").WatchAdvert().Scene);
    }

    [Fact]
    public void A_climb_spends_a_run_a_floor_and_comes_back_to_the_next_floor()
    {
        using var game = AtTheTower(floor: 0);
        game.Click("FIGHT").WinTheFight().Wait(4).Click("NEXT").WatchAdvert().WinTheFight().Wait(4).Click("TOWER").WatchAdvert();
        // Two floors were fought, one entered with FIGHT and one with NEXT, and each took a run:
        // 20 - 2 = 18.
        Assert.True(game.Shows("18/20"));
        Assert.Equal([true, true, false], [.. Enumerable.Range(1, 3).Select(floor => Row(floor).icon_receive_main_rewards.IsActive)]);

        game.Restart().ClosePopups().Click("MODES").Click("CLIMB").Click("FIGHT").StartTheFight();
        // The third run is spent although its fight has only begun, while the cleared floors stay
        // at 2.
        Assert.Equal((2, 2, 3), (Tower.clear_max_tower, Tower.current_tower, Tower.counter_play_mode_tower));
    }

    /// <summary>
    /// The bottom floor, one in the middle and the top one, since the list has least room to scroll
    /// to its ends.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(31)]
    [InlineData(59)]
    public void The_Tower_opens_on_the_current_floor_with_the_top_floor_first(int floor)
    {
        using var game = AtTheTower(floor);

        Assert.Equal(516, Row(floor + 1).Entity.Size.X, tolerance: 0.1f);
        Assert.InRange(HitTest.CentreOf(Row(floor + 1)).Y, -100, 100);
        Assert.True(Row(60).Entity.Position.Y > Row(59).Entity.Position.Y);
    }

    [Fact]
    public void A_higher_floor_is_refused_and_playing_a_lower_one_makes_it_the_current_floor()
    {
        using var game = AtTheTower(floor: 7);
        Assert.True(game.Click("FLOOR 9").Shows("YOU HAVE TO CLEAR FLOOR 8"));

        game.Click("OK").Click("FLOOR 7");
        // Choosing a floor does not store it yet; only FIGHT does, which turns 7 into 6 below.
        Assert.Equal(7, Tower.current_tower);
        game.Click("FIGHT").Restart().ClosePopups().Click("MODES").Click("CLIMB");
        Assert.Equal((6, 7), (Tower.current_tower, Tower.clear_max_tower));
        // Refusals follow the current floor and not the highest one cleared, so floor 8 is closed
        // again until floor 7 is won.
        Assert.True(game.Click("FLOOR 8").Shows("YOU HAVE TO CLEAR FLOOR 7"));
    }

    [Fact]
    public void A_double_click_on_the_way_in_does_not_choose_a_lower_floor()
    {
        using var game = AtTheTower(floor: 7).Click("back");
        var climb = HitTest.CentreOf(game.Host.FindControl("CLIMB")!);
        game.Host.Click(climb);
        // The short run puts the second click in the middle of the change of screens, at a point
        // where the Tower's rows may be arriving.
        game.Host.Run(0.12f);
        game.Open(() => game.Host.Click(climb)).Click("FIGHT");

        Assert.Equal(7, Tower.current_tower);
    }

    [Fact]
    public void The_twentieth_run_of_the_day_is_the_last()
    {
        using var game = AtTheTower(floor: 3, runsUsed: 19);
        Assert.Equal(IDScene.GamePlay, game.Click("FIGHT").Scene);

        game.Restart().ClosePopups().Click("MODES").Click("CLIMB").Click("FLOOR 3").Click("FIGHT");
        Assert.True(game.Shows("YOU DON'T HAVE ENOUGH TICKET TODAY"));
        // The refused fight neither spends a run nor stores floor 3, which would have made the
        // current floor 2.
        Assert.Equal((IDScene.ModeTowner, 3, 20), (game.Scene, Tower.current_tower, Tower.counter_play_mode_tower));
    }

    private static TestGame AtTheTower(int floor, int runsUsed = 0) => TestGame
        .AtHome(() => (Tower.current_tower, Tower.clear_max_tower, Tower.counter_play_mode_tower) = (floor, floor, runsUsed))
        .Click("MODES").Click("CLIMB");

    /// <summary>
    /// Single makes a missing or doubled row fail at once.
    /// </summary>
    private static ElementTownerData Row(int number) =>
        World.FindAll<ElementTownerData>().Single(row => row.Entity.Name == $"floor {number}");
}
