namespace Quelbrin.Platform.Graphics;

/// <summary>
/// Puts its entity and everything below it on the screen, in canvas pixels, where no camera moves it.
/// A canvas within another takes its branch out of the outer one's order and masks.
/// </summary>
public sealed class Canvas : Component
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole screen: the origin is its centre.</summary>
    public static Box Area => Box.Around(Vector2.Zero, Size);

    public SortLayer SortLayer { get; set; } = SortLayer.UI;

    public int Order { get; set; }

    /// <summary>A dormant entity of the screen's size, with a canvas on it.</summary>
    public static Entity Create(string name, int order = 0, SortLayer layer = SortLayer.UI) =>
        new Entity(name) { Size = Size }.Add(new Canvas { SortLayer = layer, Order = order }).Entity;
}
