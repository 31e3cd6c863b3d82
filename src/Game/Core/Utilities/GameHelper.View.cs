namespace Quelbrin.Game.Core.Utilities;

public static partial class GameHelper
{
    /// <summary>The world point under a point of the canvas.</summary>
    public static Vector2 GetWorldPositionOnPlane(Camera camera, Vector2 point) => camera.CanvasToWorld(point);

    public static bool IsPointerOverUIObject(Pointer pointer) => HitTest.At(pointer.Position) is not null;

    public static bool IsVisibleFrom(SpriteRenderer renderer, Camera camera) =>
        renderer.Sprite is { } sprite
        && !sprite.Bounds.Transformed(Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * renderer.Entity.WorldMatrix)
            .Intersect(camera.DrawnArea).IsEmpty;

    /// <summary>Scales a picture to the view's width, plus <paramref name="offset"/>, and moves it to the origin.</summary>
    public static void ScaleFullOrthographicSize(SpriteRenderer renderer, Camera camera, float offset)
    {
        if (renderer.Sprite is not { } sprite)
            return;
        var factor = camera.Size * 2 * Camera.Aspect / (sprite.Size.X / Sprite.PixelsPerUnit);
        renderer.Entity.Scale = renderer.Entity.Scale * factor + new Vector2(offset);
        renderer.Entity.Position = Vector2.Zero;
    }
}
