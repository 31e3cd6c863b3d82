/*
 * Plays the lucky wheel through its popup and checks the prize, the daily count, the waiting time
 * and what happens when a turn is interrupted. Spin runs one whole turn and dismisses the reward;
 * Reopen restarts the game, optionally later, and returns to the wheel. Tests that break into a
 * turn click SPIN themselves instead.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Economy.Wheel;

public sealed class LuckyWheelTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome().Click("WHEEL");

    /// <summary>
    /// Looked up at each use, because a restart replaces the popup.
    /// </summary>
    private UILuckyWheel Popup => game.Find<UILuckyWheel>();

    private bool CanSpin => game.Host.CanClick(Popup.buttonPlay);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_turn_of_a_day_grants_the_prize_under_the_pointer_and_the_twentieth_closes_the_wheel_until_midnight()
    {
        for (var turn = 0; turn < 20; turn++)
        {
            Assert.Equal($"{turn}/20", Popup.labelTextCountRotate.Text);
            if (turn > 0)
                game.Click("SKIP WAIT").WatchAdvert();

            // What the player holds of each prize is noted before the turn, as the winner is known
            // only afterwards.
            var before = CUtils.LuckyWheelOdds.ToDictionary(segment => segment.Outcome, segment => Holdings.Of(segment.Outcome));
            Spin();
            // The pointer is at the top, so the winning cell is the one with the greatest Y, and
            // it must stop within half a unit of the wheel's centre line.
            var topmost = Popup.wheel.listItems.MaxBy(cell => HitTest.CentreOf(cell).Y)!;
            Assert.Equal(HitTest.CentreOf(Popup.wheel).X, HitTest.CentreOf(topmost).X, 0.5f);
            // Icon and quantity together identify the prize; Single fails if no outcome or more
            // than one matches.
            var prize = before.Keys.Single(
                reward => CUtils.GetSpriteRewards(reward) == topmost.icon.Sprite && $"{reward.Quantity}" == topmost.label_quantity.Text);
            Assert.Equal(before[prize] + prize.Quantity, Holdings.Of(prize));
        }

        // After the twentieth turn the count already reads 0/20, yet the wheel stays shut until
        // midnight unless a video is watched.
        Reopen(after: TimeSpan.FromHours(1));
        Assert.False(CanSpin);
        Assert.Equal("0/20", Popup.labelTextCountRotate.Text);
        Assert.StartsWith("12:5", Popup.labelTimeCounter.Text);
        game.Click("SKIP WAIT").WatchAdvert();
        Assert.True(CanSpin);
    }

    [Fact]
    public void The_pause_outlasts_a_restart_and_a_skipped_video_and_ends_while_the_player_watches()
    {
        Spin();
        // After 160 seconds between 10 and 19 are left, so the pause is close to three minutes.
        Reopen(after: TimeSpan.FromSeconds(160));
        Assert.StartsWith("00:1", Popup.labelTimeCounter.Text);
        game.Click("SKIP WAIT").Press(Key.Escape);
        Assert.False(CanSpin);

        game.WaitUntil(() => CanSpin, seconds: 20);
        Assert.Equal(("00:00", "1/20"), (Popup.labelTimeCounter.Text, Popup.labelTextCountRotate.Text));
    }

    [Fact]
    public void A_turn_cannot_be_left_and_quitting_in_it_keeps_the_turn_that_a_video_paid_for()
    {
        Spin();
        game.Click("SKIP WAIT").WatchAdvert().Click("SPIN").Press(Key.Escape);
        Assert.IsType<UILuckyWheel>(game.TopPopup);
        Assert.Null(game.Host.FindControl("close"));

        // The turn was cut off before its prize, so the count stays at 1/20 and the spin is still
        // open without a second video.
        Reopen();
        Assert.True(CanSpin);
        Assert.Equal("1/20", Popup.labelTextCountRotate.Text);
    }

    [Fact]
    public void A_scene_load_during_a_turn_keeps_the_turn_and_gives_the_back_key_back()
    {
        // This query is lazy and reads the holdings anew each time it is enumerated. The list made
        // from it is the snapshot, so comparing the two later compares then with now.
        var held = CUtils.LuckyWheelOdds.Select(segment => Holdings.Of(segment.Outcome));
        var before = held.ToList();
        // Five seconds is longer than a turn may take in Spin, so a prize still to come would have
        // been granted by the time of the check.
        game.Click("SPIN").Open(() => game.Root.LoadScene(IDScene.Inventory)).Wait(5);
        Assert.Equal(before, held);

        game.Press(Key.Escape).Wait(1).ClosePopups().Click("WHEEL");
        Assert.Equal((true, "0/20"), (CanSpin, Popup.labelTextCountRotate.Text));
    }

    private void Spin() => game.Click("SPIN").WaitUntil(game.Has<UIShowRewards>, seconds: 4).Press(Key.Escape);

    private void Reopen(TimeSpan after = default) => game.Restart(after).Wait(1).ClosePopups().Click("WHEEL");
}
