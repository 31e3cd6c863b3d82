/*
 * Gives the shared collider code a box, its size multiplied by the entity's scale.
 */
namespace Quelbrin.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Shape ShapeAt(Vector2 center, Vector2 axis, Vector2 scale) => Shape.Box(center, axis, Size * scale);
}
