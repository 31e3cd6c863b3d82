/*
 * Casts, blocks and power-ups in a duel whose hero is YoungMaster. Skills start through
 * EventManager or the fixture, the host's steps carry them through their phases, and the tests
 * look at what is left behind: time scale, camera mask, arm rotation, position, health and power.
 * Handsfree serves as the interruption.
 */
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Game.Tests.Battle.Fighters;

public sealed class CastingTests : IDisposable
{
    private readonly BattleFixture battle = BattleFixture.Duel(IDCharacter.YoungMaster);

    private Character Hero => battle.Hero;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(ModeSkill.Normal)]
    [InlineData(ModeSkill.Importal)]
    public void Only_a_special_freezes_the_fight_and_only_until_it_is_charged(ModeSkill mode)
    {
        HashSet<StatusSkill> frozen = [], streaked = [];
        EventManager.TriggerSkill(mode, PossitionSkills.Second);
        // The condition doubles as a probe: it notes the phase whenever time stands still or the
        // speed lines show, and ends the run when the hero is idle again.
        battle.RunUntil(() =>
        {
            if (GameTime.Scale == 0) frozen.Add(Hero.statusSkill);
            if (battle.Display.ShowsSpeedLines) streaked.Add(Hero.statusSkill);
            return Hero.statusChar == StatusChar.Idle;
        });
        // A normal skill must freeze nothing, and a special its first two phases. The speed lines
        // have to show in exactly the same phases.
        Assert.Equal(mode == ModeSkill.Importal ? [StatusSkill.Posture, StatusSkill.Recharge] : [], frozen);
        Assert.Equal(frozen, streaked);
    }

    [Theory]
    [InlineData(StatusSkill.Posture)]
    [InlineData(StatusSkill.Recharge)]
    [InlineData(StatusSkill.Attack)]
    [InlineData(StatusSkill.Shoot)]
    [InlineData(StatusSkill.Repress)]
    public void An_interrupted_ninja_special_restores_time_camera_arms_and_place(StatusSkill phase)
    {
        // The hero stands left of zero and the enemy right of it, so a positive x shows that he
        // has leapt over to strike, as he does in Attack and Shoot alone.
        battle.Place(new(-3, 0), new(3, 2));
        CastNinja();
        battle.Host.Step();
        battle.RunUntil(() => Hero.statusSkill == phase);
        Assert.Equal(phase is StatusSkill.Attack or StatusSkill.Shoot, Hero.GetPossitionCRT().X > 0);

        Hero.Handsfree();
        Assert.Equal((1, false, LayerMask.All), (GameTime.Scale, battle.Display.ShowsSpeedLines, Camera.Main!.Mask));
        // Whatever the phase, he is back where he cast from, with his arm unturned.
        Assert.Equal((new Vector2(-3, 0), 0), (Hero.GetPossitionCRT(), Hero.dataArm.airs[0].Airm.LocalRotation));
    }

    /// <summary>
    /// The first cast runs to its end and leaves its starting place behind. The second is broken
    /// off at once from (4, 3), and he must stay there instead of returning to the earlier place.
    /// </summary>
    [Fact]
    public void A_ninja_cast_broken_off_before_its_first_event_does_not_jump_to_where_the_last_one_began()
    {
        CastNinja();
        battle.RunUntil(() => Hero.statusChar == StatusChar.Idle);
        battle.Place(new(4, 3), new(0, 0));
        CastNinja();
        Hero.Handsfree();
        Assert.Equal(new Vector2(4, 3), Hero.GetPossitionCRT());
    }

    [Fact]
    public void A_shield_stops_a_normal_skill_and_lets_the_ranks_share_of_a_special_through()
    {
        battle.Enemy.AI_TriggerBlock();
        battle.Enemy.ShieldBlockSkill(new() { modeSkill = ModeSkill.Normal }, Vector2.UnitX);
        Assert.Equal(1000, battle.Enemy.Health);

        battle.Enemy.ShieldBlockSkill(new() { modeSkill = ModeSkill.Importal }, Vector2.UnitX);
        // The special's 55 damage is split over its bullets, and the shield lets rank D's
        // percentage of one bullet through.
        var bullet = 55f / Hero.SkillCell(ModeSkill.Importal, PossitionSkills.Firstly).maxBullet;
        Assert.Equal(1000 - bullet * EventManager.GetConsumHealthShieldRank(IDRank.D) / 100, battle.Enemy.Health, 0.001f);
        Assert.Equal(StatusChar.Block, battle.Enemy.statusChar);
    }

    [Fact]
    public void A_blow_whose_owner_has_left_is_harmless_on_a_body_and_on_a_shield()
    {
        // An id that matches neither fighter, as if the attacker had left while the blow was under
        // way.
        const int gone = 99;
        var shot = new CollisionSkillModifier { idInstanceChar = gone, modeSkill = ModeSkill.Importal };
        Hero.OnCollisionSkill(shot, Vector2.UnitX);
        Hero.OnCollisionHit(new(idHit: 0, gone));
        EventManager.RegisterBlock();
        Hero.ShieldBlockSkill(shot, Vector2.UnitX);
        Hero.ShieldBlockHit(new(idHit: 0, gone));
        Assert.Equal((StatusChar.Block, 1000), (Hero.statusChar, Hero.Health));
    }

    [Fact]
    public void A_second_power_up_replaces_the_first_and_restarts_its_time()
    {
        Hero.RegisterPowerUp((50, 2));
        battle.Host.Run(1.5f);
        Hero.RegisterPowerUp((20, 2));
        battle.Host.Run(1.5f);
        // At 3 s the first boost is over and the second is halfway: 100 + 20, and not 170, as
        // adding them up would give.
        Assert.Equal(120, Hero.Power);
        // The second began at 1.5 s and lasts 2 s, so it has ended by 3.6 s.
        battle.Host.Run(0.6f);
        Assert.Equal(100, Hero.Power);
    }

    /// <summary>
    /// The phase tests rest on this skill being of the Ninja type, so a change in the hero's skills
    /// fails here, with a clear cause.
    /// </summary>
    private void CastNinja()
    {
        Assert.Equal(TypeSkill.Ninja, Hero.SkillCell(ModeSkill.Importal, PossitionSkills.Firstly).typeSkill);
        BattleFixture.Cast(Hero, ModeSkill.Importal, PossitionSkills.Firstly);
    }
}
