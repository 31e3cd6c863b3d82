/*
 * Follows whole battles through their turning points: the intro, a death, the walk-in of a
 * replacement, slow motion, pauses and the result. A BattleFixture supplies the fighters, and time
 * passes only as its host is run. Input arrives as EventManager calls or host events. Hero and
 * Enemy are looked up afresh each time, since a replacement takes the place of the fallen.
 */
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Game.Tests.Battle;

public class BattleFlowTests
{
    /// <summary>
    /// The order counts: DazuKid fights first, and Killin walks in after him.
    /// </summary>
    private static readonly IDCharacter[] Pair = [IDCharacter.DazuKid, IDCharacter.Killin];

    [Fact]
    public void The_first_pair_waits_for_the_intro_and_the_enemy_opens_with_a_cast_it_cannot_afford()
    {
        using var battle = new BattleFixture();
        // UpdateEnergy takes a change, not a level, so 1 - Energy leaves exactly 1. The cast then
        // brings it to 0 and not below.
        battle.Enemy.UpdateEnergy(1 - battle.Enemy.Energy);
        battle.Host.Run(2);
        Assert.Equal((new Vector2(-2, 0), new Vector2(2, 0)), (battle.Hero.GetPossitionCRT(), battle.Enemy.GetPossitionCRT()));
        Assert.Equal((StatusChar.Hello, StatusChar.Hello), (battle.Hero.statusChar, battle.Enemy.statusChar));

        battle.Fight();
        Assert.Equal((StatusChar.Idle, StatusChar.AttackSkill, 0), (battle.Hero.statusChar, battle.Enemy.statusChar, battle.Enemy.Energy));
    }

    [Fact]
    public void A_body_drops_to_the_ground_and_leaves_a_headstone_while_the_winner_cannot_be_hurt()
    {
        using var battle = BattleFixture.Duel().Place(new(-2, 3), new(2, 3));
        var fallen = battle.Enemy;
        Kill(fallen);
        // A hit from the fallen fighter lands on the winner, whose 1000 health must stay whole.
        battle.Hero.OnCollisionHit(new(idHit: 0, fallen.idInstance));
        Assert.Equal((StatusChar.Handsfree, 1000), (battle.Hero.statusChar, battle.Hero.Health));

        battle.RunUntil(() => fallen.IsDestroyed);
        // He was placed at a height of 3, so a headstone at m_minY shows that the body fell before
        // it vanished.
        Assert.Equal(new Vector2(2, fallen.m_minY), World.Current.Roots.Single(root => root.Name == "Headstone").Position);
        // The result is due about 1.5 s after the body has gone: not yet at 1.4 s, but there at
        // 1.6 s, and reported once.
        battle.Host.Run(1.4f);
        Assert.Empty(battle.Display.Results);
        battle.Host.Run(0.2f);
        Assert.Equal([true], battle.Display.Results);
    }

    [Fact]
    public void Neither_a_hit_nor_a_return_to_the_foreground_stops_a_walk_in()
    {
        using var battle = new BattleFixture(new() { Party = Pair }).Spar();
        Kill(battle.Hero);
        battle.RunUntil(() => battle.Hero.blHello);

        battle.Hero.OnCollisionSkill(new() { idInstanceChar = battle.Enemy.idInstance }, Vector2.UnitX);
        battle.Host.Send(InputEvent.FocusLost);
        battle.Host.Send(InputEvent.FocusGained);
        // The stick is pushed during the walk-in, where it must not move him. It stays pushed,
        // which is why he is found in Move once the fight is on.
        EventManager.OnBeginJoyStickMovement(Vector2.UnitY);
        Assert.Equal((StatusChar.Hello, battle.Hero.MaxHealth), (battle.Hero.statusChar, battle.Hero.Health));

        battle.RunUntil(() => battle.Enemy.statusChar == StatusChar.AttackSkill, seconds: 2);
        Assert.Equal((IDCharacter.Killin, StatusChar.Move), (battle.Hero.idCharacter, battle.Hero.statusChar));
    }

    /// <summary>
    /// A stick that is still held leads to Move when the pause between opponents ends, and one let
    /// go in the meantime to Idle.
    /// </summary>
    [Theory]
    [InlineData(false, StatusChar.Move)]
    [InlineData(true, StatusChar.Idle)]
    public void A_stick_held_as_the_opponent_falls_still_steers_when_the_next_has_walked_in(bool released, StatusChar resumed)
    {
        using var battle = new BattleFixture(new() { Opponents = Pair }).Spar();
        EventManager.OnBeginJoyStickMovement(Vector2.UnitY);
        Kill(battle.Enemy);
        if (released) EventManager.OnEndJoyStickMovement();
        battle.RunUntil(() => battle.Hero.statusChar != StatusChar.Handsfree);
        Assert.Equal(resumed, battle.Hero.statusChar);
    }

    /// <summary>
    /// The second request comes 0.67 s after the first and still holds 0.9 s later, at 1.57 s, when
    /// the first would have run out. Another 0.15 s ends it, so one request lasts about a second of
    /// host time.
    /// </summary>
    [Fact]
    public void Slow_motion_lasts_from_the_latest_request_and_does_not_reach_the_next_scene()
    {
        using var battle = BattleFixture.Duel();
        EventManager.RegisterSlowMotion(0.3f);
        battle.Host.Run(0.2f / 0.3f);
        EventManager.RegisterSlowMotion(0.3f);
        battle.Host.Run(0.9f);
        Assert.Equal(0.3f, GameTime.Scale);
        // The physics step shrinks with the scale, 0.02 * 0.3 = 0.006, which keeps the number of
        // steps per host second the same.
        Assert.Equal(0.006f, GameTime.FixedStep, 1e-6f);
        battle.Host.Run(0.15f);
        Assert.Equal((1, GameTime.DefaultFixedStep), (GameTime.Scale, GameTime.FixedStep));

        // The scene changes in the middle of slow motion, and nothing of it may remain in the
        // static GameTime.
        EventManager.RegisterSlowMotion(0.3f);
        World.LoadScene(new("Elsewhere", () => new Entity()));
        battle.Host.Step();
        Assert.Equal(GameTime.DefaultFixedStep, GameTime.FixedStep);
        Assert.Null(GameController.instance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_special_does_not_end_a_pause(bool interrupted)
    {
        using var battle = BattleFixture.Duel();
        EventManager.TriggerSkill(ModeSkill.Importal, PossitionSkills.Firstly);
        battle.Host.Run(0.1f);
        Pause(true);
        if (interrupted)
        {
            battle.Host.Send(InputEvent.FocusLost);
            battle.Host.Send(InputEvent.FocusGained);
        }

        // Five seconds of host time go by, and the game's clock must not move at all.
        var paused = GameTime.Now;
        battle.Host.Run(5);
        Assert.Equal(paused, GameTime.Now);

        Pause(false);
        battle.Host.Step();
        // Lifting the pause sets the scale to 1. A step later an undisturbed special has frozen
        // time again, while one that a loss of focus cut across leaves it running.
        Assert.Equal(interrupted ? 1 : 0, GameTime.Scale);
        battle.RunUntil(() => battle.Hero.statusChar == StatusChar.Idle && GameTime.Scale == 1);

        // Raises the pause event and sets the scale, as both belong to a pause.
        static void Pause(bool on)
        {
            Owner.Instance.ExcuteEventPauseGame(on);
            GameTime.Scale = on ? 0 : 1;
        }
    }

    /// <summary>
    /// Taking the health away doesn't start the death by itself here; Dead is called as well.
    /// </summary>
    private static void Kill(Player fighter)
    {
        fighter.UpdateHP(-fighter.Health);
        fighter.Dead();
    }
}
