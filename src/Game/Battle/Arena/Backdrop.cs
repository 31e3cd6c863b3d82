namespace Quelbrin.Game.Battle.Arena;

/// <summary>A part of the arena, laid out afresh for what the camera shows, so that it never lags behind a pan or a shake.</summary>
public abstract class Backdrop : Renderer
{
    protected Backdrop() => SortLayer = SortLayer.Background;

    /// <summary>The layers drawn over this. What they are sure to hide is left undrawn, which saves most of a screen's fill.</summary>
    public SceneryLayer[] InFront { get; init; } = [];

    /// <summary>Seconds of game time since the arena appeared.</summary>
    protected float Age { get; private set; }

    protected override void OnAnimate() => Age += GameTime.Delta;

    protected sealed override void Draw(Painter painter)
    {
        Matrix3x2.Invert(painter.View, out var canvasToWorld);
        var view = Canvas.Area.Transformed(canvasToWorld);
        var lowest = painter.Clip.Min.Y;
        foreach (var layer in InFront)
        {
            if (layer.SolidBelow is { } height)
                lowest = Math.Max(lowest, Vector2.Transform(new(0, height), layer.ToCanvas(view)).Y);
        }

        painter.Clip = painter.Clip with { Min = new(painter.Clip.Min.X, lowest) };
        Draw(painter, view);
    }

    /// <param name="view">The part of the world on the screen.</param>
    protected abstract void Draw(Painter painter, Box view);
}
