namespace Quelbrin.Platform.Graphics;

/// <summary>
/// A component that draws. In the world it sorts by its layer and order and is seen through the cameras;
/// under a <see cref="Canvas"/> it is drawn in hierarchy order with the rest of that canvas.
/// </summary>
public abstract class Renderer : Component
{
    public SortLayer SortLayer { get; set; } = SortLayer.World;

    public int Order { get; set; }

    /// <summary>Draws in the entity's own space. It must change nothing: with no window it is never called.</summary>
    protected internal abstract void Draw(Painter painter);
}
