using System.Drawing;
using System.Runtime.InteropServices;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>
/// Finds room for rectangles on a page by keeping the outline of what is taken, seen from the free side: a rectangle goes where its far
/// edge stays nearest the start, over the least room that it would wall off. Pictures of every height then share the page closely, where
/// rows of like height left most of each row empty. Room is never handed back: a page is dropped whole.
/// </summary>
internal sealed class SkylinePacker
{
    private readonly List<Segment> skyline = [];
    private readonly int width;
    private readonly int height;
    private long taken;

    public SkylinePacker(int width, int height)
    {
        (this.width, this.height) = (width, height);
        skyline.Add(new Segment(0, 0, width));
    }

    /// <summary>How much of the page's area has been handed out, from 0 to 1.</summary>
    public float Fullness => (float)taken / ((long)width * height);

    public Point? Place(int itemWidth, int itemHeight)
    {
        if (itemWidth <= 0 || itemHeight <= 0 || itemWidth > width || itemHeight > height)
            return null;

        var (best, bestTop, bestWaste) = (-1, int.MaxValue, long.MaxValue);
        for (var i = 0; i < skyline.Count; i++)
        {
            if (FitAt(i, itemWidth, itemHeight) is not var (top, waste))
                continue;
            if (top < bestTop || (top == bestTop && waste < bestWaste))
                (best, bestTop, bestWaste) = (i, top, waste);
        }

        if (best < 0)
            return null;

        var left = skyline[best].Left;
        Raise(best, left, itemWidth, bestTop + itemHeight);
        taken += (long)itemWidth * itemHeight;
        return new Point(left, bestTop);
    }

    /// <summary>Where a rectangle would stand with its left edge on segment <paramref name="first"/>, and the room it would wall off.</summary>
    private (int Top, long Waste)? FitAt(int first, int itemWidth, int itemHeight)
    {
        var left = skyline[first].Left;
        if (left + itemWidth > width)
            return null;

        var top = 0;
        for (var i = first; i < skyline.Count && skyline[i].Left < left + itemWidth; i++)
            top = Math.Max(top, skyline[i].Top);
        if (top + itemHeight > height)
            return null;

        var waste = 0L;
        for (var i = first; i < skyline.Count && skyline[i].Left < left + itemWidth; i++)
        {
            var span = Math.Min(skyline[i].Right, left + itemWidth) - skyline[i].Left;
            waste += (long)span * (top - skyline[i].Top);
        }

        return (top, waste);
    }

    /// <summary>Lays a new stretch of outline at <paramref name="top"/> over the segments from <paramref name="first"/> on.</summary>
    private void Raise(int first, int left, int itemWidth, int top)
    {
        var right = left + itemWidth;
        var end = first;
        while (end < skyline.Count && skyline[end].Right <= right)
            end++;

        // The segment that the new stretch ends inside keeps what sticks out beyond it.
        if (end < skyline.Count && skyline[end].Left < right)
        {
            ref var partly = ref CollectionsMarshal.AsSpan(skyline)[end];
            partly = new Segment(right, partly.Top, partly.Right - right);
        }

        skyline.RemoveRange(first, end - first);
        skyline.Insert(first, new Segment(left, top, itemWidth));
        Merge(first);
    }

    /// <summary>Joins the new segment with neighbours at its height, so that the outline stays short.</summary>
    private void Merge(int index)
    {
        if (index + 1 < skyline.Count && skyline[index + 1].Top == skyline[index].Top)
        {
            skyline[index] = skyline[index] with { Width = skyline[index].Width + skyline[index + 1].Width };
            skyline.RemoveAt(index + 1);
        }

        if (index > 0 && skyline[index - 1].Top == skyline[index].Top)
        {
            skyline[index - 1] = skyline[index - 1] with { Width = skyline[index - 1].Width + skyline[index].Width };
            skyline.RemoveAt(index);
        }
    }

    /// <param name="Top">How far down the page this stretch is taken.</param>
    private readonly record struct Segment(int Left, int Top, int Width)
    {
        public int Right => Left + Width;
    }
}
