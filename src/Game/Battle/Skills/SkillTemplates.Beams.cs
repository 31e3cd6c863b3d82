/*
 * Builds the skills that stretch a line from the muzzle: beams, volleys of beams, the limb and the
 * bolt. Reach makes what beams and the limb share, a line for the body and a child head that
 * carries the hit box, and EnergyBeam adds glow, flare and flash to it. Bolt assembles its own
 * line and header. ReachArt lists line pictures for SkillTemplates.Art, so that Preload can
 * rasterise them before a cast.
 */
namespace Quelbrin.Game.Battle.Skills;

// Things that reach from the muzzle to the target.
public static partial class SkillTemplates
{
    /// <summary>
    /// HoldTime multiplies this by 1.5, so changing it also changes how long the caster holds its
    /// pose, now 0.675 seconds.
    /// </summary>
    private const float LimbReachSeconds = 0.45f;

    /// <summary>What spins at the head of an energy beam.</summary>
    private const string BeamFlare = "skills/energy#flare";

    /// <summary>The pictures that a skill of this kind draws between the muzzle and the target, besides its own.</summary>
    private static string[] ReachArt(TypeSkill kind) => kind switch
    {
        TypeSkill.Kamehameha or TypeSkill.Laze or TypeSkill.ContinuousLaze => ["skills/beams#beam", "skills/beams#ring", BeamFlare],
        TypeSkill.Lighting => ["skills/beams#bolts", "skills/beams#beam", "skills/beams#ring"],
        TypeSkill.Rabber => ["skills/beams#limb"],
        _ => [],
    };

    private static Entity BroadBeam(SkillDesign design) => EnergyBeam(design, new DSkillKamehameha(), width: design.Radius * 1.15f);

    private static Entity ThinBeam(SkillDesign design)
    {
        var twist = new Template("Twist", () => new Entity { Scale = new Vector2(0.3f, 0.9f) * design.Radius }
            .Add(new SpriteRenderer { Sprite = design.Coloured("skills/beams#ring"), Order = DrawOrder.Skill }));
        // The twist template is handed over for any design, but blTwist is set only when the
        // Flight is Rings.
        var laser = new DSkillLaze { blTwist = design.Flight == Flight.Rings, distanceTwist = 0.75f, EffectTwistPrefab = twist };
        return EnergyBeam(design, laser, width: design.Radius * 0.75f);
    }

    private static Entity BeamVolley(SkillDesign design)
    {
        var entity = new Entity();
        var beam = new Template($"{design.Id} beam", () => ThinBeam(design));
        // VolleyOf gives the first beam a delay of 0 and each later one design.Gap, and adds their
        // starting points as children of this entity.
        return entity.Add(new DSkillContinuousLaze { Bullets = VolleyOf(entity, design, beam) }).Entity;
    }

    private static Entity Limb(SkillDesign design) =>
        Reach(design, new DSkillRabber { timeBack = LimbReachSeconds }, "skills/beams#limb", width: design.Radius * 0.8f);

    private static Entity EnergyBeam(SkillDesign design, Beam beam, float width)
    {
        // Reach has to run first, since it fills in the BodySkill and HeadSkill that the next
        // lines use.
        var entity = Reach(design, beam, "skills/beams#beam", width);
        beam.BodySkill.Glow = design.Colour.WithAlpha(0.5f);
        entity.Add(new BeamLook(design, beam.BodySkill) { Head = beam.HeadSkill });
        entity.Add(new ShotLook(design) { Art = design.Coloured(BeamFlare), Flight = Flight.Spin, Scale = width * 0.95f });
        entity.Add(new MuzzleFlash(design));
        return entity;
    }

    private static Entity Reach(SkillDesign design, Beam beam, string body, float width)
    {
        var entity = new Entity();
        entity.Add(beam);
        beam.BodySkill = entity.Add(new LineRenderer { Sprite = design.Coloured(body), Width = width, Order = DrawOrder.SkillBody });
        // The line starts with two points in the same place, so it has no length when built.
        beam.BodySkill.Add(Vector2.Zero);
        beam.BodySkill.Add(Vector2.Zero);
        beam.HeadSkill = entity.AddChild("Head").AddParticles(DrawOrder.SkillWake, WakeEffects.Shed(design));
        beam.HeadSkill.Add(new ShotLook(design) { Order = DrawOrder.Skill + 1, SwellSeconds = 0.18f });
        // The box is a child of the head and moves with it. Its radius follows the design and not
        // the line's width, so broad and thin beams of one Radius hit alike: Radius 1 gives 0.7,
        // and 0.4 would give 0.28 and is raised to 0.3.
        beam.boxHits = [AddBox(beam.HeadSkill, new CircleCollider { Radius = Math.Max(0.3f, design.Radius * 0.7f) })];
        return entity;
    }

    private static Entity Bolt(SkillDesign design)
    {
        var entity = new Entity();
        var line = entity.Add(new LineRenderer
        {
            Sprite = design.Coloured("skills/beams#bolts"),
            WorldSpace = true,
            Width = design.Radius * 0.55f,
            Glow = design.Colour.WithAlpha(0.6f),
            Order = DrawOrder.SkillBody,
        });
        entity.Add(new BeamLook(design, line));
        entity.Add(new ShotLook(design) { Flight = Flight.Spin, Scale = design.Scale * 0.6f });

        // Scatter is made for a single burst; without the burst and with a rate, the same bits
        // stream out steadily.
        var header = entity.AddChild("Header").AddParticles(DrawOrder.SkillWake, WakeEffects.Scatter(design) with { Burst = 0, Rate = 40 });
        header.Add(new ShotLook(design) { Flight = Flight.Spin });
        // The hit box added below is a child of the header, so it too stays inactive until the
        // header is activated.
        header.SetActive(false);
        return entity.Add(new DSkillLighting
        {
            lineRenderer = line,
            Header = header,
            boxHits = [AddBox(header, new CircleCollider { Radius = 0.5f })],
            Generations = 4,
            Rows = 3,
        }).Entity;
    }
}
