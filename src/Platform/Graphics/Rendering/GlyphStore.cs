namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>Letters in the atlas. One takes some tens of microseconds to draw, so it is made on the spot and never missing.</summary>
internal sealed class GlyphStore(Atlas atlas)
{
    private const float SmallestSize = 16;
    private const float LargestSize = 384;
    private const float OutlineSteps = 64;

    private readonly Dictionary<(Font Font, char Letter, float Size, float Outline), Glyph> glyphs = [];

    /// <summary>A letter fit to be shown at <paramref name="size"/> window pixels an em, grown by <paramref name="outline"/> em.</summary>
    public Glyph Get(Font font, char letter, float size, float outline)
    {
        size = Math.Clamp(ScaleLadder.AtLeast(size * ScaleLadder.Oversampling), SmallestSize, LargestSize);
        outline = MathF.Round(outline * OutlineSteps) / OutlineSteps;
        var key = (font, letter, size, outline);
        if (!glyphs.TryGetValue(key, out var glyph) || glyph.Region.Page.IsGone)
        {
            using var pixels = GlyphRasteriser.Rasterise(font, letter, size, outline, out var topLeft);
            var region = atlas.Add(pixels);
            glyphs[key] = glyph = new Glyph(region, (topLeft + Vector2.One) / size, region.Size / size);
        }

        atlas.Use(glyph.Region);
        return glyph;
    }

    /// <summary>A letter's pixels and the box they cover, in em from the pen, y down.</summary>
    public readonly record struct Glyph(AtlasRegion Region, Vector2 TopLeft, Vector2 Size);
}
