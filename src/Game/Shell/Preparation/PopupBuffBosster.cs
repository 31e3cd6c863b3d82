namespace Quelbrin.Game.Shell.Preparation;

// UNBUILT
public sealed class PopupBuffBosster : UIBase
{
    public static PopupBuffBosster Create() => Popup.Build<PopupBuffBosster>("PopupBuffBosster", 700, 400, (_, _) => { });

    public void Show(Action<float> callBack) => Show();
}
