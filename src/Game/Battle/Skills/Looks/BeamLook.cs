/*
 * Animates a LineRenderer that it is handed and draws moving detail over it. OnAnimate sets the
 * line's width for the frame, and Draw reads that width to scale streaks, strands or rings along a
 * beam. Without a Head it draws forks on a bolt instead. OnDestroyed leaves a copy of the line
 * behind to thin away.
 */
namespace Quelbrin.Game.Battle.Skills.Looks;

/// <summary>Brings a beam or a bolt to life: it throbs, things stream along it, and it thins away when it is taken out.</summary>
public sealed class BeamLook : Renderer
{
    private const float FizzleSeconds = 0.16f;
    private const float StrandSpacing = 0.14f;

    private readonly SkillDesign design;
    private readonly LineRenderer line;
    private readonly Sprite strand;
    private readonly Sprite ring;
    /// <summary>
    /// The width at construction. OnAnimate multiplies this and not line.Width, which it
    /// overwrites, or the throb would compound from frame to frame.
    /// </summary>
    private readonly float width;
    private float age;

    public BeamLook(SkillDesign design, LineRenderer line)
    {
        (this.design, this.line, width, Order) = (design, line, line.Width, DrawOrder.SkillWake);
        (strand, ring) = (design.Coloured("skills/beams#beam"), design.Coloured("skills/beams#ring"));
    }

    /// <summary>The running end of a beam; a bolt has none.</summary>
    public Entity? Head { get; init; }

    protected override void OnAnimate()
    {
        age += GameTime.Delta;
        // A growing beam starts at 0.4 of its width and reaches 1.45 at 0.45 seconds. The sine
        // below adds or takes up to 7 percent.
        var growth = design.Flight == Flight.Grow ? float.Lerp(0.4f, 1.45f, Ease.OutQuad.Apply(age / 0.45f)) : 1;
        line.Width = width * growth * (1 + 0.07f * MathF.Sin(age * 55));
    }

    protected override void OnDestroyed()
    {
        // The copy lives in an entity of its own, at the same place and angle, so it can outlast
        // this one. It starts from the width last shown.
        var remains = line.Copy();
        var entity = new Entity("Fizzle") { LocalPosition = Entity.Position, LocalRotation = Entity.Rotation }.Add(remains).Entity.Spawn();
        entity.TweenValue(line.Width, 0, FizzleSeconds, thinner => remains.Width = thinner).OnComplete(entity.Destroy);
    }

    protected override void Draw(Painter painter)
    {
        if (Head is null)
        {
            DrawForks(painter);
            return;
        }

        var length = Vector2.Distance(Head.DrawnMatrix.Translation, Entity.DrawnMatrix.Translation);
        DrawStreaks(painter, length);
        if (design.Flight is Flight.Helix or Flight.Crackle)
        {
            DrawStrand(painter, length, side: 1);
            DrawStrand(painter, length, side: -1);
        }
        else if (design.Flight == Flight.Rings && design.Kind == TypeSkill.Kamehameha)
        {
            // Rings stand 1.3 apart and move at 9 units a second. The remainder makes a new one
            // enter at 0 as the first reaches 1.3: at age 0.2 they are at 0.5, 1.8, 3.1 and so on.
            for (var x = age * 9 % 1.3f; x < length; x += 1.3f)
                painter.Draw(ring, Box.Around(new(x, 0), new Vector2(0.55f, 2) * line.Width), Color.White);
        }
    }

    /// <summary>A repeatable number from -1 to 1, so that drawing takes nothing from any random stream.</summary>
    private static float Noise(float seed) => MathF.Sin(seed * 12.9898f) * 43758.547f % 1;

    private void DrawStreaks(Painter painter, float length)
    {
        // About two streaks to a unit: a length of 3.2 gives seven. A length of 0 gives none, so
        // the remainder below never divides by it.
        for (var i = 0; i < length * 2; i++)
        {
            // Each streak has its own speed, from 20 to 32 units a second, and starts over when it
            // reaches the end.
            var x = (i * 0.5f + age * (26 + 6 * Noise(i + 40))) % length;
            // Shrinks near both ends so that it does not stick out: centred at 0.3, it is 0.6 long
            // and spans 0 to 0.6.
            var size = new Vector2(Math.Min(1.6f, 2 * Math.Min(x, length - x)), line.Width * 0.16f);
            var y = Noise(i + 1) * line.Width * 0.62f;
            painter.Draw(Shapes.Streak, Box.Around(new(x, y), size), i % 3 == 0 ? design.Accent : Color.White);
        }
    }

    private void DrawStrand(Painter painter, float length, int side)
    {
        var crackles = design.Flight == Flight.Crackle;
        var spacing = crackles ? 3 * StrandSpacing : StrandSpacing;
        var from = Vector2.Zero;
        for (var x = spacing; x < length; x += spacing)
        {
            // The floor holds a crackling shape for a twentieth of a second. Otherwise the two
            // sides are mirrored sines, which cross as they run.
            var swing = crackles ? Noise(x * side + MathF.Floor(age * 20)) : side * MathF.Sin(x * 2.6f - age * 28);
            // The last factor eases the swing in over the first unit, so both strands leave from
            // the beam's root.
            var to = new Vector2(x, swing * (line.Width * 0.7f + 0.12f) * Math.Min(1, x));
            DrawSegment(painter, from, to, 0.07f + line.Width * 0.1f);
            from = to;
        }
    }

    private void DrawForks(Painter painter)
    {
        // The line's points are used as they stand, under the view alone, without the entity's own
        // transform.
        painter.Transform = painter.View;
        // Forks grow from every second inner point: a line of six points has them at 2 and 4, and
        // one of three has none.
        for (var i = 2; i < line.Count - 1; i += 2)
        {
            var (from, heading) = (line[i], (line[line.Count - 1] - line[0]).Normalized());
            for (var joint = 3; joint > 0; joint--)
            {
                // The point's own Y picks the side and the angles, so a fork keeps its shape until
                // the bolt itself is redrawn.
                var to = from + heading.Rotated(MathF.CopySign(45, Noise(line[i].Y)) + 50 * Noise(from.Y + joint)) * 0.35f;
                DrawSegment(painter, from, to, width * 0.13f * joint);
                from = to;
            }
        }
    }

    private void DrawSegment(Painter painter, Vector2 from, Vector2 to, float thickness)
    {
        // Half the thickness long, as is its perpendicular. Both ends are pushed out by a third of
        // it, so that neighbouring segments overlap at a bend.
        var along = (to - from).Normalized() * thickness / 2;
        var across = new Vector2(-along.Y, along.X);
        (from, to) = (from - along / 3, to + along / 3);
        ReadOnlySpan<Vertex> corners =
        [
            new(from - across, new(0, 1), Color.White),
            new(to - across, new(1, 1), Color.White),
            new(to + across, new(1, 0), Color.White),
            new(from + across, new(0, 0), Color.White),
        ];
        painter.Draw(strand, corners, Painter.QuadIndices, thickness / strand.Size.Y, Blend.Normal);
    }
}
