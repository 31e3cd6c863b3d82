/*
 * Builds the trail and the particle effects that the skill builders hang on shots, beams and
 * bolts. Bits picks a base effect from the design's Wake, and Shed and Scatter each copy it,
 * replacing the fields that tell a steady loss along the way from a burst. Nothing is kept between
 * calls and the result depends on the design, so SkillTemplates.Art can call Trail merely to read
 * its sprite.
 */
namespace Quelbrin.Game.Battle.Skills.Looks;

/// <summary>What a skill leaves in the air: its trail, and the bits that it sheds and scatters.</summary>
public static class WakeEffects
{
    /// <summary>
    /// Energy decides the width and grandeur the duration: with Radius 1, an energy skill that is
    /// not grand gets a trail 0.95 wide for 0.11 seconds, and a grand one without energy 0.6 wide
    /// for 0.17.
    /// </summary>
    public static TrailRenderer Trail(SkillDesign design) => design.IsEnergy || design.IsGrand
        ? new()
        {
            Sprite = design.Coloured("skills/beams#beam"),
            Width = design.Radius * (design.IsEnergy ? 0.95f : 0.6f),
            Seconds = design.IsGrand ? 0.17f : 0.11f,
            EndColor = Color.White.WithAlpha(0.2f),
            Glow = design.Colour.WithAlpha(0.35f),
            GlowScale = 2.4f,
            Order = DrawOrder.SkillTrail,
        }
        : new()
        {
            Sprite = design.Coloured("skills/beams#wind"),
            Width = design.Radius * 1.3f,
            EndScale = 0.3f,
            Seconds = 0.11f,
            EndColor = Color.Clear,
            Order = DrawOrder.SkillTrail,
        };

    /// <summary>Dropped along the way.</summary>
    public static ParticleEffect Shed(SkillDesign design)
    {
        var bits = Bits(design);
        var isRings = design.Wake == Wake.Rings;
        // The rate is divided by the square root of the shots, so a volley sheds more than a
        // single shot, but not in proportion: 4 shots of an ordinary design get 3 / 2 = 1.5 each,
        // 6 together instead of 12. Rings have no spread or speed, which keeps them on the path.
        // At Radius 0.5 the size factor is 0.7 + 0.3 = 1, so the range from Bits stays as it is.
        return bits with
        {
            RateOverDistance = isRings ? 1 : (design.IsGrand ? 5f : 3f) / MathF.Sqrt(design.Shots),
            Radius = isRings ? 0 : (0, design.Radius * 0.9f),
            Size = bits.Size * (0.7f + design.Radius * 0.6f),
            Speed = isRings ? 0 : (0.4f, 2),
            Life = (0.22f, 0.45f),
            WorldSpace = true,
        };
    }

    /// <summary>Thrown out by a hit.</summary>
    public static ParticleEffect Scatter(SkillDesign design) =>
        Bits(design) with { Burst = 8, Speed = (4, 10), Drag = 4, Life = (0.35f, 0.7f) };

    /// <summary>
    /// Shed replaces Radius, Speed and Life, and Scatter replaces Burst, Speed, Drag and Life, so a
    /// value set for one of these here is lost in that caller. Size does count in both: Scatter
    /// takes it unchanged and Shed scales it.
    /// </summary>
    private static ParticleEffect Bits(SkillDesign design)
    {
        var bits = new ParticleEffect(Shapes.Spark)
        {
            Colors = [design.Colour, design.Accent],
            Size = (0.18f, 0.36f),
            EndScale = 0.3f,
            ScaleEase = Ease.InQuad,
            FadeOut = 0.3f,
            Drag = 2,
        };
        var tumbling = bits with { Rotation = (0, 360), Spin = (-420, 420) };
        // A Wake without an arm throws as soon as an effect is built from it, so a new kind needs
        // its arm here.
        return design.Wake switch
        {
            Wake.Sparks => bits with { Colors = [design.Colour, design.Accent, Color.White], Size = (0.2f, 0.44f) },
            Wake.Stars => tumbling with { Sprite = Shapes.Star },
            Wake.Embers => bits with { Sprite = Shapes.Flame, Size = (0.24f, 0.46f), Gravity = -7, EndColor = design.Colour },
            Wake.Smoke => tumbling with
            {
                Sprite = Shapes.Smoke,
                Colors = [Color.Lerp(design.Colour, Color.White, 0.6f), Color.White],
                Size = (0.3f, 0.55f),
                Spin = (-90, 90),
                Gravity = -2,
            },
            Wake.Grit => tumbling with { Sprite = Shapes.Rock, Size = (0.12f, 0.28f), Gravity = 16, EndScale = 0.7f },
            Wake.Drops => bits with { Sprite = Shapes.Drop, Gravity = 16, Stretch = 0.01f },
            Wake.Bubbles => bits with { Sprite = Shapes.Bubble, Gravity = -3, EndScale = 1.3f },
            Wake.Leaves => tumbling with { Sprite = Shapes.Leaf, Size = (0.24f, 0.4f), Gravity = 3 },
            Wake.Feathers => tumbling with { Sprite = Shapes.Feather, Size = (0.3f, 0.5f), Spin = (-160, 160), Gravity = 2 },
            Wake.Snow => tumbling with { Sprite = Shapes.Snowflake, Colors = [design.Colour, Color.White], Gravity = 2 },
            Wake.Bolts => bits with { Sprite = Shapes.Bolt, Size = (0.3f, 0.6f), Rotation = (0, 360) },
            Wake.Hearts => bits with { Sprite = Shapes.Heart, Rotation = (-25, 25), Gravity = -4 },
            Wake.Gears => tumbling with { Sprite = Shapes.Gear, Gravity = 10, EndScale = 0.7f },
            Wake.Confetti => tumbling with
            {
                Sprite = Shapes.Confetti,
                Colors = [design.Colour, design.Accent, EffectArt.Gold, EffectArt.Blue, EffectArt.Rose],
                Size = (0.14f, 0.26f),
                Gravity = 4,
                EndScale = 0.8f,
            },
            Wake.Shards => tumbling with { Sprite = Shapes.Shard, Size = (0.24f, 0.46f), Gravity = 8 },
            Wake.Rings => bits with { Sprite = Shapes.Ring, Size = 0.3f, Aspect = 2.4f, EndScale = 1.9f, FadeOut = 0.9f },
            _ => throw new NotSupportedException($"not supported type: {design.Wake}"),
        };
    }
}
