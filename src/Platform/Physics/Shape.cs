namespace Quelbrin.Platform.Physics;

/// <summary>
/// A rectangle in the world, grown on every side by <paramref name="Radius"/>. A point, a circle, a capsule and a box are all
/// cases of it, so one overlap test and one sweep serve every pair of them.
/// </summary>
/// <param name="Center">The middle of the shape.</param>
/// <param name="Axis">The unit vector along the rectangle's width.</param>
/// <param name="HalfSize">Half the width and height of the rectangle, before it is grown.</param>
/// <param name="Radius">How far the shape reaches beyond the rectangle.</param>
internal readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    /// <summary>Shapes nearer than this touch.</summary>
    private const float Skin = 1e-4f;

    private const int MaxSweepSteps = 24;

    private Vector2 Up => new(-Axis.Y, Axis.X);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public static Shape Box(Vector2 center, Vector2 axis, Vector2 size) => new(center, axis, Vector2.Abs(size) / 2, 0);

    /// <summary>A capsule that is shorter than it is thick is a circle of that thickness.</summary>
    public static Shape Capsule(Vector2 center, Vector2 axis, Vector2 size, CapsuleDirection direction)
    {
        var half = Vector2.Abs(size) / 2;
        var radius = direction == CapsuleDirection.Vertical ? half.X : half.Y;
        return new Shape(center, axis, Vector2.Max(half - new Vector2(radius), Vector2.Zero), radius);
    }

    public bool Touches(in Shape other) => Gap(other, out _) <= Skin;

    /// <summary>How far the shape travels along a unit direction before it touches the other; null beyond the limit.</summary>
    public float? Sweep(in Shape other, Vector2 direction, float limit)
    {
        // Both shapes are convex, so advancing up to the line that separates them can never pass through the other.
        var travelled = 0f;
        for (var step = 0; step < MaxSweepSteps && travelled <= limit; step++)
        {
            var gap = Moved(direction * travelled).Gap(other, out var normal);
            if (gap <= Skin) return travelled;

            var approach = Vector2.Dot(direction, normal);
            if (approach <= 0) break;
            travelled += gap / approach;
        }

        return null;
    }

    public Shape Moved(Vector2 offset) => this with { Center = Center + offset };

    /// <summary>A point that two touching shapes share, near the front of this one as it travels in <paramref name="direction"/>.</summary>
    public Vector2 ContactPoint(in Shape other, Vector2 direction)
    {
        var point = other.Nearest(Center + direction * (CoreReach(direction) + Radius));
        for (var round = 0; round < 8; round++) point = other.Nearest(Nearest(point));
        return point;
    }

    /// <summary>The distance between the outlines (0 or less when they overlap), and the unit direction across it.</summary>
    private float Gap(in Shape other, out Vector2 normal)
    {
        normal = Vector2.Zero;
        if (!CoreIsApartFrom(other) && !other.CoreIsApartFrom(this)) return 0;

        // The nearest points of two separate rectangles include a corner of one of them.
        var shortest = new Vector2(float.PositiveInfinity);
        for (var index = 0; index < 4; index++)
        {
            Vector2 mine = Corner(index), theirs = other.Corner(index);
            shortest = Shorter(shortest, Shorter(other.NearestOnCore(mine) - mine, theirs - NearestOnCore(theirs)));
        }

        var distance = shortest.Length();
        if (distance > 0) normal = shortest / distance;
        return distance - Radius - other.Radius;
    }

    private static Vector2 Shorter(Vector2 a, Vector2 b) => a.LengthSquared() <= b.LengthSquared() ? a : b;

    private bool CoreIsApartFrom(in Shape other)
    {
        var between = other.Center - Center;
        return MathF.Abs(Vector2.Dot(between, Axis)) > HalfSize.X + other.CoreReach(Axis)
            || MathF.Abs(Vector2.Dot(between, Up)) > HalfSize.Y + other.CoreReach(Up);
    }

    private float CoreReach(Vector2 direction) =>
        HalfSize.X * MathF.Abs(Vector2.Dot(Axis, direction)) + HalfSize.Y * MathF.Abs(Vector2.Dot(Up, direction));

    private Vector2 Corner(int index) =>
        Center + Axis * ((index & 1) == 0 ? HalfSize.X : -HalfSize.X) + Up * ((index & 2) == 0 ? HalfSize.Y : -HalfSize.Y);

    private Vector2 NearestOnCore(Vector2 point)
    {
        var offset = point - Center;
        var local = Vector2.Clamp(new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Up)), -HalfSize, HalfSize);
        return Center + Axis * local.X + Up * local.Y;
    }

    private Vector2 Nearest(Vector2 point)
    {
        var core = NearestOnCore(point);
        var distance = Vector2.Distance(core, point);
        return distance <= Radius ? point : core + (point - core) * (Radius / distance);
    }
}
