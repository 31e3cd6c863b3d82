/*
 * Casts one example of each skill kind in a SkillDuel and checks the rules that the kinds share:
 * damage, shields, interruption, a fighter leaving, and cleaning up. The first three theories
 * repeat each kind with the hero and the enemy as caster, facing both ways. Most tests cast, wait
 * for a phase or an object, disturb the skill, call Settle and expect no leftovers. The last ones
 * deal with what sets single kinds apart, such as slow motion, knockout, homing and reuse.
 */
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Game.Tests.Battle.Skills;

/// <summary>What holds for all fourteen kinds, each cast by a character that owns one.</summary>
public sealed class SkillKindTests
{
    private static readonly (bool ByHero, int Facing)[] Stances = [(true, 1), (true, -1), (false, 1), (false, -1)];

    public static TheoryData<TypeSkill> Kinds => [.. Enum.GetValues<TypeSkill>()];

    /// <summary>
    /// Power strengthens its caster instead of hitting, so it has no place in checks of damage.
    /// </summary>
    public static TheoryData<TypeSkill> KindsThatHit => [.. Enum.GetValues<TypeSkill>().Where(kind => kind != TypeSkill.Power)];

    [Theory]
    [MemberData(nameof(KindsThatHit))]
    public void Hits_a_body_for_its_share_of_the_casters_power_and_leaves_nothing(TypeSkill kind)
    {
        foreach (var (byHero, facing) in Stances)
        {
            using var duel = new SkillDuel(SkillDuel.First(kind), byHero, facing);
            duel.Cast().Settle();

            // The caster of an illusion follows it with its first skill.
            var expected = duel.Percent + (kind == TypeSkill.Illusion ? 15 : 0);
            // Waypoint may miss its figure by 35 per cent: an expected 40 would allow 26 to 54.
            // The other kinds must match to 0.01.
            var tolerance = kind == TypeSkill.Waypoint ? expected * 0.35f : 0.01f;
            Assert.Equal(expected, duel.Damage, tolerance);
            Assert.Equal(duel.Caster.MaxHealth, duel.Caster.Health);
            Assert.Empty(duel.Leftovers);
        }
    }

    [Theory]
    [MemberData(nameof(KindsThatHit))]
    public void Is_met_by_a_shield(TypeSkill kind)
    {
        foreach (var (byHero, facing) in Stances)
        {
            using var duel = new SkillDuel(SkillDuel.First(kind), byHero, facing);
            var (blows, slowed) = (0, false);
            // Counts the blows that the shield itself reports, since damage alone cannot show that
            // it was struck.
            duel.RaiseShield().Struck += () => blows++;
            // Looks at every frame, because slow motion may be over by the time the skill settles.
            // A scale of 0 does not count as slow.
            duel.Cast().Settle(() => slowed |= GameTime.Scale is > 0 and < 1);

            var cell = duel.Caster.SkillCell(duel.Slot.Mode, duel.Slot.Position);
            // Waypoint can strike more often than maxBullet, so its expected damage grows with the
            // blows: 12 blows on a maxBullet of 10 give 1.2.
            var landed = kind == TypeSkill.Waypoint ? blows / (float)cell.maxBullet : 1;
            // Only Importal skills pass part of their damage through the shield. For the others
            // the share is 0, and so is the expected damage.
            var share = duel.Slot.Mode == ModeSkill.Importal ? EventManager.GetConsumHealthShieldRank(IDRank.D) / 100 : 0;
            Assert.True(blows >= cell.maxBullet, $"{blows} of {cell.maxBullet} blows met the shield");
            Assert.Equal(duel.Percent * landed * share, duel.Damage, 0.01f);
            Assert.False(slowed);
            Assert.Empty(duel.Leftovers);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Leaves_nothing_when_it_is_interrupted_in_any_phase(TypeSkill kind)
    {
        foreach (var (byHero, facing) in Stances)
        {
            using var duel = new SkillDuel(SkillDuel.First(kind), byHero, facing);
            // One duel serves all phases, so each round also shows that the caster can cast again
            // after the last interruption.
            foreach (var phase in Enum.GetValues<StatusSkill>())
            {
                duel.Cast().Battle.RunUntil(() => duel.Caster.statusSkill == phase);
                // Four more frames in Shoot let the shooting get under way. In the other phases
                // the hit comes at once.
                duel.Battle.Host.Step(phase == StatusSkill.Shoot ? 4 : 0);
                var before = duel.Damage;
                duel.Caster.TriggerTakeHit(Vector2.Zero, knockout: false, timeStun: 0);
                duel.Settle();

                Assert.Empty(duel.Leftovers);
                Assert.Equal(1, GameTime.Scale);
                // Before Shoot nothing may land. From Shoot on, damage is allowed, as a shot may
                // already be out.
                Assert.True(phase >= StatusSkill.Shoot || duel.Damage == before, $"it hit though it was stopped in {phase}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(KindsThatHit))]
    public void Ends_harmlessly_when_its_caster_or_its_target_leaves_the_fight(TypeSkill kind)
    {
        foreach (var casterLeaves in (bool[])[true, false])
        {
            using var duel = new SkillDuel(SkillDuel.First(kind));
            // Waits until the skill has made something, so that the fighter leaves while pieces of
            // it are in the scene.
            duel.Cast().Battle.RunUntil(() => duel.Caster.SkillCell(duel.Slot.Mode, duel.Slot.Position).SkillCreate.Count > 0);
            var before = duel.Damage;
            var leaver = casterLeaves ? duel.Caster : duel.Target;
            leaver.Handsfree();
            // Unregistered before its entity goes, so that events no longer look for a fighter
            // that has been destroyed.
            EventManager.RemoveEventCharacter(leaver.idInstance);
            leaver.Entity.Destroy();
            duel.Settle();

            Assert.Equal(before, duel.Damage);
            Assert.Empty(duel.Leftovers);
        }
    }

    [Theory]
    [InlineData(TypeSkill.Kamehameha, true)]
    [InlineData(TypeSkill.Lighting, true)]
    [InlineData(TypeSkill.Laze, false)]
    public void Only_broad_beams_and_bolts_slow_the_game(TypeSkill kind, bool slows)
    {
        using var duel = new SkillDuel(SkillDuel.First(kind));
        duel.Cast().Battle.RunUntil(() => duel.Damage > 0);
        // Read at the first damage, when a slowing skill must already have lowered the time scale.
        Assert.Equal(slows, GameTime.Scale < 1);
    }

    [Fact]
    public void Only_the_last_slash_knocks_out()
    {
        using var duel = new SkillDuel(SkillDuel.First(TypeSkill.Ninja));
        duel.Cast().Battle.RunUntil(() => duel.Target.blKnockout);
        // The knockout has only just begun, and the full damage must already be done. A knockout
        // by an earlier slash would leave it short.
        Assert.Equal(duel.Percent, duel.Damage, 0.01f);
    }

    [Fact]
    public void A_power_up_lasts_its_time_and_shows_for_as_long()
    {
        using var duel = new SkillDuel(SkillDuel.First(TypeSkill.Power));
        var aura = $"{duel.Slot.Skill} aura";
        // Settle can return while the aura still shows, because the aura hangs on the caster and
        // Leftovers looks only at the roots of the scene.
        duel.Cast().Settle();
        Assert.True(duel.Caster.Power > 100 && duel.Caster.Entity.Find(aura) is not null);

        // Stops when power is back at its base of 100. The aura must be gone by then, not some
        // time later.
        duel.Battle.RunUntil(() => duel.Caster.Power == 100);
        Assert.Null(duel.Caster.Entity.Find(aura));
        Assert.Empty(duel.Leftovers);
    }

    [Fact]
    public void A_homing_bullet_follows_a_target_that_a_straight_one_misses()
    {
        Assert.Equal([true, false], ((IDSkill[])[IDSkill.Continuous_1_Bullet_Chase_78, IDSkill.Continuous_1Bullet_25]).Select(skill =>
        {
            using var duel = new SkillDuel(SkillCast.Of(skill));
            duel.Cast().Battle.RunUntil(() => World.Find<DSubSkillContinuous>() is not null);
            // Moves the target 3 up once the bullet exists, so a straight shot passes below and
            // only a chasing one can still hit.
            duel.Target.Entity.Teleport(duel.Target.Entity.Position + new Vector2(0, 3));
            duel.Settle();
            return duel.Damage > 0;
        }));
    }

    [Fact]
    public void A_reused_projectile_starts_upright_and_without_its_old_trail()
    {
        using var duel = new SkillDuel(SkillDuel.First(TypeSkill.Sokidan), facing: -1);
        duel.Cast().Battle.RunUntil(() => World.Find<DSkillSokidan>() is not null);
        var shot = World.Find<DSkillSokidan>()!;
        // A shot to the left is mirrored by a Y scale of -1, which would stay on the pooled object
        // if nothing reset it.
        Assert.Equal(-1, shot.Entity.Scale.Y);

        // Lets the first shot finish and go back to the pool, so that the next cast can take it
        // out again.
        duel.Settle();
        duel.Stand(facing: 1).Cast().Battle.RunUntil(() => World.Find<DSkillSokidan>() is not null);
        // Proves that it is the same object. With a new one the check below would say nothing
        // about reuse.
        Assert.Same(shot, World.Find<DSkillSokidan>());
        // A trail kept from the first flight would hold more than this single point.
        Assert.Equal((1, 1), (shot.Entity.Scale.Y, shot.trailRenderer!.Count));
    }
}
