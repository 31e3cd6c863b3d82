namespace Quelbrin.Game.Screens.Home;

// UNBUILT
public sealed class UIHome : UIBase
{
    public static UIHome Create() => Screen.Build<UIHome>("UIHome", "home", (_, _, _) => { });

    public void Show(Action? callBack) => Show();

    public void DisableOnlineRewards() { }
}
