/*
 * Checks the order in which scenes and popups are left, and that a tap right after a scene switch
 * is not lost. Scenes are opened through the root, then left by key or button.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell;

public sealed class NavigationTests
{
    [Fact]
    public void Back_retraces_the_screens_and_then_asks_about_quitting_once()
    {
        using var game = TestGame.AtHome();
        game.Open(() => game.Root.LoadScene(IDScene.Inventory)).Open(() => game.Root.LoadScene(IDScene.ChooseMonster));

        Assert.Equal(IDScene.Inventory, game.Press(Key.Escape).Scene);
        Assert.Equal(IDScene.Home, game.Click("back").Scene);
        game.Press(Key.Escape).Press(Key.Escape);
        Assert.Single(World.FindAll<UIExits>());
    }

    [Fact]
    public void A_battle_entered_in_the_frame_after_another_switch_still_offers_its_buff()
    {
        using var game = TestGame.AtHome(() => TestGame.ClearStages(30));
        // The position is noted on a first visit, so that the later tap needs no search for the
        // control.
        var endless = HitTest.CentreOf(game.Click("MODES").Host.FindControl("ENDLESS")!);
        game.Press(Key.Escape).Host.Click("MODES");

        // Press and release follow the switch without a wait, so they meet the new scene at its
        // very start.
        game.Host.Engine.Post(InputEvent.PointerDown(endless));
        game.Host.Send(InputEvent.PointerUp(endless));

        Assert.IsType<PopupBuffBosster>(game.Wait(1).TopPopup);
    }

    [Fact]
    public void Popups_stack_in_a_stopped_game_and_only_the_action_button_runs_the_callback()
    {
        using var game = TestGame.AtHome();
        var calls = new List<string>();
        // With time stopped, a popup whose opening ran on game time would never reach Opened.
        GameTime.Scale = 0;
        game.Root.ShowPopupNotification("below", () => calls.Add("below"));
        game.Open(() => game.Root.ShowPopupNotification("above", () => calls.Add("above")));
        Assert.Equal(
            [(51, UIBase.States.Opened), (52, UIBase.States.Opened)],
            game.Root.listUIPopup.Select(p => (p.current_sort_order, p.CurrentState)));

        // Escape closes the upper popup without its callback; the button then runs the one below.
        game.Press(Key.Escape).Click("SHOP");

        Assert.Equal(["below"], calls);
        Assert.Null(game.TopPopup);
    }
}
