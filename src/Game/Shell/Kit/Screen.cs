namespace Quelbrin.Game.Shell.Kit;

/// <summary>Builds the frame that every menu screen shares: a painted backdrop, the top bar, and a body that rises into view.</summary>
public static class Screen
{
    private const float OpenTime = 0.22f;
    private const float Rise = 24;

    /// <param name="title">Null for Home, which has no title and no way back.</param>
    /// <param name="backdrop">A picture of content/art/backdrops.</param>
    /// <param name="fill">Is given the room below the top bar, and the bar, whose buttons it may point elsewhere.</param>
    public static T Build<T>(string? title, string backdrop, Action<T, Entity, TopBar> fill) where T : UIBase, new()
    {
        var root = new Entity(typeof(T).Name) { Size = Canvas.Size };
        var screen = root.Add<T>();
        screen.isScreen = true;
        var picture = root.Cover(Sprite.Named($"backdrops/{backdrop}"));
        var body = root.Area(Canvas.Width, Canvas.Height - TopBar.Height, "body").At(Anchor.Bottom);
        var bar = new TopBar(root, title, picture);
        (screen.buttonClose, screen.Heading) = (bar.Back, bar.Title);
        screen.animatorUI = root.Add<Animator>()
            .With(UIBase.STATE_OPEN, OpenTime, Pose)
            .With(UIBase.STATE_CLOSE, OpenTime, progress => Pose(1 - progress));
        fill(screen, body, bar);
        return screen;

        void Pose(float openness)
        {
            body.Opacity = openness;
            body.At(Anchor.Bottom, 0, Rise * (Ease.OutCubic.Apply(openness) - 1));
        }
    }
}
