namespace Quelbrin.Game.Screens.Heroes;

// UNBUILT
public sealed class UIPopupBuySlot : UIBase
{
    public static UIPopupBuySlot Create() => Popup.Build<UIPopupBuySlot>("UIPopupBuySlot", 700, 400, (_, _) => { });

    public void Show(int index_slot, Action<bool>? callBack) => Show();
}
