/*
 * Sends keys and pointer events to the battle controls and checks the hero's state, the requests
 * that come out and the look of the buttons. Most tests start from BattleDisplayTests.Calm, so the
 * opponent does not interfere. Two of them replace a static EventManager delegate once the battle
 * is up, which lets them count requests and choose whether these succeed.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell.Hud;

public sealed class BattleButtonTests
{
    /// <summary>
    /// Looked up at each use, because each test has a battle of its own.
    /// </summary>
    private static UIGamePlay Hud => UIGamePlay.instance!;

    [Theory]
    [InlineData(Key.Space, StatusChar.AttackHit)]
    [InlineData(Key.D1, StatusChar.Energizing)]
    [InlineData(Key.D5, StatusChar.Block)]
    [InlineData(Key.Up, StatusChar.Move)]
    public void A_key_works_its_control_until_it_is_let_go(Key key, StatusChar status)
    {
        using var game = BattleDisplayTests.Calm();
        // Leaves room in the energy bar, so that the charging key has something to fill.
        game.Hero.UpdateEnergy(-game.Hero.MaxEnergy / 2);

        game.Host.Send(InputEvent.KeyDown(key));
        Assert.Equal(status, game.Hero.statusChar);
        game.Host.Send(InputEvent.KeyUp(key));
        Assert.Equal(StatusChar.Idle, game.Wait(1).Hero.statusChar);
    }

    [Fact]
    public void Each_skill_key_asks_for_its_own_skill_and_the_buttons_grey_when_energy_runs_out()
    {
        using var game = BattleDisplayTests.Calm();
        var asked = new List<(int, int)>();
        EventManager.TriggerSkill = (mode, position) =>
        {
            asked.Add(((int)mode, (int)position));
            // False reports that no skill was performed; the request has been recorded all the
            // same.
            return false;
        };

        game.Press(Key.D3).Press(Key.D4).Press(Key.Q).Press(Key.W);
        // Keys 3 and 4 give mode 0, Q and W mode 1, each with positions 0 and 1.
        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1)], asked);

        // Checked before the energy is drained, so the grey below can only come from the drain.
        Assert.All(Hud.dataButtonSkills, slot => Assert.False(slot.ButtonSkill.Get<Image>().Grey));
        game.Hero.UpdateEnergy(-game.Hero.MaxEnergy);
        Assert.All(Hud.dataButtonSkills, slot => Assert.True(slot.ButtonSkill.Get<Image>().Grey));
    }

    [Fact]
    public void The_shield_button_returns_to_its_size_after_a_key_and_the_mouse_at_once()
    {
        using var game = BattleDisplayTests.Calm();
        var point = HitTest.CentreOf(Hud.ButtonShield);

        game.Host.Send(InputEvent.KeyDown(Key.D5));
        game.Host.Send(InputEvent.PointerDown(point));
        // Two presses at once still give 0.8 and not 0.8 × 0.8 = 0.64, so the shrinking does not
        // add up.
        Assert.Equal(new(0.8f), Hud.ButtonShield.Scale);
        game.Host.Send(InputEvent.KeyUp(Key.D5));
        game.Host.Send(InputEvent.PointerUp(point));

        Assert.Equal(Vector2.One, Hud.ButtonShield.Scale);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Only_a_dash_that_happens_starts_the_one_second_countdown(int frameRate)
    {
        using var game = BattleDisplayTests.Calm();
        game.Host.FrameTime = 1f / frameRate;
        var asked = 0;
        // Refuses the first request (1 > 1 is false) and grants the later ones.
        EventManager.TriggerFlash = () => ++asked > 1;

        game.Press(Key.D2).Press(Key.D2).Press(Key.D2);
        // The refused first press starts no countdown, so the second asks again. That one is
        // granted, and the third press is held back.
        Assert.Equal(2, asked);

        game.Host.Run(0.25f);
        game.Press(Key.D2);
        Assert.Equal(3, asked);
    }

    [Theory]
    [InlineData(0.19f, 1)]
    [InlineData(0.21f, 0)]
    public void A_plain_button_does_not_act_once_the_finger_has_strayed(float worldUnits, int expected)
    {
        using var game = TestGame.AtHome();
        var (button, clicks) = (Canvas.Create("over", order: 99).Spawn().Area(200, 200).Add<DButton>(), 0);
        button.AddListener(() => clicks++);
        game.Host.Step();

        // The rows lie on either side of a limit between 0.19 and 0.21 world units. The camera
        // turns the distance into the canvas units that the drag needs.
        game.Host.Drag(Vector2.Zero, Camera.Main!.WorldToCanvas(new(worldUnits, 0)));

        Assert.Equal((expected, Vector2.One), (clicks, button.Entity.Scale));
    }
}
