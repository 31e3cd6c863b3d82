using System.Drawing;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>
/// The textures behind all art. Small pictures share pages, so that a frame needs few draw calls; big ones get a texture each.
/// Every change of page costs a draw call, so all that is in use should lie on one: a new scene starts on a clean page, and when a page
/// overflows all the same, what is still drawn from it moves to the next. What has not been drawn for a while is given back.
/// </summary>
internal sealed class Atlas(IGraphicsDevice device) : IDisposable
{
    private const int WhiteBlock = 4;
    private const double StaleAfter = 2;
    private const double DroppedAfter = 60;

    private readonly List<AtlasPage> pages = [];
    private Size pageSize = PageSizeFor(1);
    private AtlasPage? newest;
    private double previousFrame;
    private double nextSweep;

    /// <summary>Seconds on any steady clock, as of the current frame.</summary>
    public double Now { get; private set; }

    public long Bytes => pages.Sum(page => page.Area * 4L);

    /// <summary>The page that takes new pictures.</summary>
    public AtlasPage Newest => newest ??= AddSharedPage();

    /// <summary>A point that is plain white on every shared page, so that a flat fill needs no draw call of its own.</summary>
    public static Vector2 WhitePoint(AtlasPage page) => new Vector2(WhiteBlock / 2) / page.Size;

    /// <summary>Call between frames only: it may destroy textures. Pages grow with the window, whose scale is 1 at 1280×720.</summary>
    public void BeginFrame(double now, float windowScale)
    {
        (previousFrame, Now, pageSize) = (Now, now, PageSizeFor(windowScale));
        if (now < nextSweep)
            return;
        nextSweep = now + 0.5;
        Sweep();
    }

    /// <summary>Uploads pixels whose outermost ring is a border, and returns the region inside that ring.</summary>
    public AtlasRegion Add(Pixels pixels)
    {
        var (page, place) = FindRoom(pixels.Width, pixels.Height);
        device.Upload(page.Texture, place.X, place.Y, pixels);
        var region = new AtlasRegion(page, new Vector2(place.X + 1, place.Y + 1), new Vector2(pixels.Width - 2, pixels.Height - 2));
        region.LastUsed = Now;
        page.Regions.Add(region);
        return region;
    }

    /// <summary>
    /// Empties the shared pages if this frame has left most of the last one behind and the new scene might not fit in what room remains.
    /// True if it did, which voids what the frame has drawn so far.
    /// </summary>
    public bool ClearForNewScene()
    {
        var (drawnNow, drawnLately, shared) = (0L, 0L, 0);
        foreach (var page in pages)
        {
            drawnNow += page.AreaUsedSince(Now);
            drawnLately += page.AreaUsedSince(previousFrame);
            shared += page.Packer is null ? 0 : 1;
        }

        if (drawnNow * 3 > drawnLately || newest is null || (shared == 1 && newest.Packer!.Fullness < 0.3f))
            return false;

        // The newest texture is kept, since making one takes longer than a frame.
        var kept = newest.Size == new Vector2(pageSize.Width, pageSize.Height) ? newest : null;
        foreach (var page in pages.FindAll(static page => page.Packer is not null))
            Drop(page, keepTexture: page == kept);
        newest = AddSharedPage(kept?.Texture);
        return true;
    }

    public void Dispose()
    {
        while (pages.Count > 0)
            Drop(pages[^1]);
        newest = null;
    }

    private static Size PageSizeFor(float windowScale) => new(windowScale > 1.7f ? 8192 : 4096, windowScale > 1.2f ? 4096 : 2048);

    private (AtlasPage Page, Point Place) FindRoom(int width, int height)
    {
        if (width * height > pageSize.Width * pageSize.Height / 16 || width > pageSize.Width || height > pageSize.Height / 3)
            return (AddPage(device.CreateTexture(width, height), width, height, packer: null), Point.Empty);

        if (Newest.Packer!.Place(width, height) is { } place)
            return (Newest, place);
        newest = AddSharedPage();
        return (newest, newest.Packer!.Place(width, height)!.Value);
    }

    private AtlasPage AddSharedPage(nint? texture = null)
    {
        var (width, height) = (pageSize.Width, pageSize.Height);
        var page = AddPage(texture ?? device.CreateTexture(width, height), width, height, new ShelfPacker(width, height));
        using var white = new Pixels(WhiteBlock, WhiteBlock);
        white.Values.Fill(uint.MaxValue);
        page.Packer!.Place(WhiteBlock, WhiteBlock);
        device.Upload(page.Texture, 0, 0, white);
        return page;
    }

    private AtlasPage AddPage(nint texture, int width, int height, ShelfPacker? packer)
    {
        pages.Add(new AtlasPage(texture, width, height, packer));
        return pages[^1];
    }

    private void Sweep()
    {
        // Big pictures that are off the screen may keep half a page's worth between them, the newest first.
        var spareArea = pageSize.Width * pageSize.Height / 2;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            var page = pages[i];
            var onScreen = page.AreaUsedSince(Now - 1) > 0;
            if (page.Packer is null)
            {
                if (!onScreen && ((spareArea -= page.Area) < 0 || page.AreaUsedSince(Now - DroppedAfter) == 0))
                    Drop(page);
            }
            else if (page.IsRetiring)
            {
                if (!onScreen)
                    Drop(page);
            }
            else if (page != newest)
            {
                // A page that is busier than this would only overflow the next one in its turn.
                page.IsRetiring = page.AreaUsedSince(Now - StaleAfter) < page.Area / 2;
            }
        }
    }

    private void Drop(AtlasPage page, bool keepTexture = false)
    {
        page.IsGone = true;
        page.Regions.Clear();
        pages.Remove(page);
        if (!keepTexture)
            device.DestroyTexture(page.Texture);
    }
}
