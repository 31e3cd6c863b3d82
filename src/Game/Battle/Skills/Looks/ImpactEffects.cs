/*
 * Composes particle effects for a skill's hit, its muzzle flash, its spent shot and a puff of
 * smoke; nothing here emits them. Of is the main path: it works out one size and joins a glow, the
 * Shape for the design's Impact, scattered bits and, for a finisher, Aftermath. Small builders
 * such as Pop and Cloud supply the pieces, and callers override single values using a with
 * expression. Pop starts at 0.4 of the size it is given and grows 2.5 times, so it ends at just
 * that size.
 */
namespace Quelbrin.Game.Battle.Skills.Looks;

/// <summary>A skill's flashes and hits. Each has a coloured body under its white, since light alone is lost against a bright sky.</summary>
public static class ImpactEffects
{
    /// <summary>
    /// The one smoke colour that does not come from the design. Blast uses it pure, and Aftermath
    /// mixes it half and half with the skill's colour.
    /// </summary>
    private static readonly Color Soot = Color.Hex("#6d6485");

    public static ParticleEffect[] Of(SkillDesign design)
    {
        // The hits of a volley come close together, so each is smaller than a single shot's.
        var isFinisher = design.IsGrand && design.Hits == 1;
        // The root is gentle: a grand skill of 8 hits gets 1.15 / 1.39, about 0.82, and an
        // ordinary one of 1 hit gets 1. Hits must be at least 1, since 0 would make the size
        // infinite.
        var size = isFinisher ? 1.75f : (design.IsGrand ? 1.15f : 1) / MathF.Pow(design.Hits, 0.16f);
        var scatter = WakeEffects.Scatter(design);
        // The bits thin out with the hits: 22 for a finisher, 3 for each of more than six hits,
        // and otherwise the scatter's own number.
        return
        [
            Pop(Shapes.Glow, design.Colour, 3.6f * size, 0.3f) with { Blend = Blend.Additive },
            .. isFinisher ? Aftermath(design) : [],
            .. Shape(design, size),
            scatter with
            {
                Burst = isFinisher ? 22 : design.Hits > 6 ? 3 : scatter.Burst,
                Speed = scatter.Speed * size,
                Size = scatter.Size * size,
                Aspect = 1,
            },
        ];
    }

    /// <summary>Where a shot leaves.</summary>
    public static ParticleEffect[] Flash(SkillDesign design)
    {
        // Shots of a volley flash smaller: a Radius of 0.5 gives 1 for a single shot and 0.85 for
        // one of several. The spark's Rotation of 0 replaces the random angle that Pop sets.
        var size = 0.6f + design.Radius * (design.Shots > 1 ? 0.5f : 0.8f);
        return [Pop(Shapes.Ring, design.Accent, size, 0.18f), Pop(Shapes.Spark, Color.White, size * 1.1f, 0.1f) with { Rotation = 0 }];
    }

    /// <summary>
    /// The shot itself just after its hit. A quick shot is in the air for a few frames only, so this is where it is seen best:
    /// something hard bounces off and falls, anything else swells and fades.
    /// </summary>
    public static ParticleEffect Spent(SkillDesign design)
    {
        // The picture's width in units, times the skill's scale: were there 32 pixels to a unit,
        // art 64 wide at a scale of 1.5 would give 3.
        var shot = new ParticleEffect(design.Art) { Burst = 1, Size = design.Art.Size.X / Sprite.PixelsPerUnit * design.Scale };
        // The soft kind starts half its size back and, as its speed is negative, drifts forward by
        // 2 * 0.17 = 0.34 units while it swells. The hard kind is thrown up and back, and gravity
        // brings it down.
        return design.IsEnergy || design.Impact is Impact.Blast or Impact.Splat
            ? shot with { Direction = 180, Spread = 0, Radius = shot.Size * 0.5f, Speed = -2, EndScale = 1.25f, Life = 0.17f }
            : shot with
            {
                Direction = 120,
                Spread = 30,
                Speed = (5, 7),
                Gravity = 24,
                Spin = (400, 700),
                EndScale = 0.7f,
                Life = 0.55f,
                FadeOut = 0.3f,
                WorldSpace = true,
            };
    }

    /// <summary>
    /// The smoke turns from white to the skill's colour, itself taken 40 percent of the way to
    /// white.
    /// </summary>
    public static ParticleEffect[] Puff(SkillDesign design) =>
        [Cloud(Color.White, Color.Lerp(design.Colour, Color.White, 0.4f), 1), WakeEffects.Scatter(design)];

    /// <summary>One shape that springs to its size and fades.</summary>
    internal static ParticleEffect Pop(Sprite shape, Color color, float size, float seconds) =>
        EffectArt.Pop(shape, size * 0.4f, endScale: 2.5f, seconds) with { Color = color, Rotation = (0, 360) };

    /// <summary>
    /// Picks the pieces that give each kind of impact its outline. An Impact with no case here
    /// throws, and as Of calls this for every design, a new value needs its own case before a skill
    /// can use it.
    /// </summary>
    private static ParticleEffect[] Shape(SkillDesign design, float size)
    {
        var (colour, accent, white) = (design.Colour, design.Accent, Color.White);
        // Lays three copies of a shape at one angle, each narrower and shorter-lived: a width of 2
        // at size 1 gives 2, 1.48 and 0.96. The white core goes first and the skill's colour stays
        // longest.
        ParticleEffect[] Nested(Sprite shape, float width, float seconds, float angle) =>
        [
            Pop(shape, colour, width * size, seconds) with { Rotation = angle },
            Pop(shape, accent, width * size * 0.74f, seconds * 0.9f) with { Rotation = angle },
            Pop(shape, white, width * size * 0.48f, seconds * 0.8f) with { Rotation = angle },
        ];

        // Drawn once for each call, so that nested copies line up while separate hits differ.
        // Slash ignores it: its fixed 38 and -52 are 90 degrees apart and make a cross.
        var turn = Rng.Looks.Range(0, 360);
        return design.Impact switch
        {
            Impact.Burst => [.. Nested(Shapes.Burst, 2.1f, 0.24f, turn), Needles(design, size)],
            Impact.Blast =>
            [
                Cloud(Soot, Soot, size * 1.15f) with { Life = (0.45f, 0.7f) },
                Cloud(accent, colour, size * 0.9f),
                .. Nested(Shapes.Burst, 1.8f, 0.16f, turn),
            ],
            Impact.Slash => [.. Nested(Shapes.Streak, 3.4f, 0.22f, 38), .. Nested(Shapes.Streak, 2.8f, 0.26f, -52), Needles(design, size)],
            Impact.Crush => [Cloud(white, accent, size * 0.8f), .. Nested(Shapes.Burst, 1.7f, 0.18f, turn), Rubble(design, size)],
            Impact.Splat => [Pop(Shapes.Splat, colour, 2 * size, 0.34f), Pop(Shapes.Splat, accent, 1.15f * size, 0.28f)],
            Impact.Zap =>
            [
                Needles(design, size) with { Sprite = Shapes.Bolt, Size = 0.9f * size, Stretch = 0, Colors = [colour, accent] },
                .. Nested(Shapes.Spark, 2.4f, 0.2f, turn),
            ],
            Impact.Ripple =>
            [
                Pop(Shapes.Ring, colour, 2.6f * size, 0.36f),
                Pop(Shapes.Ring, accent, 1.9f * size, 0.32f) with { Delay = 0.04f },
                Pop(Shapes.Ring, white, 1.3f * size, 0.28f) with { Delay = 0.08f },
                .. Nested(Shapes.Spark, 1.5f, 0.18f, 0),
            ],
            Impact.Bloom => [Pop(Shapes.Rays, accent, 3.6f * size, 0.34f), .. Nested(Shapes.Star, 1.6f, 0.26f, turn)],
            _ => throw new NotSupportedException($"not supported type: {design.Impact}"),
        };
    }

    /// <summary>What a special's one great blow adds: a flash over the whole view, shockwaves, rays, smoke and rubble.</summary>
    private static ParticleEffect[] Aftermath(SkillDesign design) =>
    [
        new(Shapes.Glow) { Burst = 1, Size = 30, Life = 0.14f, FadeOut = 1, Color = design.Accent.WithAlpha(0.3f), Blend = Blend.Additive },
        Pop(Shapes.Rays, design.Accent, 9, 0.4f) with { Spin = 60, Blend = Blend.Additive },
        Pop(Shapes.Shockwave, design.Colour, 6.5f, 0.45f) with { FadeOut = 0.8f },
        Pop(Shapes.Ring, Color.White, 8, 0.4f) with { Aspect = 0.22f, Rotation = (-18, 18), FadeOut = 0.8f },
        Cloud(Color.White, Color.Lerp(design.Colour, Soot, 0.5f), 1.5f) with { Delay = 0.05f, Life = (0.5f, 0.8f) },
        Rubble(design, 1.5f),
    ];

    /// <summary>
    /// Thin streaks that shoot out and are soon slowed by drag. Zap turns them into bolts by
    /// replacing the sprite, size, stretch and colours, so a change to the burst, speed or life
    /// here shows there too.
    /// </summary>
    private static ParticleEffect Needles(SkillDesign design, float size) => new(Shapes.Streak)
    {
        Burst = 8,
        Colors = [design.Accent, Color.White],
        Radius = 0.3f * size,
        Speed = new Between(7, 13) * size,
        Drag = 8,
        Size = 0.45f * size,
        EndScale = 0.4f,
        Stretch = 0.04f,
        Life = (0.16f, 0.28f),
    };

    /// <summary>
    /// Smoke that rises, as its gravity is negative, and changes from one colour to the other. The
    /// cubic ease keeps the puffs near full size until late: halfway through its course it has made
    /// only an eighth of the change.
    /// </summary>
    private static ParticleEffect Cloud(Color from, Color to, float size) => new(Shapes.Smoke)
    {
        Burst = 8,
        Color = from,
        EndColor = to,
        Radius = (0, 0.35f * size),
        Speed = new Between(2.5f, 5) * size,
        Drag = 6,
        Gravity = -3,
        Size = new Between(0.6f, 1) * size,
        EndScale = 0.1f,
        ScaleEase = Ease.InCubic,
        Rotation = (-30, 30),
        Life = (0.3f, 0.5f),
        FadeOut = 0.2f,
    };

    /// <summary>
    /// Chips that go up and drop again within their life. At size 1 the fastest, sent straight up,
    /// turns after 7 / 22, about 0.32 seconds, and lives at least 0.45. Speed grows with size but
    /// gravity does not, so larger rubble stays up longer.
    /// </summary>
    private static ParticleEffect Rubble(SkillDesign design, float size) => new(Shapes.Rock)
    {
        Burst = 7,
        Colors = [design.Colour, design.Accent],
        Direction = 90,
        Spread = 200,
        Speed = new Between(3, 7) * size,
        Gravity = 22,
        Size = new Between(0.12f, 0.26f) * size,
        Spin = (-500, 500),
        Life = (0.45f, 0.75f),
        FadeOut = 0.2f,
    };
}
