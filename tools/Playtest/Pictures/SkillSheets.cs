/*
 * Stages a fresh battle for each skill, lets the caster use it, and runs the fight on to the
 * moments worth a picture. InFlight takes one frame of every skill, with RunToFlight choosing the
 * moment by the kind of skill. Strip follows one skill through its phases instead. Both start from
 * Begin, which returns a battle that the caller must dispose.
 */
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Playtest.Pictures;

/// <summary>Skills as their own casters use them in a real battle.</summary>
public sealed class SkillSheets(Studio studio)
{
    private const int Columns = 4;
    private const int SkillsPerSheet = 20;
    private const float HalfDistance = 3.2f;

    /// <summary>Writes skills-1.png and on: every skill in flight.</summary>
    public void InFlight()
    {
        // Pages count from zero but file names from one. With 45 skills there would be sheets of
        // 20, 20 and 5.
        foreach (var (page, skills) in Enum.GetValues<IDSkill>().Chunk(SkillsPerSheet).Index())
        {
            using var sheet = new ContactSheet(Columns);
            foreach (var skill in skills)
            {
                using var battle = Begin(skill);
                RunToFlight(battle, SkillDesigns.Of(skill));
                studio.AddFrame(sheet, skill.ToString());
            }

            studio.Save(sheet, $"skills-{page + 1}");
        }
    }

    /// <summary>Writes one skill from its charge to the end of its hit.</summary>
    public void Strip(IDSkill skill)
    {
        using var battle = Begin(skill);
        using var sheet = new ContactSheet(Columns);
        var isGrand = SkillDesigns.Of(skill).IsGrand;
        battle.RunUntil(() => battle.Hero.statusSkill == StatusSkill.Recharge);
        battle.Host.Run(isGrand ? 0.45f : 0.08f);
        studio.AddFrame(sheet, "charge");
        battle.RunUntil(() => battle.Hero.statusSkill == StatusSkill.Shoot);
        // Eleven frames after the charge fill three rows of four.
        for (var frame = 1; frame < 3 * Columns; frame++)
        {
            // Waits on game time since the last picture. Grand skills get twice the interval, so
            // that the same number of frames covers more of them.
            var shown = GameTime.Now;
            battle.RunUntil(() => GameTime.Now >= shown + (isGrand ? 0.06f : 0.03f));
            studio.AddFrame(sheet, battle.Hero.statusSkill.ToString());
        }

        studio.Save(sheet, $"skill-{(int)skill}");
    }

    /// <summary>
    /// Returns once the skill is ordered, before it has charged. The seed's integer division gives
    /// four consecutive skill values the same arena, so 4 to 7 share seed 1.
    /// </summary>
    private static BattleFixture Begin(IDSkill skill)
    {
        var cast = SkillCast.Of(skill);
        var stats = StatModifier.Of(power: 100, health: 1000, energy: 1000);
        // The seed picks the arena, so the skills are seen against every sky.
        var battle = new BattleFixture(new()
        {
            Party = [cast.Caster],
            Opponents = [IDCharacter.Soldier],
            OpponentStats = stats,
            Seed = (int)skill / Columns,
            FrameRate = 120,
        });
        // The fighters stand 6.4 apart and get 1.5 seconds before the skill is ordered.
        battle.Spar().Place(new(-HalfDistance, -1), new(HalfDistance, -1)).Host.Run(1.5f);
        cast.By(battle.Hero);
        return battle;
    }

    private static void RunToFlight(BattleFixture battle, SkillDesign design)
    {
        // True once some skill box is drawn to the right of x; the hero casts from the left, at
        // -3.2.
        static bool HasPassed(float x) =>
            World.FindAll<BoxSkillCharacter>().Exists(box => box.Entity.DrawnMatrix.Translation.X > x);

        battle.RunUntil(() => battle.Hero.statusSkill == StatusSkill.Shoot);
        switch (design.Kind)
        {
            case TypeSkill.Stun or TypeSkill.Power or TypeSkill.Lighting:
                battle.Host.Run(0.2f);
                break;
            case TypeSkill.Ninja:
                battle.Host.Run(design.Gap * 1.4f);
                break;
            case TypeSkill.Illusion:
                battle.RunUntil(() => World.FindAll<DSubSkillIllusion>().Exists(clone => clone.statusSkill == StatusSkill.Shoot));
                battle.Host.Run(0.07f);
                break;
            // The condition covers both kinds. With three shots or fewer they fall to the default
            // case; with more, a gap of 0.1 means a wait of 0.27 seconds.
            case TypeSkill.Waypoint or TypeSkill.Continuous when design.Shots > 3:
                battle.Host.Run(design.Gap * 2.7f);
                break;
            default:
                // A hit also ends the wait, since a skill may land without any box crossing the
                // line.
                battle.RunUntil(() => HasPassed(design.Kind == TypeSkill.Sokidan ? -0.2f : 1.1f) || battle.Display.Hits.Count > 0);
                break;
        }
    }
}
