/*
 * Holds the templates for what a fight leaves in the world. Most wrap a list of particle effects
 * in a one-shot emitter, while the headstone and the marker build their own entities because they
 * also move a sprite. Private helpers make the particle lists, so that the two hits share Impact,
 * the landing and the headstone share Dust, and the beans differ only in colour and emblems. Each
 * property returns a new Template whenever it is read.
 */
using static Quelbrin.Game.Battle.Effects.EffectArt;

namespace Quelbrin.Game.Battle.Effects;

/// <summary>The things that a fight leaves in the world: sparks, dust, headstones, the hero's marker and the glow of a bean.</summary>
public static class BattleEffects
{
    /// <summary>A headstone sinks away after this long, or an Endless run would pave the arena with them.</summary>
    private const float HeadstoneSeconds = 15;

    public static Template HitNormal => new("Hit", () => Emitters.OneShot(DrawOrder.Impact, Impact(size: 1, sparks: 7)));

    /// <summary>
    /// Lays rays, a tilted shockwave and falling stars over the ordinary impact, which is made 1.35
    /// times as large and given twice the sparks.
    /// </summary>
    public static Template HitFinal => new("Finishing hit", () => Emitters.OneShot(
        DrawOrder.Impact,
        [
            Pop(Shapes.Rays, 2.2f, 1.6f, 0.22f) with { Color = Gold.WithAlpha(0.6f), Blend = Blend.Additive, Rotation = (0, 360) },
            Pop(Shapes.Shockwave, 1, 4.2f, 0.3f) with { Aspect = 0.4f, Rotation = 78, FadeOut = 0.8f },
            .. Impact(size: 1.35f, sparks: 14),
            new(Piece("star"))
            {
                Burst = 5, Life = (0.45f, 0.7f), Radius = 0.5f, Speed = (5, 9), Drag = 4,
                Gravity = 7, Size = (0.2f, 0.32f), Spin = (-500, 500), FadeOut = 0.3f,
            },
        ]));

    public static Template TouchGround => new("Dust", () => Emitters.OneShot(DrawOrder.OnFighter, Dust()));

    public static Template Headstone => new("Headstone", () =>
    {
        var grave = new Entity { Layer = BattleLayers.OnGround }.AddParticles(DrawOrder.OnFighter, [.. Dust(), Puff()]);
        // The stone is a child so that its squash and stretch leave the dust on the parent alone.
        var stone = grave.AddChild("Stone");
        stone.Add(new SpriteRenderer { Sprite = Piece("headstone"), Order = DrawOrder.Headstone });
        // Starts wide and flat, then springs to its true shape, slightly overshooting on the way.
        stone.Scale = new(1.4f, 0.4f);
        stone.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        // The fade is on the parent and takes the stone with it. It begins after 15 seconds and
        // lasts one, so the entity is destroyed at about 16.
        grave.FadeTo(0, 1).Delayed(HeadstoneSeconds).OnComplete(grave.Destroy);
        return grave;
    });

    public static Template ArrowCharacter => new("Marker", () =>
    {
        var marker = new Entity();
        // The bobbing is done on a child in local space, which leaves the marker's own position
        // free for whoever places it.
        var arrow = marker.AddChild("Arrow");
        arrow.Add(new SpriteRenderer { Sprite = Piece("marker"), Order = DrawOrder.BehindFighter });
        arrow.MoveLocalTo(new(0, 0.1f), 0.45f).Eased(Ease.InOutSine).Yoyo();
        return marker;
    });

    public static Template HealthBean => Bean(Rose, "heal");

    public static Template EnergyBean => Bean(Blue, "vigour");

    public static Template SpecialBean => Bean(Orange, "heal", "vigour");

    /// <summary>The glow round a hero who has eaten a bean. It is made to stand at the hero's feet.</summary>
    private static Template Bean(Color color, params string[] emblems) =>
        new("Bean", () => Emitters.OneShot(DrawOrder.OnFighter, Refreshment(color, emblems)));

    /// <summary>
    /// Size scales the pictures, the radius and the sparks' speed, but not the lifetimes, so a
    /// larger hit spreads farther in the same time. At 1.35 the sparks leave at 9.45 to 16.2
    /// instead of 7 to 12.
    /// </summary>
    private static ParticleEffect[] Impact(float size, int sparks) =>
    [
        Pop(Shapes.Glow, 2 * size, 1.2f, 0.22f) with { Color = Orange.WithAlpha(0.85f), FadeOut = 0.7f },
        Pop(Shapes.Ring, 0.6f * size, 2.6f, 0.16f) with { Color = Gold, Blend = Blend.Additive, FadeOut = 1 },
        new(Shapes.Streak)
        {
            Burst = sparks, Life = (0.16f, 0.28f), Radius = 0.3f * size, Speed = (7 * size, 12 * size), Drag = 9,
            Size = (0.3f, 0.5f), EndScale = 0.4f, Stretch = 0.015f, Colors = [Cream, Gold, Color.White],
        },
        Pop(Piece("impact"), 1.05f * size, 1.3f, 0.16f) with { Rotation = (0, 360), FadeOut = 0.35f },
    ];

    private static ParticleEffect[] Dust()
    {
        // One side's worth of dust, thrown low along the ground. Gravity has the opposite sign to
        // that of the finisher's stars, so the puffs drift up as they slow.
        var puffs = new ParticleEffect(Piece("dust"))
        {
            Burst = 6,
            Life = (0.45f, 0.75f),
            Area = new(0.7f, 0.1f),
            Direction = 12,
            Spread = 24,
            Speed = (2, 7),
            Drag = 5,
            Gravity = -1,
            Size = (0.4f, 0.65f),
            EndScale = 1.4f,
            ScaleEase = Ease.OutCubic,
            Rotation = (-25, 25),
        };
        // The second fan mirrors the first: 180 - 12 = 168 degrees. Together they throw 12 puffs.
        return
        [
            Pop(Shapes.Ring, 1, 3.4f, 0.4f) with { Aspect = 0.22f, Color = Color.White.WithAlpha(0.8f), FadeOut = 0.8f },
            puffs,
            puffs with { Direction = 168 },
        ];
    }

    /// <summary>The cloud in which a body gives way to its headstone.</summary>
    private static ParticleEffect Puff() => new(Piece("dust"))
    {
        Burst = 10,
        Life = (0.35f, 0.55f),
        Area = new(1.5f, 0.2f),
        Radius = (0.2f, 0.6f),
        Direction = 90,
        Spread = 110,
        Speed = (1.5f, 4),
        Drag = 4,
        Size = (0.7f, 1),
        EndScale = 0.5f,
        Rotation = (-30, 30),
        FadeOut = 0.3f,
    };

    private static ParticleEffect[] Refreshment(Color color, string[] emblems)
    {
        // The base that the other layers copy, so a change here reaches them too unless they
        // override it. Emission stops after 0.95 seconds and the last particle lives at most 0.9
        // more, which ends the whole effect within about 1.85.
        var rising = new ParticleEffect(Shapes.Spark)
        {
            Duration = 0.95f,
            Rate = 22,
            Life = (0.6f, 0.9f),
            Area = new(1.4f, 0.5f),
            Direction = 90,
            Spread = 0,
            Speed = (1.8f, 3),
            Size = (0.16f, 0.3f),
            FadeIn = 0.15f,
            FadeOut = 0.3f,
        };
        // With no area and a single speed, the glows and rings rise in one column instead of
        // scattering like the sparks.
        var halo = rising with { Area = default, Speed = 2.4f };
        // The emblems share a rate of 10 a second: one emblem gets all of it, two get 5 each, so a
        // special bean is no more crowded than a plain one.
        return
        [
            halo with { Sprite = Shapes.Glow, Rate = 9, Size = (1.2f, 1.6f), Color = color.WithAlpha(0.3f), Blend = Blend.Additive },
            halo with { Sprite = Shapes.Ring, Burst = 1, Rate = 4, Size = 1.8f, Aspect = 0.25f, Color = color },
            rising,
            .. emblems.Select(emblem => rising with { Sprite = Piece(emblem), Rate = 10f / emblems.Length, Size = (0.26f, 0.38f) }),
        ];
    }
}
