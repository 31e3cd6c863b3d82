namespace Quelbrin.Game.Economy.Login;

// UNBUILT
public sealed class PopupRewardsLoginBox : UIBase
{
    public static PopupRewardsLoginBox Create() => Popup.Build<PopupRewardsLoginBox>("PopupRewardsLoginBox", 700, 400, (_, _) => { });

    public void Show(Action? hidden) { OnFinishAnimationClose += hidden; Show(); }
}
