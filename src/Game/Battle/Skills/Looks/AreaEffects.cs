/*
 * Describes, as particle effects, an area whose size follows from the reach it is given; the
 * caller has to emit them. Nova makes its widest shapes twice the reach across, which is one reach
 * to each side.
 */
namespace Quelbrin.Game.Battle.Skills.Looks;

/// <summary>What shows how far an area reaches.</summary>
public static class AreaEffects
{
    /// <summary>Light bursting out all round.</summary>
    public static ParticleEffect[] Nova(SkillDesign design, float reach) =>
    [
        ImpactEffects.Pop(Shapes.Glow, design.Colour.WithAlpha(0.6f), reach * 2, 0.5f) with { Blend = Blend.Additive },
        ImpactEffects.Pop(Shapes.Rays, design.Colour, reach * 2, 0.55f) with { Spin = 50 },
        ImpactEffects.Pop(Shapes.Rays, Color.White, reach * 0.8f, 0.5f) with { Spin = -70 },
        ImpactEffects.Pop(Shapes.Shockwave, design.Colour, reach * 2, 0.45f),
        ImpactEffects.Pop(Shapes.Ring, design.Colour, reach, 0.4f) with { Delay = 0.1f },
        WakeEffects.Scatter(design) with { Burst = 26, Speed = (reach, reach * 4), Life = (0.35f, 0.55f) },
    ];

    /// <summary>A jet of the skill's own picture, blown to the right.</summary>
    public static ParticleEffect[] Gust(SkillDesign design, float reach)
    {
        // Shared by the speed and the lifetime, so the jet's length follows reach: at 5.2, 5.2 /
        // 0.26 = 20, and the factors 0.8 to 1 give speeds of 16 to 20.
        const float life = 0.26f;
        var jet = new ParticleEffect(design.Art)
        {
            Rate = 70,
            Duration = 0.32f,
            Spread = 15,
            Speed = new Between(0.8f, 1) * (reach / life),
            Life = life,
            Size = new Between(0.7f, 1) * design.Scale,
            EndScale = 2.8f,
            Stretch = 0,
            FadeOut = 0.25f,
        };
        // The glow copies the jet's speed and life, and the scattered bits its speed and duration,
        // so a change to the jet carries over to them.
        return
        [
            jet with { Sprite = Shapes.Glow, Color = design.Colour, Blend = Blend.Additive, Rate = 30, Size = 1.8f * design.Scale },
            jet,
            WakeEffects.Scatter(design) with { Rate = 70, Duration = jet.Duration, Spread = 40, Speed = jet.Speed, Life = 0.3f, Drag = 1 },
        ];
    }
}
