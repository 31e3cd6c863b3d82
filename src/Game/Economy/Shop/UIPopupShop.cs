namespace Quelbrin.Game.Economy.Shop;

// UNBUILT
public sealed class UIPopupShop : UIBase
{
    public static UIPopupShop Create() => Popup.Build<UIPopupShop>("UIPopupShop", 700, 400, (_, _) => { });

    public enum TypeShop { Currency, Items, BuffStronger }

    public void ShowShop(TypeShop type, Action? callBack) => Show();
}
