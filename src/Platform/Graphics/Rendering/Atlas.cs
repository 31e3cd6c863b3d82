using System.Drawing;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>
/// The textures behind all art. Small pictures share pages, so that a frame needs few draw calls; big ones get a texture each.
/// Every change of page costs a draw call, so all that is in use should lie on one: a new scene starts on a clean page, a full page first
/// hands back the room of what has not been used lately, and when a page overflows all the same, whatever has been drawn lately is copied
/// onto the next, packed tight. A page that nothing is drawn from any more is given back.
/// </summary>
internal sealed class Atlas(IGraphicsDevice device) : IDisposable
{
    private const int WhiteBlock = 4;
    private const double StaleAfter = 2;

    /// <summary>What has not been drawn or kept ready for this long may give up its room before a full page overflows.</summary>
    private const double SpareAfter = 1;
    private const double DroppedAfter = 60;

    /// <summary>How much of a new page what was drawn lately may fill, so that new pictures do not start yet another page.</summary>
    private const float Reserved = 0.7f;

    private readonly List<AtlasPage> pages = [];
    private readonly List<(AtlasRegion Region, bool InLastFrame, int Index)> lately = [];
    private Size pageSize = PageSizeFor(1);
    private AtlasPage? newest;
    private double previousFrame;
    private double nextSweep;
    private double movedAt = double.NaN;

    /// <summary>Seconds on any steady clock, as of the current frame.</summary>
    public double Now { get; private set; }

    public long Bytes => pages.Sum(page => page.Area * 4L);

    /// <summary>Whether a shared page has overflowed in this frame.</summary>
    public bool HasOverflowed => movedAt == Now;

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

        // What arrives counts as in use lately but not as drawn in this frame, so that a new scene whose art was preloaded is still
        // told from the screen before it, and starts on a clean page; and never as stale, though the last frame was long ago.
        region.LastUsed = Math.Max(previousFrame, Now - StaleAfter);
        page.Regions.Add(region);
        return region;
    }

    /// <summary>
    /// Notes that a picture is drawn in this frame. One left behind on an older shared page is copied onto the newest while there is
    /// room, since a frame that draws from two pages pays a draw call each time it goes from one to the other.
    /// </summary>
    public void Use(AtlasRegion region)
    {
        region.LastUsed = Now;
        var old = region.Page;
        if (old.Packer is not null && old != newest && newest is not null && TryMove(region, newest))
            old.Regions.Remove(region);
    }

    /// <summary>
    /// Notes that a picture is wanted soon. One left on an older shared page is copied onto the newest while there is room, so that it
    /// does not go when that page is given back; without room it is left to go, rather than hold the page, and is asked for again.
    /// </summary>
    public void Keep(AtlasRegion region)
    {
        var old = region.Page;
        if (old.Packer is not null && old != newest)
        {
            if (newest is null || !TryMove(region, newest))
                return;
            old.Regions.Remove(region);
        }

        region.LastUsed = Now;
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

        if (drawnNow * 3 > drawnLately)
            return false;

        // The screen before is gone, and its scenery would only add to the new screen's while that is made.
        GiveBackBigPictures(drawnSince: Now);
        if (newest is null || (shared == 1 && newest.Packer!.Fullness < 0.3f))
            return false;

        // The newest texture is kept, since making one takes longer than a frame.
        var kept = newest.Size == new Vector2(pageSize.Width, pageSize.Height) ? newest : null;
        foreach (var page in pages.FindAll(static page => page.Packer is not null))
            Drop(page, keepTexture: page == kept);
        newest = AddSharedPage(kept?.Texture);
        return true;
    }

    /// <summary>Gives back the texture of a big picture that is no longer wanted. Call between frames only.</summary>
    public void GiveBack(AtlasRegion region)
    {
        if (region.Page.Packer is null && !region.Page.IsGone)
            Drop(region.Page);
    }

    public void Dispose()
    {
        while (pages.Count > 0)
            Drop(pages[^1]);
        newest = null;
    }

    /// <summary>
    /// A fight draws and keeps ready some four million pixels of art at 1280×720: a page that holds twice that overflows rarely, and
    /// each overflow holds two pages for a moment.
    /// </summary>
    private static Size PageSizeFor(float windowScale) => windowScale > 1.2f ? new(8192, 4096) : new(4096, 2048);

    /// <summary>
    /// Whether pixels of this size, border and all, go on the shared page: big pictures break up the outline of what is taken, so that
    /// the page overflows with much of it free, and each overflow is a long frame; a fight draws only a few of them, and scenery is
    /// drawn apart from the rest in any case.
    /// </summary>
    public bool TakesOnPage(int width, int height) =>
        width * height <= pageSize.Width * pageSize.Height / 64 && width <= pageSize.Width && height <= pageSize.Height / 8;

    private (AtlasPage Page, Point Place) FindRoom(int width, int height)
    {
        if (!TakesOnPage(width, height))
            return (AddPage(device.CreateTexture(width, height), width, height, packer: null), Point.Empty);

        if ((Newest.Packer!.Place(width, height) ?? HandBack(Newest, StaleAfter).Packer!.Place(width, height)
                ?? HandBack(Newest, SpareAfter).Packer!.Place(width, height)) is { } place)
            return (Newest, place);

        // A page started in this frame already holds what was drawn lately: moving it all again would copy the copy, page after page.
        newest = HasOverflowed ? AddSharedPage() : MoveLatelyDrawnTo(AddSharedPage());
        movedAt = Now;

        // Should what is in use fill the new page too, the picture starts one more.
        var room = newest.Packer!.Place(width, height) ?? (newest = AddSharedPage()).Packer!.Place(width, height)!.Value;
        return (newest, room);
    }

    /// <summary>
    /// Copies what has been drawn lately onto a new page and leaves the rest behind to be given back. Copying takes the device a moment;
    /// drawing from two pages would cost draw calls in every frame, and rasterising it all again would take the workers seconds.
    /// </summary>
    private AtlasPage MoveLatelyDrawnTo(AtlasPage page)
    {
        // What the last frame drew goes first, then the rest while room is left for what is still to come; each group tallest first, so
        // that they pack tight, and otherwise in the order the pages hold them. A busy fight changes page every second or so, so the
        // list is kept, and the loops take no lambdas that would capture.
        lately.Clear();
        foreach (var old in pages)
        {
            if (old.Packer is null || old == page)
                continue;
            foreach (var region in old.Regions)
            {
                if (region.LastUsed >= Now - StaleAfter)
                    lately.Add((region, region.LastUsed >= previousFrame, lately.Count));
            }
        }

        lately.Sort(LatelyFirst);
        foreach (var (region, _, _) in lately)
        {
            if (region.LastUsed < previousFrame && page.Packer!.Fullness > Reserved)
                break;
            TryMove(region, page);
        }

        lately.Clear();
        foreach (var old in pages)
            KeepOwnRegions(old);

        // A burst of new pictures can overflow page after page within one frame, before any sweep. Only the page that has just
        // overflowed is kept for what did not fit, and only while it holds something in use; an older one goes at once even so, since
        // what the last frame drew has been copied off it first. The burst then holds two pages and not one for every overflow.
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            var old = pages[i];
            if (old.Packer is not null && old != page && (old != newest || old.AreaUsedSince(Now - StaleAfter) == 0))
                Drop(old);
        }

        return page;
    }

    /// <summary>
    /// Hands the room of what has not been drawn or kept for <paramref name="seconds"/> back to the page's packer, in place: a fight draws
    /// far less than a page holds within a few seconds, so a full page is mostly stale, and reusing it spares the long frame and the
    /// second page that moving onto a new one takes. What is handed back is made again, from the disk cache, when it is next wanted;
    /// what a fight keeps ready is asked for twice a second, and so keeps its room even when the page is short of it.
    /// </summary>
    private AtlasPage HandBack(AtlasPage page, double seconds)
    {
        var (regions, kept) = (page.Regions, 0);
        for (var i = 0; i < regions.Count; i++)
        {
            var region = regions[i];
            if (region.LastUsed >= Now - seconds)
            {
                regions[kept++] = region;
                continue;
            }

            page.Packer!.Free(region.Room);
            region.HandBack();
        }

        regions.RemoveRange(kept, regions.Count - kept);
        return page;
    }

    private static int LatelyFirst((AtlasRegion Region, bool InLastFrame, int Index) a, (AtlasRegion Region, bool InLastFrame, int Index) b)
    {
        var order = b.InLastFrame.CompareTo(a.InLastFrame);
        if (order == 0)
            order = b.Region.Size.Y.CompareTo(a.Region.Size.Y);
        return order == 0 ? a.Index.CompareTo(b.Index) : order;
    }

    /// <summary>Forgets the regions that have moved to another page.</summary>
    private static void KeepOwnRegions(AtlasPage page)
    {
        var (regions, kept) = (page.Regions, 0);
        for (var i = 0; i < regions.Count; i++)
        {
            if (regions[i].Page == page)
                regions[kept++] = regions[i];
        }

        regions.RemoveRange(kept, regions.Count - kept);
    }

    private bool TryMove(AtlasRegion region, AtlasPage page)
    {
        var (from, width, height) = (region.TopLeft - Vector2.One, (int)region.Size.X + 2, (int)region.Size.Y + 2);
        if (page.Packer!.Place(width, height) is not { } place)
            return false;
        device.Copy(region.Page.Texture, new Rectangle((int)from.X, (int)from.Y, width, height), page.Texture, place);
        region.MoveTo(page, new Vector2(place.X + 1, place.Y + 1));
        page.Regions.Add(region);
        return true;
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
        GiveBackBigPictures(drawnSince: Now - 1);
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            var page = pages[i];
            if (page.Packer is not null && page != newest && page.AreaUsedSince(Now - 1) == 0)
                Drop(page);
        }
    }

    /// <summary>
    /// Big pictures not drawn since <paramref name="drawnSince"/> may keep a sixteenth of a page between them, the newest first: about
    /// one backdrop, which is fetched again from the cache in a few milliseconds, while every one kept costs the memory of a few hundred
    /// small pictures.
    /// </summary>
    private void GiveBackBigPictures(double drawnSince)
    {
        var spareArea = pageSize.Width * pageSize.Height / 16;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            var page = pages[i];
            if (page.Packer is null && page.AreaUsedSince(drawnSince) == 0
                && ((spareArea -= page.Area) < 0 || page.AreaUsedSince(Now - DroppedAfter) == 0))
                Drop(page);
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
