namespace Quelbrin.Game.Shell.Kit;

/// <summary>Builds the frame that every popup shares: a dimmed screen and a box that springs open.</summary>
public static class Popup
{
    private const float OpenTime = 0.25f;
    private const float CloseTime = 0.15f;

    /// <summary>A panel under a title ribbon, with a close button. <paramref name="fill"/> is given the room left inside it.</summary>
    public static T Build<T>(string title, float width, float height, Action<T, Entity> fill, Tone? tone = null, bool closable = true)
        where T : UIBase, new() => Bare<T>((popup, box) =>
    {
        var panel = box.Panel(width, height).At(0, -16);
        var body = panel.Area(width - 64, height - 96, "body").At(Anchor.Bottom, 0, 36);
        panel.Ribbon(title, Math.Min(width - 110, 520), out var heading, tone).At(Anchor.Top, 0, -34);
        popup.Heading = heading;
        if (closable)
            popup.buttonClose = panel.RoundButton("close", Tone.Red).At(Anchor.TopRight, -14, -14);
        fill(popup, body);
    });

    /// <summary>A popup that draws its own frame, in a box of the screen's size.</summary>
    /// <param name="backdrop">A picture of content/art/backdrops that hides what lies behind, and is dimmed in its place.</param>
    public static T Bare<T>(Action<T, Entity> fill, float dimming = 0.72f, string? backdrop = null) where T : UIBase, new()
    {
        var root = Canvas.Create(typeof(T).Name, UIBase.FirstPopupOrder);
        var (dim, box) = (root.Dim(dimming).Entity, root.Area("box"));
        // As dim as a backdrop is here, half its detail looks the same and takes a quarter of the memory.
        if (backdrop is not null)
            dim.Cover(Sprite.Named($"backdrops/{backdrop}")).Tinted(Color.Lerp(Color.White, Tone.Night.Bottom, dimming)).Detail = 0.5f;
        var popup = root.Add<T>();
        popup.animatorUI = root.Add<Animator>()
            .With(UIBase.STATE_OPEN, OpenTime, progress => Pose(progress, Ease.OutBack))
            .With(UIBase.STATE_CLOSE, CloseTime, progress => Pose(1 - progress, Ease.OutQuad));
        fill(popup, box);
        return popup;

        void Pose(float openness, Ease ease)
        {
            dim.Opacity = box.Opacity = Math.Min(1, openness * 2.5f);
            box.Scale = new(float.Lerp(0.7f, 1, ease.Apply(openness)));
        }
    }
}
