namespace Quelbrin.Platform.Physics;

/// <summary>What a cast met first, where, and after what distance (0 when the cast began inside the collider).</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Distance);
