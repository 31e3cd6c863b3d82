/*
 * Builds the gem offer and the coin offer into one popup body. The Show methods pick which of the
 * two an opening is for, and Open then reveals that item and runs its Init before the popup itself
 * appears.
 */
namespace Quelbrin.Game.Economy.Packs;

/// <summary>The coin or the gem sale pack, which Home offers now and then.</summary>
public sealed class UIShopPackSale : UIBase
{
    private PackSaleItem packGem = null!;
    private PackSaleItem packGold = null!;

    public static UIShopPackSale Create() => Popup.Build<UIShopPackSale>("SPECIAL OFFER", width: 900, height: 520, (popup, body) =>
    {
        popup.packGem = PackSaleItem.Create(body, popup, CUtils.PRODUCT_ID_PACKAGE_GEM_DISCOUNT, OfferLooks.Ocean, Icons.Gem);
        popup.packGold = PackSaleItem.Create(body, popup, CUtils.PRODUCT_ID_PACKAGE_COIN_DISCOUNT, OfferLooks.Plum, Icons.Coin);
    });

    public void Show(bool isShopGem)
    {
        if (isShopGem)
            ShowPackGem();
        else
            ShowPackCoin();
    }

    public void ShowPackGem() => Open(packGem);

    public void ShowPackCoin() => Open(packGold);

    private void Open(PackSaleItem pack)
    {
        // Init runs at each opening, not once in Create.
        pack.Shown().Init();
        Show();
    }
}
