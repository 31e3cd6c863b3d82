/*
 * Casts each skill slot in a staged duel and compares the damage with what the skill promises.
 * Slots that share a caster and evolution share one duel, so the target has to be restored between
 * casts. Faults are gathered as text and asserted once at the end, which lets a single run name
 * all failing skills. A second test reads the design table without any battle.
 */
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Game.Tests.Battle.Skills;

public sealed class WholeCastSkillTests
{
    /// <summary>The slowest screen is the hardest on a volley, which must get all its shots out before its cast ends.</summary>
    private const int FrameRate = 30;

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 5)]
    [InlineData(true, 1.3f)]
    public void Every_character_lands_every_skill_in_full(bool asHero, float distance)
    {
        List<string> faults = [];
        foreach (var slots in SkillCast.All.GroupBy(slot => (slot.Caster, slot.Evolution)))
        {
            using var duel = new SkillDuel(slots.First(), asHero, frameRate: FrameRate);
            foreach (var slot in slots)
            {
                duel.Slot = slot;
                // Gives back the damage of the previous cast, so that the check below measures one
                // skill alone.
                duel.Target.UpdateHP(duel.Damage);
                duel.Stand(facing: 1, distance).Cast().Settle();
                // A target still reeling would carry its state into the next slot's cast.
                duel.Battle.RunUntil(() => duel.Target.statusChar is not (StatusChar.TakeHit or StatusChar.Stun));

                // A path bullet's hits depend on the range, and an illusion is followed by a free cast.
                var kind = SkillDesigns.Of(slot.Skill).Kind;
                // With a percent of 40, a Waypoint may deal 20 to 80, an Illusion 40 to 52, and
                // the rest 40 give or take 0.01. Power is judged by the caster's own power
                // instead.
                var (least, most) = kind switch { TypeSkill.Waypoint => (0.5f, 2), TypeSkill.Illusion => (1, 1.3f), _ => (1f, 1f) };
                var isDue = kind == TypeSkill.Power
                    ? duel.Caster.Power > 100
                    : duel.Damage > duel.Percent * least - 0.01f && duel.Damage < duel.Percent * most + 0.01f;
                if (!isDue)
                    faults.Add($"{slot} dealt {duel.Damage} of {duel.Percent}");
                faults.AddRange(duel.Leftovers.Select(name => $"{slot} left {name}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_skill_has_a_sound_row_and_a_look_of_its_own()
    {
        var check = new ContentCheck();
        var designs = SkillDesigns.Read(new TableReader(check));
        Assert.Empty(check.Faults);
        // Flattening the groups makes a failure print the clashing designs themselves.
        Assert.Empty(designs.GroupBy(design => (design.Art, design.Kind)).Where(twins => twins.Count() > 1).SelectMany(twins => twins));
    }
}
