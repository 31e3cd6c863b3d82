/*
 * Puts the computer-driven opponent into a duel and checks what it decides: when to chase, charge,
 * raise its shield, and which skill to draw. xUnit builds a new instance for each case and
 * disposes it afterwards, so every case starts with a duel of its own. A test calls the enemy's AI
 * methods or sends the hero's actions through the static EventManager, lets frames run, and then
 * reads status, health or energy.
 */
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Game.Tests.Battle.Fighters;

public sealed class EnemyTests : IDisposable
{
    private readonly BattleFixture battle = BattleFixture.Duel();

    private Character Enemy => battle.Enemy;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_chase_closes_in_and_ends_in_a_whole_combo()
    {
        battle.Place(new(-4, 2), new(5, -1));
        Enemy.StopStatusLive();
        Enemy.AI_MoveChasePlayerCTL();
        battle.RunUntil(() => battle.Hero.blKnockout, seconds: 3);
        // A whole combo costs 25 health: three blows of 5 and a finisher of 10.
        Assert.Equal(975, battle.Hero.Health);
        Assert.False(Enemy.AI_IETimeChasePlayer.IsRunning);
    }

    [Fact]
    public void An_enemy_out_of_energy_charges_to_a_full_bar_unless_the_hero_comes_near()
    {
        Drain();
        // At 200 energy a second an empty bar of 1000 needs 5 seconds, so 5.1 leaves little room
        // for a late finish.
        battle.RunUntil(() => Enemy.statusChar != StatusChar.Energizing, seconds: 5.1f);
        Assert.Equal(1000, Enemy.Energy);

        Drain();
        battle.ToeToToe();
        Assert.Equal(StatusChar.AttackHit, Enemy.statusChar);

        void Drain()
        {
            Enemy.StopStatusLive();
            // The argument is a change, not a level: a full bar of 1000 ends at 0.
            Enemy.UpdateEnergy(-1000);
            Enemy.AI_TriggerThink();
        }
    }

    // On Easy, one punch warning in ten is answered and one cast in five.
    [Theory]
    [InlineData(false, 0.09, true)]
    [InlineData(false, 0.1, false)]
    [InlineData(true, 0.19, true)]
    [InlineData(true, 0.2, false)]
    public void A_warning_is_answered_with_the_shield_at_the_difficultys_rate(bool casts, double draw, bool blocks)
    {
        // The two draws around each rate show that a draw must be strictly below it: 0.09 blocks,
        // 0.1 does not.
        battle.ToeToToe().Host.Engine.Random = new LoadedDie(draw);
        if (casts) EventManager.TriggerSkill(ModeSkill.Normal, PossitionSkills.Firstly);
        else EventManager.TriggerAttackNormal();
        battle.Host.Step();
        Assert.Equal(blocks, Enemy.statusChar == StatusChar.Block);
    }

    [Fact]
    public void A_block_ends_a_second_after_the_last_blow_and_never_outlasts_its_drawn_time()
    {
        battle.ToeToToe();
        Assert.Equal(1, BlockSeconds(punching: false), 0.05);

        // Emptied so that the last check measures what the blocked punches earn.
        battle.Hero.UpdateEnergy(-1000);
        Assert.Equal(3, BlockSeconds(punching: true), 0.05);
        Assert.Equal(1000, Enemy.Health);
        Assert.True(battle.Hero.Energy > 100, "Blocked punches still earn energy.");

        double BlockSeconds(bool punching)
        {
            var raised = GameTime.Now;
            Enemy.AI_TriggerBlock();
            battle.RunUntil(() =>
            {
                // Pressed again at each check, so that blows keep putting off the one-second end
                // and only the drawn time can stop the block.
                if (punching) EventManager.TriggerAttackNormal();
                return Enemy.statusChar != StatusChar.Block;
            });
            return GameTime.Now - raised;
        }
    }

    [Fact]
    public void Only_skills_that_it_can_afford_are_drawn()
    {
        battle.Host.Engine.Random = new Random(1);
        Assert.Equal(4, Drawn().Count);

        // Cost minus current energy sets the bar to exactly the cost, which still counts as
        // affordable.
        Enemy.UpdateEnergy(Enemy.CalculatorEnergyUse(ModeSkill.Normal, PossitionSkills.Second) - Enemy.Energy);
        Assert.Equal([(ModeSkill.Normal, PossitionSkills.Firstly), (ModeSkill.Normal, PossitionSkills.Second)], Drawn().Order());

        // The set drops repeats, so its count is the number of different skills seen in 300 draws.
        HashSet<(ModeSkill, PossitionSkills)> Drawn() => [.. Enumerable.Range(0, 300).Select(_ => Enemy.AI_CalculatorSkillAttack())];
    }
}
