/*
 * Shows a notice whose single main button serves two purposes. Both public entry points go through
 * the private Show, which sets the text, caption, close button and click action each time, so
 * nothing from an earlier message remains.
 */
namespace Quelbrin.Game.Shell.Messages;

/// <summary>A message with one button: "OK", or "SHOP" with a close button beside it.</summary>
public sealed class UIPopupNotification : UIBase
{
    private Label description = null!;
    private Button buttonEventPopup = null!;
    private Label labelButton = null!;

    public static UIPopupNotification Create() => Popup.Build<UIPopupNotification>("NOTICE", width: 680, height: 380, (popup, body) =>
    {
        var well = body.Well(body.Size.X, 180).At(Anchor.Top, 0, 8);
        popup.description = well.Text("", 28, width: 570, height: 160);
        popup.buttonEventPopup = body.Button("", Tone.Gold).At(Anchor.Bottom);
        popup.labelButton = popup.buttonEventPopup.Caption;
    }, Tone.Blue);

    public void Show(string message) => Show(message, "OK", closable: false, then: null);

    public void ShowPopup(string message, Action? callBack) => Show(message, "SHOP", closable: true, callBack);

    private void Show(string message, string caption, bool closable, Action? then)
    {
        buttonClose!.Shown(closable);
        (description.Text, labelButton.Text) = (message, caption);
        // Hide runs before the callback, and a null callback leaves Hide alone. Assigning rather
        // than adding drops the action of the previous message.
        buttonEventPopup.Clicked = Hide + then;
        Show();
    }
}
