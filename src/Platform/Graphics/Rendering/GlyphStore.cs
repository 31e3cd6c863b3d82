namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>
/// Letters in the atlas. One takes some tens of microseconds to draw, so it is made within the frame and never missing; a new screen
/// may need hundreds at once, so while a frame is first painted they are only noted, and then made side by side.
/// </summary>
internal sealed class GlyphStore(Atlas atlas)
{
    private const float SmallestSize = 16;

    /// <summary>Larger letters, which only a few titles have, are stretched from this size, which the shared page still takes.</summary>
    private const float LargestSize = 256;
    private const float OutlineSteps = 64;

    /// <summary>Fewer letters than this, as a changing number needs, are not worth handing to other threads.</summary>
    private const int Few = 8;

    private static readonly ParallelOptions Threads = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 4) };

    private readonly Dictionary<Key, Glyph> glyphs = [];
    private readonly List<Key> noted = [];
    private Made[] made = [];

    /// <summary>While set, a letter that is not in the atlas is noted for <see cref="MakeNoted"/> and not drawn.</summary>
    public bool Defers { get; set; }

    public bool HasNoted => noted.Count > 0;

    /// <summary>A letter fit to be shown at <paramref name="size"/> window pixels an em, grown by <paramref name="outline"/> em.</summary>
    /// <returns>Null if it was noted to be made later.</returns>
    public Glyph? Get(Font font, char letter, float size, float outline)
    {
        size = Math.Clamp(ScaleLadder.AtLeast(size * ScaleLadder.Oversampling), SmallestSize, LargestSize);
        outline = MathF.Round(outline * OutlineSteps) / OutlineSteps;
        var key = new Key(font, letter, size, outline);
        if (!glyphs.TryGetValue(key, out var glyph) || glyph.Region.IsGone)
        {
            if (Defers)
            {
                if (!noted.Contains(key))
                    noted.Add(key);
                return null;
            }

            using var pixels = GlyphRasteriser.Rasterise(font, letter, size, outline, out var topLeft);
            glyph = Add(key, pixels, topLeft);
        }

        atlas.Use(glyph.Region);
        return glyph;
    }

    /// <summary>Forgets the letters whose room has been given back, as a new screen's clean page gives back all.</summary>
    public void ForgetGone()
    {
        foreach (var (key, glyph) in glyphs)
        {
            if (glyph.Region.IsGone)
                glyphs.Remove(key);
        }
    }

    /// <summary>
    /// Draws the first <paramref name="most"/> noted letters on several threads at once and uploads them, in the order they were noted.
    /// The rest stay noted.
    /// </summary>
    public void MakeNoted(int most = int.MaxValue)
    {
        var count = Math.Min(most, noted.Count);
        if (made.Length < count)
            made = new Made[count * 2];

        // A new screen's letters come rarely: the closure that this allocates then is not worth avoiding.
        if (count < Few)
        {
            for (var i = 0; i < count; i++)
                Make(i);
        }
        else
            Parallel.For(0, count, Threads, Make);

        for (var i = 0; i < count; i++)
        {
            using var pixels = made[i].Pixels;
            Add(noted[i], pixels, made[i].TopLeft);
            made[i] = default;
        }

        noted.RemoveRange(0, count);
    }

    private void Make(int index)
    {
        var (font, letter, size, outline) = noted[index];
        made[index] = new Made(GlyphRasteriser.Rasterise(font, letter, size, outline, out var topLeft), topLeft);
    }

    private Glyph Add(Key key, Pixels pixels, Vector2 topLeft)
    {
        var region = atlas.Add(pixels);
        return glyphs[key] = new Glyph(region, (topLeft + Vector2.One) / key.Size, region.Size / key.Size);
    }

    /// <summary>A letter's pixels and the box they cover, in em from the pen, y down.</summary>
    public readonly record struct Glyph(AtlasRegion Region, Vector2 TopLeft, Vector2 Size);

    private readonly record struct Key(Font Font, char Letter, float Size, float Outline);

    private readonly record struct Made(Pixels Pixels, Vector2 TopLeft);
}
