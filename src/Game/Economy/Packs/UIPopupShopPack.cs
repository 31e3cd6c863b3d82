namespace Quelbrin.Game.Economy.Packs;

// UNBUILT
public sealed class UIPopupShopPack : UIBase
{
    public static UIPopupShopPack Create() => Popup.Build<UIPopupShopPack>("UIPopupShopPack", 700, 400, (_, _) => { });
}
