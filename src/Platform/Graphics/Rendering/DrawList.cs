using System.Drawing;
using System.Runtime.InteropServices;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>One frame as triangles, back to front. Its buffers are kept from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<ScreenVertex> vertices = new(16384);
    private readonly List<Batch> batches = new(64);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Appends triangles, to the last batch if they can share its draw call.</summary>
    public void Add(nint texture, Rectangle clip, ReadOnlySpan<ScreenVertex> corners, ReadOnlySpan<int> indices)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new Batch(texture, clip, vertices.Count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].Count += indices.Length;
        foreach (var index in indices)
            vertices.Add(corners[index]);
    }
}
