using System.Runtime.InteropServices;

namespace Quelbrin.Platform.Graphics;

/// <summary>A band through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private readonly List<Stepped> points = [];

    /// <summary>The points are world positions, not places in the entity's own space.</summary>
    public bool WorldSpace { get; set; }

    public int Count => points.Count;

    /// <summary>One of the points. A move made in a fixed step is smoothed when drawn, as an entity's is.</summary>
    public Vector2 this[int index]
    {
        get => points[index].Value;
        set => CollectionsMarshal.AsSpan(points)[index].Set(value, smooth: IsRunning);
    }

    /// <summary>Adds a point at the end.</summary>
    public void Add(Vector2 point)
    {
        var stepped = default(Stepped);
        stepped.Set(point, smooth: false);
        points.Add(stepped);
    }

    public void Clear() => points.Clear();

    /// <summary>A line of the same points and appearance, on no entity yet.</summary>
    public LineRenderer Copy()
    {
        var copy = Dress(new LineRenderer { WorldSpace = WorldSpace });
        copy.points.AddRange(points);
        return copy;
    }

    protected internal override void Draw(Painter painter)
    {
        if (WorldSpace)
            painter.Transform = painter.View;
        Span<Vector2> drawn = stackalloc Vector2[Count];
        Span<float> shares = stackalloc float[Count];
        for (var i = 0; i < Count; i++)
            (drawn[i], shares[i]) = (points[i].Drawn, i / (Count - 1f));
        DrawRibbon(painter, drawn, shares);
    }
}
