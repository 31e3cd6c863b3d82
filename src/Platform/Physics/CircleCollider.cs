namespace Quelbrin.Platform.Physics;

/// <summary>Stays round under an uneven scale, by taking the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Shape ShapeAt(Vector2 center, Vector2 axis, Vector2 scale) =>
        Shape.Circle(center, Radius * MathF.Max(scale.X, scale.Y));
}
