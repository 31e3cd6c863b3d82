/*
 * Covers what stops the game and what starts it again: the pause menu, the exit dialog and an
 * advert between scenes. It also checks the settings popup and the reminder banner. Time scale,
 * GameController.IsPaused and the sounds are global state, so the tests look at them after the way
 * out, not just at the scene.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell;

public sealed class PauseTests
{
    [Theory]
    [InlineData(Owner.PlayerMode.Normal, "RESUME", IDScene.GamePlay, 0)]
    [InlineData(Owner.PlayerMode.Normal, "close", IDScene.GamePlay, 0)]
    [InlineData(Owner.PlayerMode.Normal, "HOME", IDScene.Home, 0)]
    [InlineData(Owner.PlayerMode.Normal, "MAP", IDScene.ChooseMonster, 0)]
    [InlineData(Owner.PlayerMode.Normal, "REPLAY", IDScene.GamePlay, 0)]
    [InlineData(Owner.PlayerMode.Enless, "MAP", IDScene.ChooseMonster, 0)]
    [InlineData(Owner.PlayerMode.Towner, "TOWER", IDScene.ModeTowner, 0)]
    [InlineData(Owner.PlayerMode.Towner, "REPLAY", IDScene.GamePlay, 1)]
    public void Every_way_out_ends_the_pause(Owner.PlayerMode mode, string button, IDScene scene, int towerRuns)
    {
        using var game = TestGame.InBattle(mode).Press(Key.Escape);
        Assert.Equal(0, GameTime.Scale);

        game.Click(button).Wait(3);

        // Only a replay in the tower raises the run counter; going back to the tower leaves it at
        // 0.
        Assert.Equal((scene, 1f, towerRuns), (game.Scene, GameTime.Scale, Owner.Instance.infoModeTowner.counter_play_mode_tower));
        Assert.False(game.Has<PauseGameCommon>() || GameController.IsPaused);
        // A source that is still listed but silent, or a loop that is still muted, would be a
        // remainder of the pause.
        Assert.DoesNotContain(CenterAudio.Instance.soundActive, source => !source.IsPlaying);
        Assert.DoesNotContain(CenterAudio.Instance._audio_InGameLoop, loop => loop.Mute);
    }

    [Fact]
    public void An_interstitial_covers_the_scene_change_and_leaves_a_running_battle_behind()
    {
        // The counter is set so that the replay's scene change brings up the advert.
        using var game = TestGame.InBattle(arrange: () => Owner.Instance.CountShowAdsFull = 1).Press(Key.Escape).Click("REPLAY");
        Assert.True(game.Has<AdBreakView>());
        // The new battle's buff offer must wait until the advert has been closed.
        Assert.Null(game.Host.FindControl("JUST FIGHT"));

        game.Press(Key.Escape);

        Assert.IsType<PopupBuffBosster>(game.TopPopup);
        // Winning shows that the battle behind the advert really runs.
        Assert.True(game.WinTheFight().Shows("YOU WIN"));
    }

    [Fact]
    public void The_sliders_are_heard_at_once_and_kept_and_there_is_no_link_without_a_page()
    {
        using var game = TestGame.AtHome();
        // The click lands in the middle of the slider, which gives a volume of about 0.5.
        game.Open(game.Root.ShowPopupSetting).Click("music");
        Assert.False(game.Shows("VISIT OUR PAGE"));
        Assert.Equal(0.5f, CenterAudio.Instance.VolumeMusic, 0.01f);
        // Kept as a control: moving the music slider must leave the sound volume alone, even after
        // a restart.
        var sound = Owner.SoundVolume;

        game.Restart();

        Assert.Equal(0.5f, Owner.MusicVolume, 0.01f);
        Assert.Equal(sound, Owner.SoundVolume);
    }

    [Fact]
    public void The_link_opens_the_page_that_is_set()
    {
        const string Page = "https://example.org/quelbrin";
        // This game is not brought to Home by AtHome, so popups are closed before the settings are
        // clicked.
        using var game = new TestGame(new() { Settings = new Dictionary<string, string?> { ["Social:PageAddress"] = Page } });

        game.ClosePopups().Click("settings").Click("VISIT OUR PAGE");

        Assert.Equal([new Uri(Page)], game.Host.OpenedAddresses);
    }

    [Theory]
    [InlineData("NO", IDScene.GamePlay)]
    [InlineData("YES", IDScene.Home)]
    public void The_exit_dialog_holds_a_battle_until_it_is_answered(string answer, IDScene scene)
    {
        using var game = TestGame.InBattle();
        game.Open(() => game.Root.ShowUIExits(isGameplay: true));
        Assert.Equal(0, GameTime.Scale);

        game.Click(answer);

        Assert.Equal((scene, 1f), (game.Scene, GameTime.Scale));
        // In a battle, YES leads to Home and must not ask the engine to quit; at Home it does, as
        // the next test shows.
        Assert.False(game.Has<UIExits>() || game.Host.Engine.QuitRequested);
    }

    [Fact]
    public void The_exit_dialog_quits_only_on_yes()
    {
        using var game = TestGame.AtHome().Press(Key.Escape).Click("NO");
        Assert.False(game.Has<UIExits>() || game.Host.Engine.QuitRequested);

        game.Press(Key.Escape).Host.Click("YES");

        Assert.True(game.Host.Engine.QuitRequested);
    }

    [Fact]
    public void A_reminder_that_comes_due_shows_as_a_banner_and_leaves()
    {
        // The game comes back 20 seconds short of two days later, so the reminder falls due while
        // it is running and has to appear as a banner.
        using var game = TestGame.AtHome().Wait(1).Restart(TimeSpan.FromDays(2) - TimeSpan.FromSeconds(20));

        Assert.True(game.WaitUntil(game.Has<ReminderBanner>).Shows("let's practice"));
        Assert.False(game.Wait(6).Has<ReminderBanner>());
    }
}
