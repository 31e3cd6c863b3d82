/*
 * Follows punches from the press to the recovery: reach, lunge, order of the combo, throw, stun,
 * and the time a victim gets to answer. TriggerAttackNormal is a single press, and one that comes
 * too early is dropped, so tests that need a whole combo press again at every check of the wait
 * condition. Results come from the display's record of hits and health changes and from the status
 * of both fighters. Each test builds its own duel, because characters, frame rates and positions
 * differ.
 */
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Game.Tests.Battle.Fighters;

public class MeleeTests
{
    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, -1)]
    [InlineData(144, 1)]
    public void A_combo_lands_each_step_once_and_the_finisher_throws(int frameRate, int facing)
    {
        // The facing mirrors the set-up: with -1 the hero stands at 0.6 and the enemy at -0.6.
        using var battle = BattleFixture.Duel(frameRate: frameRate).Place(new(-0.6f * facing, 0), new(0.6f * facing, 0));
        // Half a bar leaves room to see the gain: four hits bring 80, from 500 to 580.
        battle.Hero.UpdateEnergy(-500);
        PunchUntilThrown(battle);
        // The extra second would also reveal a step that lands twice.
        battle.Host.Run(1);

        Assert.Equal([995, 990, 985, 975], battle.Display.HealthChanges.Select(change => change.Health));
        Assert.Equal(Enumerable.Repeat(IDCharacterCategory.CTL, 4), battle.Display.Hits);
        Assert.Equal(580, battle.Hero.Energy);
        // The throw carries the enemy 5 beyond its starting place at 0.6, away from the hero.
        Assert.Equal(5.6f * facing, battle.Enemy.GetPossitionCRT().X, 0.1f);
        Assert.Equal((StatusChar.Idle, 0), (battle.Hero.statusChar, battle.Hero.idHitLive));
    }

    [Fact]
    public void A_press_before_the_blow_is_thrown_is_dropped()
    {
        using var battle = BattleFixture.Duel().ToeToToe();
        EventManager.TriggerAttackNormal();
        // Two frames in, the blow has not been thrown yet. If the next press were stored, a second
        // hit would show up within the second that follows.
        battle.Host.Step(2);
        EventManager.TriggerAttackNormal();
        battle.Host.Run(1);
        Assert.Single(battle.Display.Hits);
    }

    [Theory]
    [InlineData(2.4f, true)]
    [InlineData(6, false)]
    public void A_punch_out_of_reach_lunges_and_stops_at_the_body(float distance, bool lands)
    {
        using var battle = BattleFixture.Duel().Place(Vector2.Zero, new(distance, 0));
        EventManager.TriggerAttackNormal();
        battle.Host.Run(1);
        Assert.Equal(lands ? 995 : 1000, battle.Enemy.Health);
        // From 2.4 away the lunge ends at the enemy's body. From 6 away it runs its full length of
        // 2 to 2.5 and falls short.
        Assert.InRange(battle.Hero.GetPossitionCRT().X, lands ? 0.3f : 2, lands ? 1.5f : 2.5f);
    }

    [Theory]
    [InlineData(IDCharacter.Soldier)]
    [InlineData(IDCharacter.DogBearRobo)]
    public void An_enemy_that_can_punch_from_above_or_below_can_be_punched_back(IDCharacter enemy)
    {
        using var battle = BattleFixture.Duel(enemy: enemy);
        // Covers 50 heights from -2.45 to 2.45. The limit lies half a step past the last one, so
        // rounding in the sum cannot add or drop a height.
        for (var above = -2.45f; above < 2.5f; above += 0.1f)
        {
            battle.Place(Vector2.Zero, new(0.8f, above));
            // The height is in both tuples only so that a failure shows where the two fighters
            // disagree.
            Assert.Equal((above, battle.Enemy.CastHit(0, 0, 0).HasValue), (above, battle.Hero.CastHit(0, 0, 0).HasValue));
        }
    }

    [Fact]
    public void A_punch_that_is_interrupted_does_not_land_later()
    {
        using var battle = BattleFixture.Duel().Place(Vector2.Zero, new(2.6f, 0));
        EventManager.TriggerAttackNormal();
        battle.RunUntil(() => battle.Hero.statusHit == StatusHit.Attack);
        battle.Hero.TriggerTakeHit(Vector2.Zero, knockout: false, timeStun: 0);
        // Brings the fighters within reach after the interruption, so that a blow still pending
        // would have something to hit.
        battle.ToeToToe().Host.Run(1);
        Assert.Equal(1000, battle.Enemy.Health);
    }

    [Fact]
    public void A_thrown_fighter_bounces_off_the_side_and_tumbles_along_the_ground()
    {
        using var battle = BattleFixture.Duel();
        var enemy = battle.Enemy;
        // Only 1 from the side, a throw of about 5 has to hit the edge and turn back.
        battle.Place(new(enemy.m_MaxX - 2.2f, enemy.m_minY), new(enemy.m_MaxX - 1, enemy.m_minY));
        PunchUntilThrown(battle);
        battle.Host.Run(0.3f);
        // After 0.3 seconds an animation that began again on landing would show a much smaller
        // time.
        Assert.True(enemy.skeleton.Time > 0.2f, "The tumble starts over on the ground.");

        battle.RunUntil(() => !enemy.blKnockout);
        Assert.InRange(enemy.m_MaxX - enemy.GetPossitionCRT().X, 3, 4);
    }

    // Otherwise a victim that bounces back off the edge of the arena could be punched for ever.
    [Fact]
    public void Every_characters_combo_holds_its_victim_to_the_finisher_and_then_lets_it_recover_first()
    {
        foreach (var character in Enum.GetValues<IDCharacter>())
        {
            using var battle = BattleFixture.Duel(character).ToeToToe();
            battle.RunUntil(() =>
            {
                EventManager.TriggerAttackNormal();
                // Nothing is asked before the first hit. From then on the victim must stay in
                // TakeHit until it is thrown.
                Assert.True(battle.Display.Hits.Count == 0 || battle.Enemy.statusChar == StatusChar.TakeHit, $"{character} lets go");
                return battle.Enemy.blKnockout;
            });
            battle.RunUntil(() => !battle.Enemy.blKnockout);
            // Checked as soon as the knockout ends: the hero must still be busy with its attack,
            // so the victim can act first.
            Assert.Equal((character, 4, StatusChar.AttackHit), (character, battle.Display.Hits.Count, battle.Hero.statusChar));
        }
    }

    [Theory]
    [InlineData(1, StatusChar.Idle)]
    [InlineData(1, StatusChar.Block)]
    [InlineData(3, StatusChar.Energizing)]
    [InlineData(4, StatusChar.Block)]
    [InlineData(4, StatusChar.Energizing)]
    public void A_combo_dropped_or_broken_off_and_begun_again_leaves_a_cornered_victim_time_to_punch(int blows, StatusChar breakOff)
    {
        using var battle = BattleFixture.Duel();
        var (hero, enemy, hits) = (battle.Hero, battle.Enemy, battle.Display.Hits);
        // The enemy has 1.7 behind it and the hero stands 1 in front of it.
        battle.Place(new(enemy.m_MaxX - 2.7f, 0), new(enemy.m_MaxX - 1.7f, 0));
        battle.RunUntil(() =>
        {
            if (hits.Count < blows) EventManager.TriggerAttackNormal();
            return hits.Count == blows;
        });
        // The combined delegate raises the shield and lowers it again at once, which is enough to
        // break off the combo.
        if (breakOff == StatusChar.Block) (EventManager.RegisterBlock + EventManager.CancelBlock)();
        if (breakOff == StatusChar.Energizing) EventManager.RegisterEnergizing();

        var free = 0f;
        battle.RunUntil(() =>
        {
            // Starts again at the first chance, the hardest case for the victim.
            if (hero.statusChar != StatusChar.AttackHit) EventManager.TriggerAttackNormal();
            if (enemy.statusChar != StatusChar.TakeHit) free += battle.Host.FrameTime;
            return hits.Count > blows;
        });
        // The time outside TakeHit must be at least what the enemy's first punch needs to reach
        // its attack2 event. The 30 is only a generous upper end.
        Assert.InRange(free, enemy.skeleton.Rig.Animation(FighterAnimations.Attack(0)).TimeOf("attack2"), 30);
    }

    [Fact]
    public void An_interrupted_stun_is_paid_after_the_next_hit_and_then_owed_no_more()
    {
        using var battle = BattleFixture.Duel();
        var hero = battle.Hero;
        hero.TriggerTakeHit(Vector2.Zero, knockout: false, timeStun: 1);
        battle.RunUntil(() => hero.statusChar == StatusChar.Stun);
        battle.Host.Run(0.4f);
        Assert.False(EventManager.TriggerFlash());

        // The first stun has 0.6 of its 1 second left. The longer of that and the new 0.2 is
        // served, not their sum of 0.8.
        hero.TriggerTakeHit(Vector2.Zero, knockout: false, timeStun: 0.2f);
        battle.RunUntil(() => hero.statusChar == StatusChar.Stun);
        var stunned = GameTime.Now;
        battle.RunUntil(() => hero.statusChar == StatusChar.Idle);
        Assert.Equal(0.6, GameTime.Now - stunned, 0.06);
        // With nothing owed, a later hit cannot bring back the old stun.
        Assert.Equal(0, hero.m_TimeStun);
    }

    private static void PunchUntilThrown(BattleFixture battle) => battle.RunUntil(
        () =>
        {
            EventManager.TriggerAttackNormal();
            return battle.Enemy.blKnockout;
        },
        seconds: 2);
}
