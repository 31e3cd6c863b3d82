/*
 * Adds a cancel button with its own callback to the message box. Both buttons end in the inherited
 * Answer, so the first one pressed settles the box and the other then does nothing. InitData
 * leaves the agree side to Fill and connects the cancel side itself.
 */
namespace Quelbrin.Game.Shell.Messages;

/// <summary>A <see cref="MessageBox"/> with a second button, to decline.</summary>
public sealed class MessageBoxEx : MessageBox
{
    public Action? MouseUpButtonCancel;
    public DButtonText ButtonCancel = null!;

    public static new MessageBoxEx Create(Entity parent)
    {
        var box = Frame(parent);
        // Two buttons 220 wide, centred 130 to either side of the middle, leave a gap of 40
        // between them.
        return box.Add(new MessageBoxEx
        {
            TitleText = Heading(box),
            MessageText = Message(box),
            ButtonAgree = TextButton(box, "OK", Tone.Gold).At(Anchor.Bottom, 130, 20),
            ButtonCancel = TextButton(box, "CANCEL", Tone.Red).At(Anchor.Bottom, -130, 20),
        });
    }

    /// <inheritdoc cref="MessageBox.InitData"/>
    public void InitData(DataMessageBoxEx data)
    {
        Fill(data.m_Title, data.m_Message, data.m_ButtonAgreeCallBack, data.m_ButtonAgreeText);
        MouseUpButtonCancel = data.m_ButtonCancelCallBack;
        ButtonCancel.AddListener(ButtonCancelEventHandle);
        SetCaption(ButtonCancel, data.m_ButtonCancelText);
    }

    public void ButtonCancelEventHandle() => Answer(MouseUpButtonCancel);
}
