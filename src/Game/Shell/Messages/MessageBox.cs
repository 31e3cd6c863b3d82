/*
 * Builds a one-button message box and runs its answer at most once. Create lays out the frame and
 * texts, InitData hands the contents to Fill, which also connects the button, and a press then
 * goes through ButtonAgreeEventHandle to Answer. InitData has to follow Create, because a new box
 * has empty texts and no listener. The protected helpers let a derived box share the same layout
 * and way of answering.
 */
namespace Quelbrin.Game.Shell.Messages;

/// <summary>A box with a title, a message and one button, which answers and then takes the box away.</summary>
public class MessageBox : Component
{
    private const float Width = 600;
    private const float Height = 320;

    public Action? MouseUpButtonAgree;
    public Label TitleText = null!;
    public Label MessageText = null!;
    public DButtonText ButtonAgree = null!;

    public static MessageBox Create(Entity parent)
    {
        var box = Frame(parent);
        return box.Add(new MessageBox
        {
            TitleText = Heading(box),
            MessageText = Message(box),
            ButtonAgree = TextButton(box, "OK", Tone.Gold).At(Anchor.Bottom, 0, 20),
        });
    }

    /// <summary>Fills the box. An empty caption leaves the button's own.</summary>
    public void InitData(DataMessageBox data) => Fill(data.m_Title, data.m_Message, data.m_ButtonAgreeCallBack, data.m_ButtonAgreeText);

    public void ButtonAgreeEventHandle() => Answer(MouseUpButtonAgree);

    protected void Fill(string title, string message, Action? agree, string? agreeText)
    {
        (TitleText.Text, MessageText.Text, MouseUpButtonAgree) = (title, message, agree);
        // The listener reads MouseUpButtonAgree at the moment of the press, so a later change to
        // that field still counts.
        ButtonAgree.AddListener(ButtonAgreeEventHandle);
        SetCaption(ButtonAgree, agreeText);
    }

    protected static void SetCaption(DButtonText button, string? caption)
    {
        // Null or empty keeps the caption that TextButton was built with, such as "OK".
        if (!string.IsNullOrEmpty(caption))
            button.TextButton.Text = caption;
    }

    protected static Entity Frame(Entity parent)
    {
        var box = parent.Area(Width, Height, "message box");
        box.Cover(Theme.Piece("card", Tone.Night));
        return box;
    }

    protected static Label Heading(Entity box) => box.Title("", 32, Width - 40).Toned(Tone.Gold).At(Anchor.Top, 0, 18);

    protected static Label Message(Entity box) => box.Text("", 24, Width - 60, 150).At(0, 14);

    protected static DButtonText TextButton(Entity box, string caption, Tone tone)
    {
        var face = box.Area(220, 76, caption);
        face.Cover(Theme.Piece("button", tone));
        var text = face.Title(caption, 28, 190).At(0, 5);
        return face.Add(new DButtonText { TextButton = text.Entity.Add(new DText { text = text }) });
    }

    /// <summary>Runs the answer, once, and takes the box away.</summary>
    protected void Answer(Action? answer)
    {
        // A box already due for removal ignores further presses, so two quick ones cannot give two
        // answers.
        if (Entity.IsDoomed)
            return;
        // Removal is requested before the callback runs, so it does not depend on the callback
        // finishing.
        Entity.Destroy();
        answer?.Invoke();
    }
}
