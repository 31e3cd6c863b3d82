namespace Quelbrin.Game.Battle.Skills;

// Things that fly, alone or in volleys.
public static partial class SkillTemplates
{
    private static Entity Shot(SkillDesign design, Projectile projectile)
    {
        var entity = new Entity();
        entity.Add(projectile);
        projectile.trailRenderer = entity.Add(WakeEffects.Trail(design));
        projectile.wake = entity.Add(new ParticleEmitter(WakeEffects.Shed(design)) { Order = DrawOrder.SkillWake });
        projectile.spent = new("Spent shot", () => Emitters.OneShot(DrawOrder.Skill, ImpactEffects.Spent(design)));
        entity.Add(new ShotLook(design));
        entity.Add(new MuzzleFlash(design));

        // Every path bullet has the same small box, since the number of its hits depends on it.
        var radius = projectile is DSubSkillWaypoint ? 0.2f : Math.Max(0.3f, design.Radius * 0.75f);
        projectile.boxHits = [AddBox(entity, new CircleCollider { Radius = radius })];
        return entity;
    }

    private static Entity BulletVolley(SkillDesign design)
    {
        var entity = new Entity();
        var bullet = new Template($"{design.Id} bullet", () =>
            Shot(design, new DSubSkillContinuous { blChase = design.Homes, TimeLife = 0.8f }));
        var volley = entity.Add(new DSkillContinuous { Bullets = VolleyOf(entity, design, bullet) });
        foreach (var shot in design.Pattern > Pattern.Chase ? volley.Bullets : [])
            shot.Origin.Add(new ShotLook(design) { Scale = design.Scale * 0.8f, SwellSeconds = 0.1f, Order = DrawOrder.BehindFighter });
        return entity;
    }

    private static Entity CurvingVolley(SkillDesign design)
    {
        var entity = new Entity();
        var bullet = new Template($"{design.Id} bullet", () => Shot(design, new DSubSkillWaypoint { TimeLife = 0.3f }));
        return entity.Add(new DSkillWaypoint
        {
            // A bullet rests for a step on each point and goes on hitting there, so few points keep its hits near their average.
            _numberPoint = 5,
            Bullets = EachShot(design, (delay, place) => new WaypointModifier(delay, bullet, AddPoint(entity, place * 1.8f))),
        }).Entity;
    }

    private static ContinuousModifier[] VolleyOf(Entity spawner, SkillDesign design, Template bullet) =>
        EachShot(design, (delay, place) => new ContinuousModifier(delay, AddPoint(spawner, place), bullet));

    private static T[] EachShot<T>(SkillDesign design, Func<float, Vector2, T> make) =>
        [.. Enumerable.Range(0, design.Shots).Select(shot => make(shot == 0 ? 0 : design.Gap, design.Place(shot)))];
}
