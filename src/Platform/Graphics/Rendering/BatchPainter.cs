/*
 * Moves sprites and letters from the canvas to window pixels and appends them to the draw list in
 * the order they are drawn. Begin has to run before each painting, as Add relies on the matrix and
 * letterbox it stores. Draw and DrawGlyph test the view before they ask a store for a region, so
 * what is hidden is neither ordered nor made, and what has no region yet is skipped.
 */
using Rectangle = System.Drawing.Rectangle;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>The painter behind a screen: it finds each sprite and letter in the atlas and turns it into a draw list's triangles.</summary>
internal sealed class BatchPainter(Atlas atlas, PictureStore pictures, GlyphStore glyphs, DrawList list) : Painter
{
    /// <summary>
    /// Row i of a letter holds vertices 2i (left) and 2i + 1 (right), and six indices join two
    /// rows: a plain letter uses the first 6, a shaded one with four rows all 18.
    /// </summary>
    private static readonly int[] GlyphStrips = [0, 1, 3, 0, 3, 2, 2, 3, 5, 2, 5, 4, 4, 5, 7, 4, 7, 6];

    private ScreenVertex[] corners = new ScreenVertex[64];
    private Letterbox letterbox;
    private Matrix3x2 toWindow;
    private AtlasPage? lastPage;
    private (Box Canvas, Rectangle Window) clip;

    /// <summary>
    /// The page and clip of the last painting are dropped, as the atlas may have been cleared or
    /// the window resized since.
    /// </summary>
    public void Begin(Letterbox frame)
    {
        (letterbox, toWindow, lastPage, clip) = (frame, frame.ToWindow, null, default);
        list.Clear();
    }

    public override void Draw(Sprite? sprite, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, float unitsPerPixel, Blend blend)
    {
        if (!IsInView(vertices))
            return;

        if (sprite is null)
            Add(null, vertices, indices, blend);
        else if (pictures.Find(sprite, WindowPixelsFor(unitsPerPixel)) is { } region)
            Add(region, vertices, indices, blend);
    }

    public override void DrawGlyph(Font font, char character, Vector2 pen, float size, float outline, Color top, Color bottom)
    {
        if (char.IsWhiteSpace(character) || !IsInView(Box.Around(pen, new Vector2(3 * size))))
            return;

        if (glyphs.Get(font, character, size * Stretch().Larger * letterbox.Scale, outline) is not { } glyph)
            return;

        var (left, right) = (pen.X + glyph.TopLeft.X * size, pen.X + (glyph.TopLeft.X + glyph.Size.X) * size);
        // The glyph's box runs y down and the rows y up: a top of -0.8 with a height of 1 gives
        // 0.8 and -0.2.
        var (upper, lower) = (-glyph.TopLeft.Y, -glyph.TopLeft.Y - glyph.Size.Y);

        // The shading belongs to the line, not to the letter: it runs between the capitals' height and the baseline and is flat beyond.
        ReadOnlySpan<float> rows = top == bottom
            ? [upper, lower]
            : [upper, Math.Clamp(font.CapHeight, lower, upper), Math.Clamp(0, lower, upper), lower];
        Span<Vertex> vertices = stackalloc Vertex[rows.Length * 2];
        for (var i = 0; i < rows.Length; i++)
        {
            var color = Color.Lerp(bottom, top, Math.Clamp(rows[i] / font.CapHeight, 0, 1));
            var (y, v) = (pen.Y + rows[i] * size, (upper - rows[i]) / glyph.Size.Y);
            vertices[2 * i] = new Vertex(new(left, y), new(0, v), color);
            vertices[2 * i + 1] = new Vertex(new(right, y), new(1, v), color);
        }

        Add(glyph.Region, vertices, GlyphStrips.AsSpan(0, 6 * (rows.Length - 1)), Blend.Normal);
    }

    private bool IsInView(ReadOnlySpan<Vertex> vertices)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return IsInView(new Box(min, max));
    }

    // Written so that a position that is not a number is out of view.
    private bool IsInView(Box area) => Opacity > 0 && area.Transformed(Transform).Intersect(Clip).Size is { X: > 0, Y: > 0 };

    private (float Smaller, float Larger) Stretch()
    {
        var (x, y) = (new Vector2(Transform.M11, Transform.M12).Length(), new Vector2(Transform.M21, Transform.M22).Length());
        return (MathF.Min(x, y), MathF.Max(x, y));
    }

    /// <summary>Beyond its natural size, a sprite pulled long, as a beam is, needs no more detail than its short side shows.</summary>
    private float WindowPixelsFor(float unitsPerPixel)
    {
        var (smaller, larger) = Stretch();
        // A beam stretched 6 by 1 at one unit to a pixel gets min(6, max(1, 2)) = 2, before the
        // window's scale; an even stretch of 3 keeps 3.
        return MathF.Min(larger * unitsPerPixel, MathF.Max(1, 2 * smaller * unitsPerPixel)) * letterbox.Scale;
    }

    private void Add(AtlasRegion? region, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Blend blend)
    {
        // A plain fill needs only a white point, so it stays on the page last used and can share
        // its batch; a page without a packer is passed over for the newest.
        lastPage = region?.Page ?? (lastPage is { Packer: not null } ? lastPage : atlas.Newest);
        if (clip.Canvas != Clip)
            clip = (Clip, letterbox.PixelsOf(Clip));
        if (corners.Length < vertices.Length)
            corners = new ScreenVertex[vertices.Length * 2];

        var matrix = Transform * toWindow;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            var alpha = Math.Clamp(color.A * Opacity, 0, 1);
            // Premultiplied blending keeps 1 - alpha of what lies beneath, so an alpha of 0 only
            // adds light: half-opaque red becomes (0.5, 0, 0, 0) when additive and (0.5, 0, 0,
            // 0.5) otherwise. Both kinds can thus share a batch.
            corners[i] = new ScreenVertex(
                Vector2.Transform(position, matrix),
                new Vector4(new Vector3(color.R, color.G, color.B) * alpha, blend == Blend.Additive ? 0 : alpha),
                region?.At(uv) ?? Atlas.WhitePoint(lastPage));
        }

        list.Add(lastPage.Texture, clip.Window, corners, indices);
    }
}
