/*
 * Holds the recipes for menu particles, from single effects to templates that build a whole
 * entity. Most glowing effects start from Light and change a copy through a with expression, so
 * one recipe can be varied without touching another. The properties and methods make new values on
 * each use. ParticleBurst plays Celebration by default, and ParticlePath steers the particles of
 * Scatter.
 */
namespace Quelbrin.Game.Shell.Effects;

/// <summary>The particles of the menus. They are measured in pixels and run on real time.</summary>
public static class InterfaceEffects
{
    private static readonly Color[] Festive =
        [Tone.Gold.Top, Tone.Gold.Bottom, Tone.Red.Top, Tone.Blue.Top, Tone.Green.Top, Tone.Violet.Top];

    /// <summary>The sparkle of a reward's tile. Unlike the others, it is measured in hundreds of pixels.</summary>
    public static Template CollectItem => new(nameof(CollectItem), () => new Entity(nameof(CollectItem)).AddParticles(
        0,
        Light(Shapes.Spark) with
        {
            Burst = 12,
            Life = (0.4f, 0.8f),
            Radius = 0.45f,
            Speed = (1.2f, 3.2f),
            Drag = 4,
            Size = (0.2f, 0.42f),
            EndScale = 0.2f,
            Color = Tone.Gold.Top,
        },
        Flash(1.9f) with { Life = 0.25f },
        Wave(0.8f, Tone.Gold.Top) with { EndScale = 2.4f }));

    /// <summary>
    /// Flash comes first and lives 0.35 seconds, while Confetti lasts up to 2. This order does not
    /// suit Effect, which waits for the first emitter only.
    /// </summary>
    public static ParticleEffect[] Celebration => [Flash(700), Wave(180, Tone.Gold.Top), Stars(Tone.Gold.Top), Confetti];

    /// <summary>
    /// Confetti does not start from Light, so it has to set Unscaled itself, and its colours are
    /// not blended additively.
    /// </summary>
    public static ParticleEffect Confetti => new(Shapes.Confetti)
    {
        Burst = 70,
        Life = (1.1f, 2),
        Direction = 90,
        Spread = 220,
        Speed = (400, 1500),
        Drag = 2.6f,
        Gravity = 620,
        Size = (16, 30),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Colors = Festive,
        FadeOut = 0.25f,
        Unscaled = true,
    };

    public static ParticleEffect Flash(float size) =>
        Light(Shapes.Glow) with { Burst = 1, Life = 0.35f, Size = size, EndScale = 1.3f, FadeOut = 1 };

    /// <summary>
    /// The ring grows to 4.5 times its size, so 180 ends at 810. OutCubic puts most of that early:
    /// halfway through its life the ring has made 87.5% of the growth and is about 731 wide.
    /// </summary>
    public static ParticleEffect Wave(float size, Color color) => Light(Shapes.Shockwave) with
    {
        Burst = 1,
        Life = 0.45f,
        Size = size,
        EndScale = 4.5f,
        ScaleEase = Ease.OutCubic,
        Color = color,
        FadeOut = 0.8f,
    };

    /// <summary>
    /// Radius, speed and size are fixed in pixels, so this recipe cannot serve CollectItem, whose
    /// unit is a hundred times larger.
    /// </summary>
    public static ParticleEffect Stars(Color color) => Light(Shapes.Spark) with
    {
        Burst = 26,
        Life = (0.5f, 1),
        Radius = 40,
        Speed = (400, 1300),
        Drag = 3.5f,
        Size = (28, 64),
        EndScale = 0.2f,
        Color = color,
    };

    /// <summary>Sparks that come and go, without end, all over an area.</summary>
    public static ParticleEffect Twinkle(float width, float height, float rate) => Light(Shapes.Spark) with
    {
        Rate = rate,
        Area = new(width, height),
        Life = (0.9f, 1.7f),
        Direction = 90,
        Spread = 30,
        Speed = (8, 34),
        Size = (12, 34),
        Color = Tone.Gold.Top,
        FadeIn = 0.4f,
    };

    /// <summary>A handful of coins or gems, thrown out for a <see cref="ParticlePath"/> to gather.</summary>
    public static ParticleEffect Scatter(Sprite picture) => new(picture)
    {
        Burst = 6,
        Rate = 50,
        Duration = 0.25f,
        Life = 1.6f,
        Speed = (500, 1400),
        Drag = 8,
        Size = (36, 50),
        Rotation = (-25, 25),
        FadeOut = 0.02f,
        Unscaled = true,
    };

    /// <summary>A pillar of light, in the rank's colour, round a hero who stands on its origin.</summary>
    public static Template LevelUp(string name, IDRank rank) => new(name, () =>
    {
        // The colour is looked up inside the factory, so it is read when the entity is built and
        // not when LevelUp is called.
        var color = EventManager.GetColorBorderRank(rank);
        // The shared base of the sparks, streaks and rings: they are emitted for 0.4 seconds from
        // a strip 220 wide, straight up. A change here reaches all three unless they override it.
        var rising = Light(Shapes.Spark) with { Duration = 0.4f, Area = new(220, 40), Direction = 90, Spread = 0, Color = color };
        // Higher ranks give denser sparks: a rank value of 3 makes 40 + 24 = 64 a second, about 26
        // in 0.4 seconds on top of the burst of 6. The rings reset Area so that they rise from the
        // centre and not from across the strip.
        return new Entity(name).AddParticles(
            0,
            rising with { Burst = 6, Rate = 40 + 8 * (int)rank, Life = 0.9f, Speed = (200, 520), Drag = 1, Size = (16, 44) },
            rising with { Sprite = Shapes.Streak, Rate = 60, Life = 0.45f, Speed = (600, 1000), Size = (50, 90), Stretch = 0.04f },
            Flash(300) with { Life = 0.7f, Aspect = 1.9f, Radius = 150, Direction = 90, Spread = 0, Color = color },
            rising with { Sprite = Shapes.Ring, Area = default, Burst = 1, Rate = 7, Speed = 620, Size = 250, Aspect = 0.26f },
            Wave(100, color) with { Aspect = 0.28f });
    });

    /// <summary>
    /// Additive blending makes overlapping lights brighten each other, and Unscaled keeps them
    /// moving while game time is slowed or stopped.
    /// </summary>
    private static ParticleEffect Light(Sprite shape) => new(shape) { Blend = Blend.Additive, Unscaled = true };
}
