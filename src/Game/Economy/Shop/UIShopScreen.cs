namespace Quelbrin.Game.Economy.Shop;

// UNBUILT
public sealed class UIShopScreen : UIBase
{
    public static UIShopScreen Create() => Screen.Build<UIShopScreen>("UIShopScreen", "shop", (_, _, _) => { });

    public void Show(ShopToggle tab, Action? callBack) => Show();
}
