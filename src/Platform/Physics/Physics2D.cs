namespace Quelbrin.Platform.Physics;

/// <summary>
/// The layer matrix and the casts. A cast returns the first collider on the given layers that it meets, which may be one that it
/// starts in; over a distance of 0 it is an overlap test. Directions need not be of unit length, and angles are in degrees.
/// </summary>
public static class Physics2D
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>Lets the colliders of two layers report contacts with each other. No layers do until they are told to.</summary>
    public static void LetTouch(Layer a, Layer b) => PhysicsWorld.Current.LetTouch(a, b);

    public static CastHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers) =>
        CircleCast(origin, 0, direction, distance, layers);

    public static CastHit? CircleCast(Vector2 center, float radius, Vector2 direction, float distance, LayerMask layers) =>
        PhysicsWorld.Current.Cast(Shape.Circle(center, radius), direction, distance, layers);

    public static CastHit? BoxCast(Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, LayerMask layers) =>
        PhysicsWorld.Current.Cast(Shape.Box(center, Angles.Direction(angle), size), direction, distance, layers);

    public static CastHit? CapsuleCast(
        Vector2 center, Vector2 size, CapsuleDirection along, float angle, Vector2 direction, float distance, LayerMask layers) =>
        PhysicsWorld.Current.Cast(Shape.Capsule(center, Angles.Direction(angle), size, along), direction, distance, layers);
}
