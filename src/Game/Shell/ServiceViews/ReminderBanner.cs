/*
 * Shows one notification on a canvas of its own, one order above the advert break. Create puts the
 * card just outside the window; once started, Visit slides it in, waits, slides it out and
 * destroys the canvas. The slides and the wait ignore the game's speed, so the banner also comes
 * and goes while the game is paused.
 */
namespace Quelbrin.Game.Shell.ServiceViews;

/// <summary>A reminder that has come due. It slides in at the top, over whatever is on show, and leaves by itself.</summary>
public sealed class ReminderBanner : Component
{
    private const float SlideTime = 0.35f;
    private const float StayTime = 5;
    private const float Travel = 130;

    private Entity card = null!;

    public static ReminderBanner Create(Notification notification)
    {
        var root = Canvas.Create(nameof(ReminderBanner), AdBreakView.Order + 1);
        root.SurvivesSceneLoads = true;
        // The offset is 12 - 130 = -118. The card is 104 high, so it starts with its lower edge 14
        // above the window.
        var card = root.Card(700, 104, Tone.Night).Named("reminder").At(Anchor.Top, 0, 12 - Travel).Entity;
        card.Picture(Icons.Named("app"), 74).At(Anchor.Left, 16, 2);
        card.Title(notification.Title, 24, 570, Anchor.Left).Toned(Tone.Gold).At(Anchor.TopLeft, 104, 16);
        card.Text(notification.Text, 19, 574, 44, Anchor.Left).At(Anchor.BottomLeft, 104, 14);
        // Without AutoCancel the card gets no button, and a tap does not dismiss it.
        if (notification.AutoCancel)
            card.Add(new Button { Clicked = root.Destroy });
        return root.Add(new ReminderBanner { card = card });
    }

    protected override void OnStart() => StartRoutine(Visit());

    private IEnumerable<Wait> Visit()
    {
        var away = card.LocalPosition;
        // Local y grows upwards, so subtracting Travel brings the card down to 12 below the top
        // edge.
        card.MoveLocalTo(away - new Vector2(0, Travel), SlideTime).Eased(Ease.OutBack).Unscaled();
        // The wait starts together with the slide, so it includes the slide's 0.35 seconds and
        // leaves the card in place for the full 5.
        yield return Wait.RealSeconds(SlideTime + StayTime);
        card.MoveLocalTo(away, SlideTime).Unscaled().OnComplete(Entity.Destroy);
    }
}
