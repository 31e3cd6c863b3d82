using Svg.Skia;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>Turns SVG text into pixels. Any thread may call it.</summary>
public static class SvgRasteriser
{
    /// <summary>Stretches the drawing over the given size, inside a border of one pixel that repeats its edges.</summary>
    public static Pixels Rasterise(string svg, int width, int height)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new InvalidDataException("The SVG holds no picture.");
        var pixels = new Pixels(width + 2, height + 2);
        using (var surface = pixels.OpenSurface())
        {
            var bounds = picture.CullRect;
            surface.Canvas.Translate(1, 1);
            surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
            surface.Canvas.Translate(-bounds.Left, -bounds.Top);
            surface.Canvas.DrawPicture(picture);
        }

        pixels.RepeatEdges();
        return pixels;
    }
}
