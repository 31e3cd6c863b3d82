/*
 * Builds the effects that hang on a fighter as children of its model's entity, with positions and
 * sizes worked out from the model's width and height. Hidden makes a child that is switched off,
 * the builder fills it, and the caller plays it by switching the returned entity on; nested
 * children follow it. Reel is the exception: its child stays on and the caller gets the emitter to
 * play. Positions are local, with the fighter's front toward positive x and its feet at the
 * origin.
 */
using static Quelbrin.Game.Battle.Effects.EffectArt;

namespace Quelbrin.Game.Battle.Effects;

/// <summary>The effects that a fighter carries, sized to its figure. Each is a child that plays while it is switched on.</summary>
internal static class FighterEffects
{
    /// <summary>Wind lines behind a fighter that flies toward <paramref name="heading"/>, in degrees from its front.</summary>
    public static Entity Streaks(FighterModel model, float heading) =>
        Hidden(model, "Streaks", Middle(model) - Angles.Direction(heading) * 0.5f).AddParticles(
            DrawOrder.BehindFighter,
            new ParticleEffect(Shapes.Streak)
            {
                Burst = 2,
                Rate = 32,
                Life = (0.16f, 0.26f),
                Area = new(model.Width, model.Height * 0.75f),
                Direction = heading + 180,
                Spread = 0,
                Speed = (5, 8),
                Stretch = 0.08f,
                Size = (0.3f, 0.5f),
                Color = Color.White.WithAlpha(0.8f),
                FadeIn = 0.2f,
            });

    /// <summary>The rush of air round a blow that ends at <paramref name="fist"/>; the finisher sweeps upward in an arc.</summary>
    public static Entity PunchTrail(FighterModel model, Vector2 fist, bool finisher)
    {
        // Set back a little from the fist, so that the picture trails the blow.
        var trail = Hidden(model, "Punch trail", fist - new Vector2(0.25f, 0));
        trail.AddParticles(DrawOrder.OnFighter, finisher
            ? Pop(Piece("uppercut"), 1.4f, 1.2f, 0.26f) with { FadeOut = 0.6f }
            : Pop(Piece("rush"), 1.25f, 1.15f, 0.16f) with { FadeOut = 0.6f });

        var wake = trail.AddChild("Wake");
        // The wake belongs at a fixed place behind the body, but it is a child of the trail, so
        // the trail's offset is taken off again. With a fist at (1, 1) and a height of 2, the
        // trail is at (0.75, 1) and the wake at (-1.05, -0.16) within it, which is (-0.3, 0.84)
        // from the fighter.
        wake.LocalPosition = new Vector2(-0.3f, model.Height * 0.42f) - trail.LocalPosition;
        wake.AddParticles(DrawOrder.BehindFighter, new ParticleEffect(Shapes.Streak)
        {
            Burst = 4,
            Life = (0.15f, 0.22f),
            Area = new(0.4f, model.Height * 0.55f),
            Direction = 180,
            Spread = 0,
            Speed = (3, 5),
            Stretch = 0.12f,
            Size = (0.3f, 0.45f),
            Color = Color.White.WithAlpha(0.85f),
        });
        return trail;
    }

    /// <summary>An updraught: gusts wind up round the fighter in a shaft of light, and motes are drawn in from the sky.</summary>
    public static Entity ChargeAura(FighterModel model)
    {
        // The aura's base measure, wider than the body; the gusts, rings, shaft and motes all
        // scale with it.
        var width = model.Width + 1.1f;
        // The speed follows the height so that a gust clears any fighter's head within its life:
        // 1.9 * 0.6 carries it 1.14 heights up.
        var gusts = new ParticleEffect(Piece("gust"))
        {
            Burst = 1,
            Rate = 7,
            Life = 0.6f,
            Direction = 90,
            Spread = 0,
            Speed = model.Height * 1.9f,
            Size = width * 0.7f,
            EndScale = 1.8f,
            ScaleEase = Ease.OutQuad,
            Rotation = (-2, 14),
            FadeIn = 0.15f,
        };
        // The same gusts are drawn in front of the fighter and, half a turn round, behind it. The
        // two layers together make the wind seem to circle the body.
        var aura = Hidden(model, "Charge aura", Vector2.Zero).AddParticles(DrawOrder.OnFighter, gusts with { Rate = 4 }).AddParticles(
            DrawOrder.BehindFighter,
            gusts with { Rotation = (178, 194) },
            Pop(Shapes.Ring, width * 0.6f, 2.6f, 0.5f) with { Rate = 3.5f, Aspect = 0.22f, Color = Ice });

        var shaft = Piece("updraught");
        var heart = aura.AddChild("Heart");
        // The shaft is one unit taller than the fighter and centred here, so it first reaches from
        // 0.3 below the feet to 0.7 above the head.
        heart.LocalPosition = Middle(model) + new Vector2(0, 0.2f);
        // Aspect cancels the picture's own proportions, so the shaft is height + 1 tall whatever
        // the art's shape. The motes' negative speed pulls them inward: in 0.35 seconds they cover
        // 0.7 of the width, and having started 0.8 to 1 widths out they die 0.1 to 0.3 from the
        // centre.
        heart.AddParticles(
            DrawOrder.BehindFighter,
            Pop(shaft, width, 1.12f, 0.4f) with
            {
                Rate = 7,
                Aspect = (model.Height + 1) / width * shaft.Size.X / shaft.Size.Y,
                FadeIn = 0.3f,
            },
            new ParticleEffect(Shapes.Spark)
            {
                Rate = 30,
                Life = 0.35f,
                Radius = (width * 0.8f, width),
                Speed = -2 * width,
                Size = (0.18f, 0.34f),
                EndScale = 0.5f,
                Colors = [Ice, Color.White],
                FadeIn = 0.3f,
                FadeOut = 0.2f,
            });
        return aura;
    }

    /// <summary>Beads of sweat knocked off a fighter. The emitter stays switched on and is played for each hit.</summary>
    public static ParticleEmitter Reel(FighterModel model)
    {
        // 140 degrees points up and backward, away from the fighter's front, and gravity then
        // bends the beads down.
        var beads = new ParticleEffect(Shapes.Dot)
        {
            Burst = 5,
            Life = (0.25f, 0.4f),
            Radius = 0.35f,
            Direction = 140,
            Spread = 70,
            Speed = (2.5f, 4.5f),
            Gravity = 10,
            Stretch = 0.015f,
            Size = (0.05f, 0.1f),
            Colors = [Color.White, Ice],
        };
        var head = model.Entity.AddChild("Reel");
        head.LocalPosition = new(0, model.Height * 0.75f);
        // The child is active from the start, so without PlaysWhenEnabled = false the beads would
        // fly as soon as the fighter appeared.
        return head.Add(new ParticleEmitter(beads) { PlaysWhenEnabled = false, Order = DrawOrder.OnFighter });
    }

    public static Entity Dizziness(FighterModel model)
    {
        // Placed at the very top of the figure, so the stars sit at the crown whatever the
        // fighter's height.
        var stars = Hidden(model, "Stun stars", new(0, model.Height));
        stars.Add(new StunStars { Order = DrawOrder.OnFighter });
        return stars;
    }

    private static Vector2 Middle(FighterModel model) => new(0, model.Height / 2);

    private static Entity Hidden(FighterModel model, string name, Vector2 position)
    {
        var effect = model.Entity.AddChild(name);
        // Switched off before the caller adds any particles, or the effect would play while it was
        // being built.
        effect.SetActive(false);
        effect.LocalPosition = position;
        return effect;
    }
}
