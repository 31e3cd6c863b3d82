using SkiaSharp;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>Turns a letter into white pixels, for the vertices to colour.</summary>
internal static class GlyphRasteriser
{
    private const int Margin = 2;

    // Letters are made in the middle of a frame, and a surface with its canvas costs some two kilobytes of garbage to open: so each
    // thread draws on one board of its own, kept for good, and copies the letter off it.
    [ThreadStatic]
    private static Board? board;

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

        var (width, height) = (pixels.Width, pixels.Height);
        board = Board.AtLeast(board, width, height);
        for (var y = 0; y < height; y++)
            board.Pixels.Row(y)[..width].Clear();

        var (canvas, paint) = (board.Canvas, board.Paint);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Translate(-topLeft.X, -topLeft.Y);
        canvas.Scale(scale);
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(shape, paint);
        if (outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2 * outline * Font.DesignSize;
            canvas.DrawPath(shape, paint);
        }

        canvas.Restore();
        canvas.Flush();
        for (var y = 0; y < height; y++)
            board.Pixels.Row(y)[..width].CopyTo(pixels.Row(y));
        return pixels;
    }

    /// <summary>Pixels with a canvas open on them, which grow to the largest letter yet.</summary>
    private sealed class Board
    {
        private Board(int width, int height)
        {
            Pixels = new Pixels(width, height);
            Surface = Pixels.OpenSurface();
            Canvas = Surface.Canvas;
        }

        public Pixels Pixels { get; }

        public SKSurface Surface { get; }

        public SKCanvas Canvas { get; }

        public SKPaint Paint { get; } = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        public static Board AtLeast(Board? board, int width, int height)
        {
            if (board is not null && board.Pixels.Width >= width && board.Pixels.Height >= height)
                return board;
            var (oldWidth, oldHeight) = (board?.Pixels.Width ?? 256, board?.Pixels.Height ?? 256);
            board?.Dispose();
            return new Board(Math.Max(width, oldWidth), Math.Max(height, oldHeight));
        }

        private void Dispose()
        {
            Paint.Dispose();
            Surface.Dispose();
            Pixels.Dispose();
        }
    }
}
