namespace Quelbrin.Game.Battle.Skills.Looks;

/// <summary>Power gathering on a caster.</summary>
public static class ChargeEffects
{
    public static Entity Build(SkillDesign design)
    {
        var reach = design.IsGrand ? 1.5f + design.Radius : 0.9f;
        var entity = new Entity().AddParticles(DrawOrder.SkillWake, Inflow(design, reach));
        var swell = design.IsGrand ? 0.6f : 0.14f;

        // What is thrown shows itself in the hand; anything else gathers as a ball of its colours.
        var isHeld = design.Kind is TypeSkill.Sokidan or TypeSkill.SpiritBomb or TypeSkill.Star || !design.IsEnergy;
        entity.Add(new ShotLook(design)
        {
            Art = isHeld ? design.Art : design.Coloured(design.IsGrand ? "skills/energy#orb-spiked" : "skills/energy#orb"),
            Scale = !isHeld ? design.IsGrand ? 0.55f : 0.4f : design.Scale * (design.Kind == TypeSkill.SpiritBomb ? 0.85f : 0.65f),
            Flight = !isHeld || design.Flight is Flight.Spin or Flight.Roll ? Flight.Roll : Flight.Fly,
            SwellSeconds = swell,
            Unscaled = true,
        });
        return entity;
    }

    public static ParticleEffect[] Aura(SkillDesign design)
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
        return
        [
            new(Shapes.Glow) { Rate = 4, Size = 3.4f, Color = design.Colour.WithAlpha(0.35f), FadeIn = 0.5f, Blend = Blend.Additive },
            rising,
            WakeEffects.Scatter(design) with { Rate = 9, Area = rising.Area, Speed = (0.3f, 1) },
        ];
    }

    private static ParticleEffect[] Inflow(SkillDesign design, float reach)
    {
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
        if (!design.IsGrand)
            return [streaks];

        var bits = WakeEffects.Scatter(design);
        return
        [
            new(Shapes.Rays)
            {
                Burst = 1, Rate = 4, Size = reach * 1.4f, EndScale = 1.8f, Color = design.Accent, Rotation = (0, 360), Spin = (-70, 70),
                FadeIn = 0.5f, Blend = Blend.Additive, Unscaled = true,
            },
            new(Shapes.Ring) { Burst = 1, Rate = 5, Size = reach * 2, EndScale = 0.1f, Color = design.Accent, Life = 0.34f, FadeIn = 0.7f, FadeOut = 0.1f, Unscaled = true },
            bits with { Burst = 0, Rate = 22, Radius = reach, Speed = -reach * 2, Drag = 0, Gravity = 0, Life = 0.42f, FadeIn = 0.3f, Aspect = 1, Unscaled = true },
            streaks,
        ];
    }
}
