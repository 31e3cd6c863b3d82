namespace Quelbrin.Game.Shell.Hud;

/// <summary>Streaks that rush in from the screen's edges while a special is cast. They move also while time stands still.</summary>
public sealed class SpeedLines : Renderer
{
    private const int Streaks = 56;
    private const float FlickersPerSecond = 20;

    /// <summary>The streaks start on this ellipse, which clears the screen's corners.</summary>
    private static readonly Vector2 Reach = Canvas.Size * 0.73f;

    private readonly Vertex[] vertices = new Vertex[Streaks * 3];
    private readonly int[] indices = [.. Enumerable.Range(0, Streaks * 3)];
    private double nextFlicker;

    protected override void OnAnimate()
    {
        if (GameTime.UnscaledNow < nextFlicker || GameController.IsPaused)
            return;
        nextFlicker = GameTime.UnscaledNow + 1 / FlickersPerSecond;

        for (var i = 0; i < Streaks; i++)
        {
            var (angle, width) = ((i + Rng.Looks.NextSingle()) * 360 / Streaks, Rng.Looks.Range(0.2f, 1.1f));
            var color = i % 3 == 0 ? Theme.Ink.WithAlpha(0.7f) : Color.White.WithAlpha(0.9f);
            vertices[i * 3] = new(Angles.Direction(angle - width) * Reach, default, color);
            vertices[i * 3 + 1] = new(Angles.Direction(angle + width) * Reach, default, color);
            vertices[i * 3 + 2] = new(Angles.Direction(angle) * Reach * Rng.Looks.Range(0.32f, 0.6f), default, color.WithAlpha(0.15f));
        }
    }

    protected override void Draw(Painter painter) => painter.Draw(null, vertices, indices, 1, Blend.Normal);
}
