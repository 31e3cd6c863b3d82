using SkiaSharp;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>Turns a letter into white pixels, for the vertices to colour.</summary>
internal static class GlyphRasteriser
{
    private const int Margin = 2;

    /// <summary>Draws a letter at <paramref name="size"/> pixels an em, grown all round by <paramref name="outline"/> em.</summary>
    /// <param name="topLeft">Where the pixels begin, in pixels from the pen, y down.</param>
    public static Pixels Rasterise(Font font, char letter, float size, float outline, out Vector2 topLeft)
    {
        using var shape = font.Shape(letter);
        var scale = size / Font.DesignSize;
        var reach = outline * size + Margin;
        var bounds = shape.Bounds;
        topLeft = new Vector2(MathF.Floor(bounds.Left * scale - reach), MathF.Floor(bounds.Top * scale - reach));
        var pixels = new Pixels(
            (int)MathF.Ceiling(bounds.Right * scale + reach - topLeft.X), (int)MathF.Ceiling(bounds.Bottom * scale + reach - topLeft.Y));

        using var surface = pixels.OpenSurface();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Translate(-topLeft.X, -topLeft.Y);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPath(shape, paint);
        if (outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = 2 * outline * Font.DesignSize;
            surface.Canvas.DrawPath(shape, paint);
        }

        return pixels;
    }
}
