namespace Quelbrin.Platform.Graphics;

/// <summary>The broad order of drawing, back to front. Within a layer, a higher order covers a lower one.</summary>
public enum SortLayer
{
    Background,
    World,
    Foreground,
    UI,
    Overlay,
}
