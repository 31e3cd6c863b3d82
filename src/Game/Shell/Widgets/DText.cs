namespace Quelbrin.Game.Shell.Widgets;

/// <summary>A caption that a message box or a text button can read and write.</summary>
public sealed class DText : Component
{
    public required Label text;

    public string Text
    {
        get => text.Text;
        set => text.Text = value;
    }
}
