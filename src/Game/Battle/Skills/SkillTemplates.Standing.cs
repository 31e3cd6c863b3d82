/*
 * Builds the skills that act where they are cast: a ninja's slashes, an area burst or gust, clones
 * and the power-up token. Each builder returns one root entity with its skill component, and the
 * slashes and clones also get child points that set their places. The constants are shared with
 * Casting, Charge and HoldTime, so the caster's muzzle and pose change with them.
 */
namespace Quelbrin.Game.Battle.Skills;

// Things that stay where they are made.
public static partial class SkillTemplates
{
    private const float SlashReach = 0.7f;
    /// <summary>
    /// HoldTime uses this for Lighting as well as Stun, so a change here also alters the caster's
    /// pose in a bolt skill.
    /// </summary>
    private const float AreaSeconds = 0.6f;
    private const float AreaReach = 7;

    private static Entity Slashes(SkillDesign design)
    {
        var entity = new Entity();
        var ninja = entity.Add<DSkillNinja>();
        ninja.ActionSwords = [.. Enumerable.Range(0, design.Shots).Select(index =>
        {
            var isLast = index == design.Shots - 1;
            // Casting sets the ninja's muzzle back by the same SlashReach, so the two cancel out
            // and the slash lands at the hand.
            var slash = AddPoint(entity, new(SlashReach, 0));
            // Slashes alternate in tilt and the last is level: four of them give -28, 28, -28, 0,
            // and a single one gives 0.
            slash.LocalRotation = isLast ? 0 : index % 2 == 0 ? -28 : 28;
            slash.Add(new ShotLook(design) { Scale = design.Scale * (isLast ? 1.35f : 1), Seconds = design.Gap, Lunge = 0.7f });
            slash.SetActive(false);
            return new NinjaModifier(design.Gap, slash);
        })];
        // Needs ActionSwords filled first, as each box becomes a child of its slash and is
        // inactive along with it.
        ninja.boxHits = [.. ninja.ActionSwords.Select(slash => AddBox(slash.Action, new BoxCollider { Size = new(2.2f, 1.8f) }))];
        return entity;
    }

    /// <summary>A picture that spins bursts out all round; any other is blown toward the target.</summary>
    private static Entity Area(SkillDesign design)
    {
        var isRound = design.Flight == Flight.Spin;
        var effects = isRound ? AreaEffects.Nova(design, AreaReach) : AreaEffects.Gust(design, AreaReach);
        var entity = new Entity().AddParticles(DrawOrder.SkillWake, effects);
        entity.Add(new ShotLook(design) { Seconds = AreaSeconds });
        // The circle reaches 7 units all round, while the capsule, 7 long and centred at 3.5,
        // covers only 0 to 7 ahead.
        var box = isRound
            ? AddBox(entity, new CircleCollider { Radius = AreaReach })
            : AddBox(
                entity, new CapsuleCollider { Size = new(AreaReach, 2), Direction = CapsuleDirection.Horizontal }, new(AreaReach / 2, 0));
        return entity.Add(new DSkillStun { TimeLife = AreaSeconds, boxHits = [box] }).Entity;
    }

    private static Entity Clones(SkillDesign design)
    {
        var entity = new Entity();
        entity.Add(new MuzzleFlash(design));
        return entity.Add(new DSkillIllusion
        {
            timeDelay = 0.15f,
            // A spot is for a clone's feet, and the muzzle is at its master's hands.
            Illusions = EachShot(design, (delay, place) =>
                new IllusionModifier(delay, AddPoint(entity, place * 1.4f - new Vector2(1.1f, 1)))),
            Illusion = master => new Template($"{master.idCharacter} clone", () =>
                FighterTemplates.Build<DSubSkillIllusion>(master.idCharacter, master.idEvolve).Entity.Add(new CloneLook(design))),
        }).Entity;
    }

    /// <summary>The token is not seen: what shows is the caster's <see cref="Aura"/>.</summary>
    private static Entity PowerToken() => new Entity().Add(new DSkillPower { percentPowers = 50, timePower = 12 }).Entity;
}
