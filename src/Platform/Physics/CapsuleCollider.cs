/*
 * Gives the shared collider code a capsule, scaling the size before the radius is taken so the
 * caps stay round.
 */
namespace Quelbrin.Platform.Physics;

public sealed class CapsuleCollider : Collider
{
    /// <summary>The whole width and height, caps included.</summary>
    public Vector2 Size { get; set; } = new(0.5f, 1);

    public CapsuleDirection Direction { get; set; }

    private protected override Shape ShapeAt(Vector2 center, Vector2 axis, Vector2 scale) =>
        Shape.Capsule(center, axis, Size * scale, Direction);
}
