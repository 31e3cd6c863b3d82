namespace Quelbrin.Platform.Skeletons;

/// <summary>Where a bone is, relative to its parent: position in world units, angle in degrees counter-clockwise.</summary>
public readonly record struct BonePose(Vector2 Position, float Angle, Vector2 Scale)
{
    public static BonePose Identity => new(Vector2.Zero, 0, Vector2.One);

    /// <summary>This pose moved, turned and scaled by another.</summary>
    public BonePose Plus(BonePose change) => new(Position + change.Position, Angle + change.Angle, Scale * change.Scale);

    /// <summary>Blends the angles as written, so that keys 360 degrees apart make a full turn.</summary>
    public static BonePose Lerp(BonePose from, BonePose to, float share) => new(
        Vector2.Lerp(from.Position, to.Position, share),
        float.Lerp(from.Angle, to.Angle, share),
        Vector2.Lerp(from.Scale, to.Scale, share));
}
