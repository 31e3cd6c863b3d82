namespace Quelbrin.Game.Shell.Root;

public sealed partial class RootUI
{
    /// <summary>Tells of a repaired save or a failed write once a menu is open and can be interrupted.</summary>
    private void ShowSaveNotice()
    {
        var isInMenu = UISceneNow?.TryGet<UIBase>() is { CurrentState: UIBase.States.Opened } && idSceneNow != IDScene.GamePlay;
        if (!isInMenu || !allowBackKey || Engine.Current.IsHeld || Stores.TakeNotice() is not { } notice)
            return;

        var popup = Make<UIPopupNotification>(IDObject.NotificaitonPopup);
        popup.OnFinishAnimationClose = Stores.ConfirmNotice;
        popup.Show(notice);
    }
}
