/*
 * Handles the short-lived overlays of the battle display; InitEvent hooks the handlers here to
 * EventManager. The combo counter, the notice and the border each keep the handle of their hiding
 * routine, and a new call stops that routine before starting another, so an old timer can't hide
 * newer content. The speed lines have no timer and go by the id of the latest caller.
 */
namespace Quelbrin.Game.Shell.Hud;

// What comes and goes over the fight: the combo counter, the centre notice, the border flash and the speed lines.
public sealed partial class UIGamePlay
{
    private const float ComboGap = 1.5f;

    public Entity object_hit_combo = null!;
    public List<Renderer> images_hit_combo = [];
    public Label label_value_hit_combo = null!;
    public Entity Notification = null!;
    public Label NotificationText = null!;
    public Entity NotificationBorder = null!;
    public Image NotificationImage = null!;
    public Entity EffectSpeedLine = null!;

    private Label comboCaption = null!;
    private int player_hit_combo;
    private int _lastInstance;
    private Tween? tweenerHit;
    private RoutineHandle id_routine_hit;
    private RoutineHandle IETimeNotificationText;
    private RoutineHandle IETimeNotificationBorder;

    private void HitCount(IDCharacterCategory side)
    {
        // Hits by the other side neither count nor break the combo.
        if (side != IDCharacterCategory.CTL)
            return;
        // Restarts the gap on each hit: hits at 0, 1 and 2 s show 1, 2 and 3, and the counter
        // clears at 3.5 s.
        id_routine_hit.Stop();
        id_routine_hit = StartRoutine(WaitForHiddenCombo(ComboGap));
        ShowTextCombo(++player_hit_combo);
    }

    private void ShowTextCombo(int quantity)
    {
        // Ends a pop still running, so that two tweens don't drive the same scale when hits come
        // within 0.35 s.
        tweenerHit?.Kill();
        images_hit_combo.ForEach(image => image.Enabled = true);
        comboCaption.Text = quantity == 1 ? "HIT" : "HITS";
        // Each digit becomes a sprite of the same index, so 12 gives sprite 1 followed by sprite
        // 2.
        label_value_hit_combo.Text = string.Concat($"{quantity}".Select(digit => $"<sprite index={digit}>"));
        tweenerHit = object_hit_combo.Scaled(0.6f).ScaleTo(1, 0.35f).Eased(Ease.OutBounce);
    }

    private IEnumerable<Wait> WaitForHiddenCombo(float second)
    {
        yield return Wait.Seconds(second);
        player_hit_combo = 0;
        images_hit_combo.ForEach(image => image.Enabled = false);
        label_value_hit_combo.Text = "";
    }

    private void RegisterNotificationText(string ntf, float time)
    {
        NotificationText.Text = ntf;
        Notification.Shown();
        IETimeNotificationText.Stop();
        IETimeNotificationText = StartRoutine(TimeNotification(time));
    }

    private IEnumerable<Wait> TimeNotification(float time)
    {
        yield return Wait.Seconds(time);
        Notification.Hidden();
        NotificationText.Text = "";
    }

    private void RegiterNotificationBorder(Color color, float time)
    {
        NotificationImage.Color = color;
        NotificationBorder.Shown();
        IETimeNotificationBorder.Stop();
        IETimeNotificationBorder = StartRoutine(TimeNotificationBorder(time));
    }

    private IEnumerable<Wait> TimeNotificationBorder(float time)
    {
        // Fades by the share of time left: at half time OutQuad turns 0.5 into 0.75. A time of
        // zero or less skips the loop, and with it the division, and hides the border at once.
        for (var left = time; left > 0; left -= GameTime.Delta)
        {
            NotificationBorder.Opacity = Ease.OutQuad.Apply(left / time);
            yield return Wait.Frame;
        }

        NotificationBorder.Hidden();
        NotificationImage.Color = Color.White;
    }

    private void RegisterEffectSpeedLine(int idInstance)
    {
        _lastInstance = idInstance;
        EffectSpeedLine.Shown();
    }

    // When two specials overlap, the lines stay until the later one ends.
    private void CancelEffectSpeedLine(int idInstance)
    {
        if (idInstance == _lastInstance)
            EffectSpeedLine.Hidden();
    }
}
