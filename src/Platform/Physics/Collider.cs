namespace Quelbrin.Platform.Physics;

/// <summary>
/// A trigger area on its entity's layer, which follows the entity's position, rotation and scale. It needs no body.
/// When it begins to touch another, every <see cref="IContactListener"/> of its entity is told.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the area, in the entity's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>What has been told to go neither touches nor is found, although it lasts until the end of the frame.</summary>
    internal bool IsLive => IsRunning && !Entity.IsDoomed;

    internal Shape WorldShape
    {
        get
        {
            var matrix = Entity.WorldMatrix;
            Vector2 across = new(matrix.M11, matrix.M12), up = new(matrix.M21, matrix.M22);
            var axis = across == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(across);
            return ShapeAt(Vector2.Transform(Offset, matrix), axis, new(across.Length(), up.Length()));
        }
    }

    protected override void OnEnabled() => PhysicsWorld.Current.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Remove(this);

    private protected abstract Shape ShapeAt(Vector2 center, Vector2 axis, Vector2 scale);
}
