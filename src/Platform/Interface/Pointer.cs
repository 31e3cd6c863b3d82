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

    internal Entity? Pressed { get; set; }

    internal Entity? Dragged { get; set; }
}
