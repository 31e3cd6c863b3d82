using System.Drawing;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>
/// The textures behind all art. Small pictures share pages, so that a frame needs few draw calls; big ones get a texture each.
/// What has not been drawn for a while is given back, and a page that is mostly stale is emptied into the newest one.
/// </summary>
internal sealed class Atlas(IGraphicsDevice device) : IDisposable
{
    private const int BasePageSize = 2048;
    private const int WhiteBlock = 4;
    private const int SharedPagesKept = 2;
    private const double StaleAfter = 10;
    private const double DroppedAfter = 60;

    /// <summary>The pixels that big pictures may keep while they are off the screen, in pages.</summary>
    private const int BigPictureBudget = 2;

    private readonly List<AtlasPage> pages = [];
    private Size pageSize = new(BasePageSize, BasePageSize);
    private AtlasPage? newest;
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
        Now = now;
        pageSize = new Size(BasePageSize * (windowScale > 1.2f ? 2 : 1), BasePageSize * (windowScale > 1.7f ? 2 : 1));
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

    public void Dispose()
    {
        while (pages.Count > 0)
            Drop(pages[^1]);
        newest = null;
    }

    private (AtlasPage Page, Point Place) FindRoom(int width, int height)
    {
        if (width * height > pageSize.Width * pageSize.Height / 10 || width > BasePageSize || height > pageSize.Height / 3)
            return (AddPage(width, height, packer: null), Point.Empty);

        if (Newest.Packer!.Place(width, height) is { } place)
            return (Newest, place);
        newest = AddSharedPage();
        return (newest, newest.Packer!.Place(width, height)!.Value);
    }

    private AtlasPage AddSharedPage()
    {
        var page = AddPage(pageSize.Width, pageSize.Height, new ShelfPacker(pageSize.Width, pageSize.Height));
        using var white = new Pixels(WhiteBlock, WhiteBlock);
        white.Values.Fill(uint.MaxValue);
        page.Packer!.Place(WhiteBlock, WhiteBlock);
        device.Upload(page.Texture, 0, 0, white);
        return page;
    }

    private AtlasPage AddPage(int width, int height, ShelfPacker? packer)
    {
        pages.Add(new AtlasPage(device.CreateTexture(width, height), width, height, packer));
        return pages[^1];
    }

    private void Sweep()
    {
        var shared = 0;
        var spareArea = (long)BigPictureBudget * pageSize.Width * pageSize.Height;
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
            else if (++shared > 1)
            {
                // A frame that keeps switching pages pays in draw calls, so even one older page goes once little of it is used.
                var worthKeeping = page.Area / (shared > SharedPagesKept ? 3 : 8);
                page.IsRetiring = page.AreaUsedSince(Now - StaleAfter) < worthKeeping;
            }
        }
    }

    private void Drop(AtlasPage page)
    {
        page.IsGone = true;
        page.Regions.Clear();
        pages.Remove(page);
        device.DestroyTexture(page.Texture);
    }
}
