namespace Quelbrin.Game.Economy.Packs;

// UNBUILT
public sealed class UIShopPackSale : UIBase
{
    public static UIShopPackSale Create() => Popup.Build<UIShopPackSale>("UIShopPackSale", 700, 400, (_, _) => { });

    public void Show(bool isGem) => Show();
}
