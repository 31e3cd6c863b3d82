namespace Quelbrin.Game.Economy.Online;

// UNBUILT
public sealed class UIPopupOnlineRewards : UIBase
{
    public static UIPopupOnlineRewards Create() => Popup.Build<UIPopupOnlineRewards>("UIPopupOnlineRewards", 700, 400, (_, _) => { });
}
