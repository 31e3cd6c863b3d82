namespace Quelbrin.Game.Battle.Fighters;

/// <summary>Where a fighter's feet may be.</summary>
public readonly record struct MoveBox(float MaxX, float MaxY, float MinX, float MinY)
{
    /// <summary>The nearest point inside. Where the box is inside out, its left and bottom edges win.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Max(Vector2.Min(point, new Vector2(MaxX, MaxY)), new Vector2(MinX, MinY));

    public MoveBox Intersect(MoveBox other) =>
        new(MathF.Min(MaxX, other.MaxX), MathF.Min(MaxY, other.MaxY), MathF.Max(MinX, other.MinX), MathF.Max(MinY, other.MinY));

    /// <summary>
    /// The factor that mirrors the velocity at the edge a body is flying into; zero when there is none. A body that slides along an
    /// edge does not bounce, or its tumble would start over on every step.
    /// </summary>
    public Vector2 Bounce(Vector2 point, Vector2 velocity)
    {
        Vector2 sideways = new(-1, 1), vertically = new(1, -1);
        if (point.X >= MaxX && velocity.X > 0) return sideways;
        if (point.Y >= MaxY && velocity.Y > 0) return vertically;
        if (point.X <= MinX && velocity.X < 0) return sideways;
        if (point.Y <= MinY && velocity.Y < 0) return vertically;
        return Vector2.Zero;
    }
}
