namespace Quelbrin.Platform.Graphics;

/// <summary>What renderers draw through. Positions are in the renderer's own space, with y up.</summary>
public abstract class Painter
{
    // An array, because a span of constants allocates at every use in a debug build.
    private static readonly int[] Quad = [0, 1, 2, 0, 2, 3];

    public static ReadOnlySpan<int> QuadIndices => Quad;

    /// <summary>From the renderer's space to canvas pixels. A renderer may change it while it draws.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>From the world to canvas pixels, for a renderer that keeps world positions, such as a trail.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Nothing is drawn outside this rectangle of canvas pixels.</summary>
    public Box Clip { get; set; } = Canvas.Area;

    /// <summary>Draws triangles cut from a sprite, or of plain colour when there is none.</summary>
    /// <param name="unitsPerPixel">How much of the renderer's space one pixel of the sprite covers; it decides how finely it is rasterised.</param>
    public abstract void Draw(Sprite? sprite, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, float unitsPerPixel, Blend blend);

    /// <summary>Draws one character, shaded from <paramref name="top"/> at the capitals' height to <paramref name="bottom"/> at the baseline.</summary>
    /// <param name="pen">The start of the character on the baseline.</param>
    /// <param name="size">The font's em.</param>
    /// <param name="outline">How far the shape is fattened, with round corners, in em: 0 for the letter, more for the ink behind it.</param>
    public abstract void DrawGlyph(Font font, char character, Vector2 pen, float size, float outline, Color top, Color bottom);

    /// <summary>Stretches a sprite, or plain colour, over a rectangle.</summary>
    public void Draw(Sprite? sprite, Box area, Color tint, Blend blend = Blend.Normal)
    {
        ReadOnlySpan<Vertex> corners =
        [
            new(area.Min, new(0, 1), tint),
            new(new(area.Max.X, area.Min.Y), new(1, 1), tint),
            new(area.Max, new(1, 0), tint),
            new(new(area.Min.X, area.Max.Y), new(0, 0), tint),
        ];
        var stretch = sprite is null ? Vector2.One : Vector2.Abs(area.Size / sprite.Size);
        Draw(sprite, corners, QuadIndices, Math.Max(stretch.X, stretch.Y), blend);
    }

    /// <summary>Draws a sprite round its origin, <see cref="Sprite.PixelsPerUnit"/> of its pixels to a unit.</summary>
    public void Draw(Sprite sprite, Color tint, Blend blend = Blend.Normal) =>
        Draw(sprite, new Box(sprite.Bounds.Min / Sprite.PixelsPerUnit, sprite.Bounds.Max / Sprite.PixelsPerUnit), tint, blend);
}
