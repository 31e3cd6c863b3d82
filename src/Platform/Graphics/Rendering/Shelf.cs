namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>One row of a <see cref="ShelfPacker"/>'s page, and the runs along it that are free.</summary>
internal sealed class Shelf(int top, int height, int width)
{
    /// <summary>Left to right, never touching: runs that meet are joined.</summary>
    private readonly List<(int Left, int Width)> free = [(0, width)];
    private readonly int pageWidth = width;

    public int Top => top;

    public int Height { get; set; } = height;

    /// <summary>The widest free run, kept so that a search of the page looks into few shelves.</summary>
    public int Widest { get; private set; } = width;

    public bool IsEmpty => Widest == pageWidth;

    /// <summary>Takes the left of the narrowest free run that is wide enough, which leaves the wide ones for wide pictures.</summary>
    /// <returns>Where the taken run begins.</returns>
    public int Take(int itemWidth)
    {
        var best = -1;
        for (var i = 0; i < free.Count; i++)
        {
            if (free[i].Width >= itemWidth && (best < 0 || free[i].Width < free[best].Width))
                best = i;
        }

        var (left, runWidth) = free[best];
        if (runWidth == itemWidth)
            free.RemoveAt(best);
        else
            free[best] = (left + itemWidth, runWidth - itemWidth);
        if (runWidth == Widest)
            Widest = WidestRun();
        return left;
    }

    /// <summary>Takes a given stretch, which lies within one free run.</summary>
    public void TakeAt(int left, int runWidth)
    {
        var index = 0;
        while (free[index].Left + free[index].Width < left + runWidth)
            index++;

        var (start, end) = (free[index].Left, free[index].Left + free[index].Width);
        free.RemoveAt(index);
        if (end > left + runWidth)
            free.Insert(index, (left + runWidth, end - left - runWidth));
        if (left > start)
            free.Insert(index, (start, left - start));
        Widest = WidestRun();
    }

    /// <summary>Adds to <paramref name="overlaps"/> the parts of <paramref name="runs"/> that are free here, where they are wide enough.</summary>
    public void Overlap(List<(int Left, int Width)> runs, List<(int Left, int Width)> overlaps, int least)
    {
        foreach (var (left, runWidth) in runs)
        {
            foreach (var run in free)
            {
                var (start, end) = (Math.Max(left, run.Left), Math.Min(left + runWidth, run.Left + run.Width));
                if (end - start >= least)
                    overlaps.Add((start, end - start));
            }
        }
    }

    public void Give(int left, int runWidth)
    {
        var index = 0;
        while (index < free.Count && free[index].Left < left)
            index++;

        // The run joins those that it meets on either side.
        if (index < free.Count && free[index].Left == left + runWidth)
        {
            runWidth += free[index].Width;
            free.RemoveAt(index);
        }

        if (index > 0 && free[index - 1].Left + free[index - 1].Width == left)
        {
            (left, runWidth) = (free[index - 1].Left, free[index - 1].Width + runWidth);
            free.RemoveAt(--index);
        }

        free.Insert(index, (left, runWidth));
        Widest = Math.Max(Widest, runWidth);
    }

    private int WidestRun()
    {
        var widest = 0;
        foreach (var run in free)
            widest = Math.Max(widest, run.Width);
        return widest;
    }
}
