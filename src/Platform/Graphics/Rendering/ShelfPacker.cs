using System.Drawing;
using System.Runtime.InteropServices;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>Finds room for rectangles on a page, in rows of like height. Room is never handed back: a page is dropped whole.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int bottom;

    /// <summary>How much of the height the rows have taken, from 0 to 1.</summary>
    public float Fullness => (float)bottom / height;

    public Point? Place(int itemWidth, int itemHeight)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var fits = shelves[i].Height >= itemHeight && shelves[i].Used + itemWidth <= width;
            if (fits && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }

        var newHeight = (itemHeight + 7) / 8 * 8;
        var wasteful = best < 0 || shelves[best].Height > newHeight * 3 / 2;
        if (wasteful && itemWidth <= width && bottom + newHeight <= height)
        {
            best = shelves.Count;
            shelves.Add((bottom, newHeight, 0));
            bottom += newHeight;
        }

        if (best < 0)
            return null;

        ref var shelf = ref CollectionsMarshal.AsSpan(shelves)[best];
        shelf.Used += itemWidth;
        return new Point(shelf.Used - itemWidth, shelf.Top);
    }
}
