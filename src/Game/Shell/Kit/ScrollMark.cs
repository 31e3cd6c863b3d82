/*
 * AddTo hangs the mark on a view, and OnLateFrame then sizes and places it from the view's current
 * offset.
 */
namespace Quelbrin.Game.Shell.Kit;

/// <summary>The thin bar at a scroll view's edge that shows there is more, and where the view stands.</summary>
public sealed class ScrollMark(ScrollView view) : Component
{
    private const float Thickness = 6;
    private const float Margin = 10;

    public static T AddTo<T>(T view) where T : ScrollView
    {
        view.Picture(Theme.Piece("rounded"), 0).Tinted(Theme.Lavender.WithAlpha(0.55f)).Entity.Add(new ScrollMark(view));
        return view;
    }

    protected override void OnLateFrame()
    {
        // Leaving early also keeps a zero MaxOffset out of the division below.
        Entity.Opacity = view.MaxOffset > 1 ? 1 : 0;
        if (Entity.Opacity == 0)
            return;

        var track = view.ViewLength - 2 * Margin;
        // A view of 400 with 400 more to scroll has a track of 380 and a mark of 190.
        var length = Math.Max(32, track * view.ViewLength / (view.ViewLength + view.MaxOffset));
        // The clamp holds the mark on its track when the offset overshoots.
        var start = Margin + (track - length) * Math.Clamp(view.Offset / view.MaxOffset, 0, 1);
        if (view.IsHorizontal)
            Entity.Sized(length, Thickness).At(Anchor.BottomLeft, start, 1);
        else
            Entity.Sized(Thickness, length).At(Anchor.TopRight, 1, start);
    }
}
