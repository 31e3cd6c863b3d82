/*
 * Builds a compact shop popup with three shelves on one body and shows one of them at each
 * opening. Create runs first and fills the shelf fields; ShowShop then picks the shelf and
 * heading, hooks the closing callback and opens the popup.
 */
namespace Quelbrin.Game.Economy.Shop;

/// <summary>The small shop, for topping up without leaving a screen.</summary>
public sealed class UIPopupShop : UIBase
{
    private Entity contentShopCurrency = null!;
    private Entity contentShopItem = null!;
    private Entity contentShopBuff = null!;

    public enum TypeShop
    {
        Currency,
        Items,
        BuffStronger,
    }

    public static UIPopupShop Create() => Popup.Build<UIPopupShop>("SHOP", width: 1100, height: 660, (popup, body) =>
    {
        popup.contentShopCurrency = Shelves.Currencies(body);
        popup.contentShopItem = Shelves.Beans(body);
        popup.contentShopBuff = Shelves.Buffs(body);
    });

    /// <param name="callBack">Runs when the popup has closed.</param>
    public void ShowShop(TypeShop type, Action? callBack)
    {
        // All three shelves are set on every call, so the one left by an earlier opening is hidden
        // again.
        contentShopCurrency.Shown(type == TypeShop.Currency);
        contentShopItem.Shown(type == TypeShop.Items);
        contentShopBuff.Shown(type == TypeShop.BuffStronger);
        Heading!.Text = type switch
        {
            TypeShop.Items => "ITEMS",
            TypeShop.BuffStronger => "STRONGER",
            _ => "SHOP",
        };
        OnFinishAnimationClose += callBack;
        Show();
    }
}
