/*
 * Builds what is seen while a caster gathers power. AddTo hangs particles from Inflow and a
 * swelling ShotLook on an entity that it is given, and the design decides whether that shows the
 * skill's art or the Ball. Aura works apart from it: it makes a new entity with its own particles
 * and emblem, and returns it for the caller to place.
 */
namespace Quelbrin.Game.Battle.Skills.Looks;

/// <summary>Power gathering on a caster.</summary>
public static class ChargeEffects
{
    public static void AddTo(Entity entity, SkillDesign design)
    {
        // A grand skill draws from further off the larger it is: a Radius of 1 gives 2.5, against
        // 0.9 for the rest.
        var reach = design.IsGrand ? 1.5f + design.Radius : 0.9f;
        entity.AddParticles(DrawOrder.SkillWake, Inflow(design, reach));
        var swell = design.IsGrand ? 0.6f : 0.14f;

        // What is thrown shows itself in the hand; anything else gathers as a ball of its colours.
        var isHeld = design.Kind is TypeSkill.Sokidan or TypeSkill.SpiritBomb or TypeSkill.Star || !design.IsEnergy;
        // A ball always rolls, at 0.55 or 0.4. Held art keeps a share of its own scale, and rolls
        // only if its flight is a spin or a roll.
        entity.Add(new ShotLook(design)
        {
            Art = isHeld ? design.Art : Ball(design),
            Scale = !isHeld ? design.IsGrand ? 0.55f : 0.4f : design.Scale * (design.Kind == TypeSkill.SpiritBomb ? 0.85f : 0.65f),
            Flight = !isHeld || design.Flight is Flight.Spin or Flight.Roll ? Flight.Roll : Flight.Fly,
            SwellSeconds = swell,
            Unscaled = true,
        });
    }

    /// <summary>The ball of its colours that a skill gathers as, when it does not show itself in the hand.</summary>
    public static Sprite Ball(SkillDesign design) => design.Coloured(design.IsGrand ? "skills/energy#orb-spiked" : "skills/energy#orb");

    /// <summary>A burst, and then the skill's picture turning behind the fighter, with energy rising before it.</summary>
    public static Entity Aura(SkillDesign design)
    {
        var rising = new ParticleEffect(Shapes.Streak)
        {
            Rate = 26,
            Colors = [design.Colour, design.Accent],
            Area = new(1.5f, 1.8f),
            Direction = 90,
            Spread = 0,
            Speed = (2, 4),
            Size = (0.4f, 0.7f),
            Stretch = 0.05f,
            FadeIn = 0.2f,
            Life = 0.35f,
        };
        // Takes the streaks' area, so both rise from the same box.
        var bits = WakeEffects.Scatter(design) with { Rate = 9, Area = rising.Area, Speed = (0.3f, 1) };
        var entity = new Entity()
            .AddParticles(DrawOrder.BehindFighter, AreaEffects.Nova(design, reach: 3))
            .AddParticles(DrawOrder.OnFighter, rising, bits);
        // A child of its own, so that the opacity dims the picture and not the particles on the
        // parent.
        var emblem = entity.AddChild("Emblem");
        emblem.Opacity = 0.6f;
        emblem.Add(new ShotLook(design) { SwellSeconds = 0.3f, Order = DrawOrder.BehindFighter });
        return entity;
    }

    private static ParticleEffect[] Inflow(SkillDesign design, float reach)
    {
        // Particles start at reach and a negative speed pulls them in. With a reach of 0.9 the
        // speed is -0.72 / 0.22, about -3.3, so a streak covers 0.8 of the way in its life and
        // fades short of the centre.
        const float life = 0.22f;
        var streaks = new ParticleEffect(Shapes.Streak)
        {
            Burst = 4,
            Rate = design.IsGrand ? 60 : 30,
            Colors = [design.Colour, design.Accent, Color.White],
            Radius = reach,
            Speed = -0.8f * reach / life,
            Life = life,
            Size = new Between(0.2f, 0.3f) * reach,
            EndScale = 0.4f,
            Stretch = 0.02f,
            FadeIn = 0.3f,
            FadeOut = 0.1f,
            Unscaled = true,
        };
        // An ordinary skill gets by with the streaks; rays, closing rings and bits are for grand
        // ones.
        if (!design.IsGrand)
            return [streaks];

        var bits = WakeEffects.Scatter(design);
        // The bits drop the drag and gravity of the scatter, which would bend or slow their way
        // in. At twice the reach a second for 0.42 seconds they cover 0.84 of it.
        return
        [
            new(Shapes.Rays)
            {
                Burst = 1, Rate = 4, Size = reach * 1.4f, EndScale = 1.8f, Color = design.Accent, Rotation = (0, 360), Spin = (-70, 70),
                FadeIn = 0.5f, Blend = Blend.Additive, Unscaled = true,
            },
            new(Shapes.Ring)
            {
                Burst = 1, Rate = 5, Size = reach * 2, EndScale = 0.1f, Color = design.Colour, Life = 0.34f,
                FadeIn = 0.7f, FadeOut = 0.1f, Unscaled = true,
            },
            bits with
            {
                Burst = 0, Rate = 22, Radius = reach, Speed = -reach * 2, Drag = 0, Gravity = 0, Life = 0.42f,
                FadeIn = 0.3f, Aspect = 1, Unscaled = true,
            },
            streaks,
        ];
    }
}
