namespace Quelbrin.Game.Shell.Preparation;

// UNBUILT
public sealed class UISelectItems : UIBase
{
    public static UISelectItems Create() => Popup.Build<UISelectItems>("UISelectItems", 700, 400, (_, _) => { });

    public void Show(Action? callBack) => Show();
}
