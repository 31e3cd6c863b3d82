namespace Quelbrin.Game.Shell.Pausing;

// UNBUILT
public sealed class UIExits : UIBase
{
    public static UIExits Create() => Popup.Build<UIExits>("UIExits", 700, 400, (_, _) => { });

    public void ShowExitsBattle() => Show();

    public void ShowExitsHome() => Show();
}
