/*
 * Drives the hero as a player would, through EventManager's stick, button, skill and item calls or
 * through raw input events, and checks how these requests compete with each other, with hits, with
 * energy and with the arena's edges. A test sets positions and bars first, then presses, lets
 * frames run, and reads the status or the notices on the display. A button stays held until its
 * cancel call, so a control can take effect long after it was pressed. UpdateHP and UpdateEnergy
 * take changes, so a level is set by passing the target minus the current value.
 */
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Game.Tests.Battle.Fighters;

public sealed class HeroControlTests : IDisposable
{
    /// <summary>
    /// Compared with the displayed notice character by character, so it has to change together with
    /// the game's text.
    /// </summary>
    private const string NoShield = "Not Enought Energy Active Shield";

    private readonly BattleFixture battle = BattleFixture.Duel();

    private Character Hero => battle.Hero;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Controls_held_through_a_hit_resume_block_first_then_charge_then_walk()
    {
        EventManager.OnBeginJoyStickMovement(Vector2.UnitY);
        // The hit interrupts the walk, and the shield and charge buttons go down while it lasts,
        // so both have to wait for its end.
        Hero.TriggerTakeHit(Vector2.Zero, knockout: false, timeStun: 0);
        EventManager.RegisterEnergizing();
        EventManager.RegisterBlock();
        // The stick turns while the hero is still held by the hit. The walk at the end must use
        // this later direction, which is Back for a hero facing right.
        EventManager.OnJoyStickMovement(-Vector2.UnitX);
        battle.Host.Run(0.5f);
        Assert.Equal(StatusChar.Block, Hero.statusChar);

        // Each release hands over to the next control still held: shield, then charge, then stick.
        EventManager.CancelBlock();
        Assert.Equal(StatusChar.Energizing, Hero.statusChar);
        EventManager.CancalEnergizing();
        Assert.Equal((StatusChar.Move, StatusDire.Back), (Hero.statusChar, Hero.statusDire));
        EventManager.OnEndJoyStickMovement();
        Assert.Equal(StatusChar.Idle, Hero.statusChar);
    }

    [Theory]
    [InlineData(StatusChar.Energizing)]
    [InlineData(StatusChar.Block)]
    public void A_flash_cannot_hide_a_charging_or_blocking_hero_outside_the_arena(StatusChar held)
    {
        // A flash covers 5, so from 2 short of the edge it would end 3 beyond it. The enemy is 4
        // lower and does not stop it.
        battle.Place(new(Hero.m_MaxX - 2, 3), new(Hero.m_MaxX - 1, -1));
        EventManager.TriggerFlash();
        (held == StatusChar.Block ? EventManager.RegisterBlock : EventManager.RegisterEnergizing)();
        battle.Host.Run(0.1f);
        Assert.Equal((held, Hero.m_MaxX), (Hero.statusChar, Hero.GetPossitionCRT().X));
    }

    [Fact]
    public void A_return_to_the_foreground_lets_go_of_everything()
    {
        EventManager.OnBeginJoyStickMovement(Vector2.UnitY);
        EventManager.RegisterBlock();
        // Neither the stick nor the shield button is released by the test, so the change of focus
        // has to do it.
        battle.Host.Send(InputEvent.FocusLost);
        battle.Host.Send(InputEvent.FocusGained);
        Assert.Equal((StatusChar.Idle, true), (Hero.statusChar, Hero.boxCollider.Enabled));
        // Anything left waiting here could start again later without a press.
        Assert.Empty(Hero.statusCharWait);
    }

    [Fact]
    public void The_hero_stays_within_a_screen_of_the_enemy_and_inside_the_arena()
    {
        battle.Place(new(0, 0), new(8, 0));
        // Up and to the left, away from the enemy, so that one walk runs into both limits.
        EventManager.OnBeginJoyStickMovement(new Vector2(-1, 1).Normalized());
        battle.Host.Run(3);
        // The gap between the bodies may be 12.8 at most, measured from edge to edge. With widths
        // of 1 each, the hero would stop at 8 - 12.8 + 1 = -3.8.
        Assert.Equal(8 - 12.8f + (Hero.weightCharecter + battle.Enemy.weightCharecter) / 2, Hero.GetPossitionCRT().X, 0.001f);
        Assert.Equal(7 - 0.5f, Hero.GetPossitionHighterstCRT().Y, 0.001f);
    }

    [Fact]
    public void Flying_past_the_enemy_turns_the_hero_and_leaves_no_streaks_behind()
    {
        EventManager.OnBeginJoyStickMovement(Vector2.UnitX);
        battle.Host.Run(0.6f);
        // The stick still points right, but the hero has turned to face the enemy behind it, so
        // the same movement now counts as Back.
        Assert.Equal((-1, StatusDire.Back), (Hero.Facing, Hero.statusDire));
        EventManager.OnEndJoyStickMovement();
        Assert.DoesNotContain(Hero.dataMoveLive.MoveLive, way => way.Status[0].Effect!.IsActive);
    }

    /// <summary>
    /// A flash covers 5 along x. The enemy at (4, 1) is near enough in height to stop it, the one
    /// at (4, 3) is too far above, and the one at (7, 0) is out of range.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false, true)]
    [InlineData(4, 0, true, true)]
    [InlineData(4, 3, false, false)]
    [InlineData(7, 0, false, false)]
    public void A_flash_stops_before_an_enemy_in_its_way_even_behind_a_shield(float x, float y, bool shielded, bool stopped)
    {
        battle.Place(Vector2.Zero, new(x, y));
        if (shielded) battle.Enemy.AI_TriggerBlock();
        Assert.True(EventManager.TriggerFlash());

        // A stopped flash ends with the bodies touching and at the enemy's height. With widths of
        // 1 each, an enemy at (4, 1) gives (3, 1).
        var landing = stopped ? new Vector2(x - (battle.Enemy.weightCharecter + Hero.weightCharecter) / 2, y) : new Vector2(5, 0);
        Assert.Equal(0, Vector2.Distance(landing, Hero.GetPossitionCRT()), 0.001f);
    }

    [Fact]
    public void A_skill_is_refused_with_a_notice_when_it_is_too_dear_or_missing()
    {
        var cost = Hero.CalculatorEnergyUse(ModeSkill.Normal, PossitionSkills.Firstly);
        // Leaves exactly the price of the first skill, which must still be enough to cast it.
        Hero.UpdateEnergy(cost - Hero.Energy);
        Assert.Equal([true, false, false, false], battle.Display.UsableSkills);
        // The first refusal is for the price and the second for a skill that the hero lacks; each
        // gives its own notice.
        Assert.False(EventManager.TriggerSkill(ModeSkill.Importal, PossitionSkills.Second));
        Assert.False(EventManager.TriggerSkill(ModeSkill.Normal, PossitionSkills.Third));
        Assert.True(EventManager.TriggerSkill(ModeSkill.Normal, PossitionSkills.Firstly));
        // Refused as well, but silently: the list below holds only the two earlier notices.
        Assert.False(EventManager.TriggerSkill(ModeSkill.Normal, PossitionSkills.Firstly));
        Assert.Equal(["Not enought energy!", "Skill Not Readdy!"], battle.Display.Notices);
        Assert.Equal(0, Hero.Energy);
    }

    [Fact]
    public void The_shield_drains_each_second_drops_when_dry_and_returns_while_the_button_is_held()
    {
        Hero.UpdateEnergy(30 - Hero.Energy);
        EventManager.RegisterBlock();
        battle.Host.Run(0.9f);
        // One payment of 20 has been taken from the 30. The 10 left cannot meet the next one, so
        // the shield falls around the one-second mark.
        Assert.Equal((StatusChar.Block, 10), (Hero.statusChar, Hero.Energy));
        battle.Host.Run(0.2f);
        Assert.Equal((StatusChar.Idle, true), (Hero.statusChar, Hero.boxCollider.Enabled));
        Assert.Equal([NoShield], battle.Display.Notices);

        // The block button has not been released. Half a second of charging earns about 100,
        // enough for the shield to return once charging stops.
        EventManager.RegisterEnergizing();
        battle.Host.Run(0.5f);
        EventManager.CancalEnergizing();
        Assert.Equal(StatusChar.Block, Hero.statusChar);
    }

    [Fact]
    public void A_refused_shield_leaves_the_walk_alone()
    {
        Hero.UpdateEnergy(-Hero.Energy);
        EventManager.OnBeginJoyStickMovement(Vector2.UnitY);
        EventManager.RegisterBlock();
        Assert.Equal(StatusChar.Move, Hero.statusChar);
        Assert.Equal([NoShield], battle.Display.Notices);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Charging_gives_a_fifth_of_the_bar_a_second_at_any_frame_rate(int frameRate)
    {
        battle.Host.FrameTime = 1f / frameRate;
        Hero.UpdateEnergy(-Hero.Energy);
        EventManager.RegisterEnergizing();
        battle.Host.Run(3);
        // Three seconds at 200 a second make 600. The spare 10 covers an extra frame, which at 30
        // frames a second is worth about 6.7.
        Assert.InRange(Hero.Energy, 600, 610);
    }

    /// <summary>
    /// The numbers are health and energy taken away, then health and energy expected. BeanHeath
    /// adds 100 health, so 400 becomes 500, but at full health it is refused even though energy is
    /// missing. BeanSpecial adds 150 health and 100 energy and is refused only when both bars are
    /// full. Ngoc_1 is refused with both bars low.
    /// </summary>
    [Theory]
    [InlineData(IDItem.BeanHeath, 600, 600, 500, 400)]
    [InlineData(IDItem.BeanHealth_1, 120, 0, 1000, 1000)]
    [InlineData(IDItem.BeanEnegry_1, 600, 600, 400, 900)]
    [InlineData(IDItem.BeanSpecial, 600, 600, 550, 500)]
    [InlineData(IDItem.BeanSpecial_1, 0, 600, 1000, 900)]
    [InlineData(IDItem.BeanHeath, 0, 600, 1000, 400)]
    [InlineData(IDItem.BeanSpecial, 0, 0, 1000, 1000)]
    [InlineData(IDItem.Ngoc_1, 600, 600, 400, 400)]
    public void A_bean_refills_what_is_missing_or_is_refused(IDItem item, float hurt, float spent, float health, float energy)
    {
        Hero.UpdateHP(-hurt);
        Hero.UpdateEnergy(-spent);
        // Arguments are evaluated from left to right, so the sum is taken before the item is used.
        // For BeanHeath 500 + 400 > 400 + 400 expects acceptance; for Ngoc_1 800 > 800 expects
        // refusal.
        Assert.Equal(health + energy > Hero.Health + Hero.Energy, EventManager.CTL_RegisterUseItem(item));
        battle.Host.Run(1);
        Assert.Equal((health, energy), (Hero.Health, Hero.Energy));
    }

    [Fact]
    public void A_beans_refill_ends_at_death()
    {
        Hero.UpdateHP(-999);
        Hero.UpdateEnergy(-999);
        // Both bars have dropped to 1, yet the border has flashed just once.
        Assert.Equal(1, battle.Display.BorderFlashes);
        EventManager.CTL_RegisterUseItem(IDItem.BeanHeath);
        // Kills a hero with 1 health while the bean is still working. The second that follows must
        // not lift health above 0.
        Hero.OnCollisionHit(new(idHit: 3, battle.Enemy.idInstance));
        battle.Host.Run(1);
        Assert.Equal((StatusChar.Death, 0), (Hero.statusChar, Hero.Health));
        Assert.False(EventManager.CTL_RegisterUseItem(IDItem.BeanEnergy));
    }

    [Fact]
    public void The_stick_follows_its_first_finger_only_and_keeps_its_knob_on_the_rim()
    {
        var canvas = new Entity().Spawn().Add<Canvas>().Entity;
        var pad = canvas.AddChild();
        pad.Size = new(300);
        var stick = pad.Add(new DJoyStick { stick = pad.AddChild() });

        battle.Host.Send(InputEvent.PointerDown(new(0, 120)));
        // A second finger goes down and up while the first one holds the stick. Neither event may
        // steer the hero or end the walk.
        battle.Host.Send(InputEvent.PointerDown(new(50, 0), pointer: 1));
        battle.Host.Send(InputEvent.PointerUp(new(50, 0), pointer: 1));
        Assert.Equal((StatusChar.Move, Vector2.UnitY), (Hero.statusChar, Hero.directionMove));
        // The finger is 120 out, but the knob stops at 65.
        Assert.Equal(new Vector2(0, 65), stick.stick.LocalPosition);

        // Beyond the 300-wide pad the pointer no longer counts as over the UI, yet the same finger
        // can come back and go on steering.
        battle.Host.Send(InputEvent.PointerMove(new(-400, 0)));
        Assert.False(Player.IsPointerUI());
        battle.Host.Send(InputEvent.PointerMove(new(-20, 0)));
        Assert.True(Player.IsPointerUI());
        // A push of only 20 still gives a direction of full length.
        Assert.Equal(-Vector2.UnitX, Hero.directionMove);
        battle.Host.Send(InputEvent.PointerUp(new(-20, 0)));
        Assert.Equal((StatusChar.Idle, Vector2.Zero), (Hero.statusChar, stick.stick.LocalPosition));

        stick.EnableJoyStick(false);
        battle.Host.Send(InputEvent.PointerDown(new(0, 120)));
        Assert.Equal(StatusChar.Idle, Hero.statusChar);
    }
}
