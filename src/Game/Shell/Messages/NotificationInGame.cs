/*
 * Floats a short coloured text upwards in the battle world, then destroys it. Template builds the
 * entity with an empty label; InitData fills the label and starts the animations. Place the entity
 * and set timeDisappear before calling InitData, which reads both at once.
 */
namespace Quelbrin.Game.Shell.Messages;

/// <summary>A short text in the battle world, such as what a bean gave. It pops up, floats off and removes itself.</summary>
public sealed class NotificationInGame : Component
{
    public float timeDisappear = 1;
    public required Entity Notification;

    public static Template Template => new("Notice", () =>
    {
        var notice = new Entity();
        var text = notice.AddChild("Text");
        // The label is laid out in pixels, so this brings it down to world units.
        text.Scale = new Vector2(1 / Sprite.PixelsPerUnit);
        var label = text.Title("", 42);
        label.OutlineColor = Color.White;
        label.SortLayer = SortLayer.Foreground;
        return notice.Add(new NotificationInGame { Notification = label.Entity });
    });

    public void InitData(string ntfct, Color color)
    {
        var label = Notification.Get<Label>();
        (label.Text, label.Color, label.LowerColor) = (ntfct, color, null);

        Entity.Scale = new Vector2(0.4f);
        this.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        this.MoveTo(Entity.Position + new Vector2(0, 1.1f), timeDisappear);
        // With a lifetime of 1, the fade waits 0.7 and takes 0.3, ending just as the entity is
        // destroyed.
        this.FadeTo(0, timeDisappear * 0.3f).Delayed(timeDisappear * 0.7f);
        Entity.Destroy(timeDisappear);
    }
}
