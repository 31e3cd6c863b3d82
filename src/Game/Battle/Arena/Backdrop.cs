namespace Quelbrin.Game.Battle.Arena;

/// <summary>Something of the arena that is laid out afresh for what the camera shows, so that it never lags behind a pan or a shake.</summary>
public abstract class Backdrop : Renderer
{
    protected Backdrop() => SortLayer = SortLayer.Background;

    /// <summary>Seconds of game time since the arena appeared.</summary>
    protected float Age { get; private set; }

    protected override void OnAnimate() => Age += GameTime.Delta;

    protected sealed override void Draw(Painter painter)
    {
        Matrix3x2.Invert(painter.View, out var canvasToWorld);
        Draw(painter, Canvas.Area.Transformed(canvasToWorld));
    }

    /// <param name="view">The part of the world on the screen.</param>
    protected abstract void Draw(Painter painter, Box view);
}
