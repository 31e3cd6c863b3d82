using System.Drawing;
using System.Numerics;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>
/// Finds room for rectangles on a page in shelves: rows of rounded heights down the page, each holding pictures about as tall as itself
/// side by side. Room that is handed back is free again in its shelf, and a shelf that is wholly free joins the free shelves beside it
/// and takes any picture up to its height, so that a page serves on and on while the pictures on it come and go.
/// </summary>
internal sealed class ShelfPacker
{
    /// <summary>Top to bottom, without gaps, from the top of the page down to <see cref="end"/>.</summary>
    private readonly List<Shelf> shelves = [];

    private readonly int width;
    private readonly int height;

    /// <summary>Where the free height below the last shelf begins. The last shelf is never wholly free: it would be part of this.</summary>
    private int end;

    private long taken;

    // Reused by Across, which a full page may call for picture after picture.
    private List<(int Left, int Width)> common = [];
    private List<(int Left, int Width)> narrowed = [];

    public ShelfPacker(int width, int height) => (this.width, this.height, Page) = (width, height, [(0, width)]);

    /// <summary>The whole width of the page as one run.</summary>
    private List<(int Left, int Width)> Page { get; }

    /// <summary>How much of the page's area is handed out, from 0 to 1.</summary>
    public float Fullness => (float)taken / ((long)width * height);

    public Point? Place(int itemWidth, int itemHeight)
    {
        if (itemWidth <= 0 || itemHeight <= 0 || itemWidth > width || itemHeight > height)
            return null;

        // A shelf about as tall as the picture, then a new shelf in free height, then any shelf tall enough: the last wastes height, but
        // a full page had better waste some than refuse.
        var shelf = Tightest(itemWidth, itemHeight, Loosest(itemHeight)) ?? Open(itemHeight) ?? Tightest(itemWidth, itemHeight, height);
        if ((shelf is null ? Across(itemWidth, itemHeight) : new Point(shelf.Take(itemWidth), shelf.Top)) is not { } place)
            return null;

        taken += (long)itemWidth * itemHeight;
        return place;
    }

    /// <summary>Hands back a rectangle that <see cref="Place"/> gave out, so that it may be given out again.</summary>
    public void Free(Rectangle area)
    {
        // From the bottom up, so that joining a shelf with those below it leaves the indices above alone; the shelves above in the
        // rectangle are not free until it has been given back in them.
        for (var (index, first) = (IndexAt(area.Bottom - 1), IndexAt(area.Y)); index >= first; index--)
        {
            shelves[index].Give(area.X, area.Width);
            if (shelves[index].IsEmpty)
                Join(index);
        }

        taken -= (long)area.Width * area.Height;
    }

    /// <summary>
    /// The height of shelf that a picture opens: rounded up to an eighth of a power of two, so that pictures of nearly one height share
    /// a shelf. Rarer heights each left a shelf mostly empty, and the page ran out of height with a third of it free.
    /// </summary>
    private static int Rounded(int itemHeight)
    {
        var step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)itemHeight) / 8);
        return (itemHeight + step - 1) / step * step;
    }

    /// <summary>The tallest shelf that a picture goes in before it opens one of its own.</summary>
    private static int Loosest(int itemHeight) => Rounded(itemHeight) + (itemHeight * 2 / 5);

    /// <summary>
    /// The shelf in use that wastes least height on the picture, up to <paramref name="tallest"/>; of those as tall, the fullest, so that
    /// the emptier ones may come free whole and take pictures of another height.
    /// </summary>
    private Shelf? Tightest(int itemWidth, int itemHeight, int tallest)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            // A wholly free shelf is room for a new one, which Open hands out at the picture's own height.
            if (shelf.Height >= itemHeight && shelf.Height <= tallest && shelf.Widest >= itemWidth && !shelf.IsEmpty
                && (best is null || shelf.Height < best.Height || (shelf.Height == best.Height && shelf.Widest < best.Widest)))
                best = shelf;
        }

        return best;
    }

    /// <summary>Starts a shelf for a picture in the least free height that holds it: a wholly free shelf, or below the last.</summary>
    private Shelf? Open(int itemHeight)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].IsEmpty && shelves[i].Height >= itemHeight && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }

        var rounded = Rounded(itemHeight);
        if (best >= 0)
        {
            // One close to the picture's height is used whole, so that no sliver is left too thin for anything.
            var shelf = shelves[best];
            if (shelf.Height > Loosest(itemHeight))
            {
                shelves.Insert(best + 1, new Shelf(shelf.Top + rounded, shelf.Height - rounded, width));
                shelf.Height = rounded;
            }

            return shelf;
        }

        if (end + itemHeight > height)
            return null;
        shelves.Add(new Shelf(end, Math.Min(rounded, height - end), width));
        end += shelves[^1].Height;
        return shelves[^1];
    }

    /// <summary>
    /// Takes a run that is free at one place in shelves one under another: the last resort of a full page, where a tall picture finds
    /// no shelf of its height while short ones, each kept by a few pictures still in use, are mostly free.
    /// </summary>
    private Point? Across(int itemWidth, int itemHeight)
    {
        var (best, bestLeft, bestWaste) = (-1, 0, int.MaxValue);
        for (var first = 0; first < shelves.Count && shelves[first].Top + itemHeight <= end; first++)
        {
            var (bottom, last) = (shelves[first].Top + itemHeight, first);
            common.Clear();
            shelves[first].Overlap(Page, common, itemWidth);
            while (common.Count > 0 && shelves[last].Top + shelves[last].Height < bottom)
            {
                // The runs that are free in every shelf so far, narrowed by the next.
                narrowed.Clear();
                shelves[++last].Overlap(common, narrowed, itemWidth);
                (common, narrowed) = (narrowed, common);
            }

            var waste = shelves[last].Top + shelves[last].Height - bottom;
            if (common.Count > 0 && waste < bestWaste)
                (best, bestLeft, bestWaste) = (first, common[0].Left, waste);
        }

        if (best < 0)
            return null;
        var top = shelves[best].Top;
        for (var i = best; i < shelves.Count && shelves[i].Top < top + itemHeight; i++)
            shelves[i].TakeAt(bestLeft, itemWidth);
        return new Point(bestLeft, top);
    }

    /// <summary>Joins a shelf that has become wholly free with free shelves beside it, or with the free height below the last.</summary>
    private void Join(int index)
    {
        if (index + 1 < shelves.Count && shelves[index + 1].IsEmpty)
        {
            shelves[index].Height += shelves[index + 1].Height;
            shelves.RemoveAt(index + 1);
        }

        if (index > 0 && shelves[index - 1].IsEmpty)
        {
            shelves[index - 1].Height += shelves[index].Height;
            shelves.RemoveAt(index--);
        }

        if (index == shelves.Count - 1)
        {
            end = shelves[index].Top;
            shelves.RemoveAt(index);
        }
    }

    private int IndexAt(int top)
    {
        var (low, high) = (0, shelves.Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (shelves[middle].Top <= top)
                low = middle;
            else
                high = middle - 1;
        }

        return low;
    }
}
