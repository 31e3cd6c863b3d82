namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>Where one rasterised picture or letter lies on its page.</summary>
internal sealed class AtlasRegion(AtlasPage page, Vector2 topLeft, Vector2 size)
{
    private readonly Vector2 origin = topLeft / page.Size;
    private readonly Vector2 extent = size / page.Size;

    public AtlasPage Page => page;

    /// <summary>In pixels.</summary>
    public Vector2 Size => size;

    public int Area => (int)(size.X * size.Y);

    public double LastUsed { get; set; }

    /// <summary>The texture coordinates of a point of the picture, which runs from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 At(Vector2 point) => origin + point * extent;
}
