namespace Quelbrin.Game.Shell.Root;

public sealed partial class RootUI
{
    /// <summary>Tells of a repaired save or a failed write as soon as a menu is open and nothing plays that must not be cut short.</summary>
    private void ShowSaveNotice()
    {
        var isInMenu = UISceneNow?.TryGet<UIBase>() is { CurrentState: UIBase.States.Opened } && idSceneNow != IDScene.GamePlay;
        if (isInMenu && allowBackKey && !Engine.Current.IsHeld && Stores.TakeNotice() is { } notice)
            ShowPopupNotification(notice);
    }
}
