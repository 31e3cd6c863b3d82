namespace Quelbrin.Game.Battle.Arena;

/// <summary>A small gradient stretched over the whole view.</summary>
public sealed class Sky(Sprite gradient) : Backdrop
{
    // A gradient is as smooth when magnified, so it is rasterised at its own few pixels. Its soft rim is left out.
    private const float UnitsPerPixel = 1;
    private const float Rim = 0.04f;

    protected override void Draw(Painter painter, Box view)
    {
        var (min, max) = Canvas.Area;
        ReadOnlySpan<Vertex> corners =
        [
            new(min, new(0.5f, 1 - Rim), Color.White),
            new(new(max.X, min.Y), new(0.5f, 1 - Rim), Color.White),
            new(max, new(0.5f, Rim), Color.White),
            new(new(min.X, max.Y), new(0.5f, Rim), Color.White),
        ];
        painter.Transform = Matrix3x2.Identity;
        painter.Draw(gradient, corners, Painter.QuadIndices, UnitsPerPixel, Blend.Normal);
    }
}
