namespace Quelbrin.Platform.Interface;

/// <summary>The mouse, a finger or a key standing in for one, from the moment it goes down until it comes up.</summary>
public sealed class Pointer(int id, Vector2 start)
{
    public int Id => id;

    /// <summary>Canvas pixels from the centre, y up.</summary>
    public Vector2 Position { get; internal set; } = start;

    public Vector2 Start { get; } = start;

    /// <summary>The last move.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>
    /// It ended without being let go: the system took it, the window lost the focus, or the same pointer went down afresh.
    /// A control puts back what it held, and acts as if the gesture had never been.
    /// </summary>
    public bool IsCancelled { get; internal set; }

    internal Entity? Pressed { get; set; }

    internal Entity? Dragged { get; set; }
}
