namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>One sprite at one scale, from being wanted, through a worker, to its place in the atlas.</summary>
internal sealed class Raster(Sprite sprite, float scale)
{
    public Sprite Sprite => sprite;

    /// <summary>Texture pixels to an SVG pixel.</summary>
    public float Scale => scale;

    /// <summary>The pixels across and down of the picture, inside the border ring that the cache adds.</summary>
    public Vector2 Size => SizeOf(sprite, scale);

    /// <summary>Null until it has been made, and again once its page or its room on the page has been given back.</summary>
    public AtlasRegion? Region
    {
        get => field = field is { IsGone: false } ? field : null;
        set;
    }

    public bool IsOrdered { get; set; }

    /// <summary>A frame is waiting for it, so it goes before all that is only wanted later.</summary>
    public bool IsUrgent { get; set; }

    /// <summary>The drawing could not be rasterised, and is not tried again.</summary>
    public bool IsBroken { get; set; }

    public double WantedSince { get; set; }

    public double LastWanted { get; set; } = double.MinValue;

    public static Vector2 SizeOf(Sprite sprite, float scale) => Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
}
