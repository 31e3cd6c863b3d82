namespace Quelbrin.Game.Battle.Looks;

/// <summary>A change of place as an artist writes it: pixels with y up, degrees anticlockwise.</summary>
internal sealed record Placement(float X = 0, float Y = 0, float Angle = 0, float Scale = 1)
{
    public BonePose ToPose() => new(new Vector2(X, Y) / Sprite.PixelsPerUnit, Angle, new Vector2(Scale));
}
