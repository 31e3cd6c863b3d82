namespace Quelbrin.Game.Screens.Info;

/// <summary>A button to be held: it reports the press and the release, and no click.</summary>
public sealed class ButtonShowInfo : Pressable
{
    private Action? actionPoitnerClick;
    private Action? actionPointerUp;

    public void InitEvent(Action? actionPointerClick, Action? actionPointerUp) =>
        (actionPoitnerClick, this.actionPointerUp) = (actionPointerClick, actionPointerUp);

    protected override void OnPressed() => actionPoitnerClick?.Invoke();

    protected override void OnReleased() => actionPointerUp?.Invoke();

    protected override void OnClicked()
    {
    }
}
