namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>One texture: either shared by many small pictures or holding a single big one.</summary>
internal sealed class AtlasPage(nint texture, int width, int height, ShelfPacker? packer)
{
    public nint Texture => texture;

    public Vector2 Size => new(width, height);

    public int Area => width * height;

    /// <summary>Null on a page that holds a single picture.</summary>
    public ShelfPacker? Packer => packer;

    public List<AtlasRegion> Regions { get; } = [];

    /// <summary>Set once the texture has been given back, which voids all its regions.</summary>
    public bool IsGone { get; set; }

    /// <summary>How many of its pixels have been drawn from since <paramref name="time"/>.</summary>
    public int AreaUsedSince(double time)
    {
        var area = 0;
        foreach (var region in Regions)
            area += region.LastUsed >= time ? region.Area : 0;
        return area;
    }
}
