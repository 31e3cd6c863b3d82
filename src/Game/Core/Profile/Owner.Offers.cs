namespace Quelbrin.Game.Core.Profile;

// What the player has taken from the store, and what follows from it.
public sealed partial class Owner
{
    private const float PriceThatEndsAdverts = 4.99f;
    private const int LastDayOfGemDiscount = 15;

    /// <summary>The ids of the one-time offers taken.</summary>
    public List<string> ListShopPackBought = [];

    /// <summary>The ids of the offers whose first-time double has been used.</summary>
    public List<string> listProductBuyX2 = [];

    /// <summary>Whether interstitials are off.</summary>
    public bool NoAds;

    /// <summary>Whether no offer has been taken yet.</summary>
    public bool IsUserFree = true;

    /// <summary>One request in this many shows an interstitial.</summary>
    public int CountShowAdsFull;

    public ShowPackDiscount showPackDiscount = null!;

    /// <summary>When the 30-day offer last paid its daily gems.</summary>
    public DateTime LastTimeReceiveGem_30_Days;

    public void SavePackBought(string product_id)
    {
        if (!ListShopPackBought.Contains(product_id))
            ListShopPackBought.Add(product_id);
        Store.SetJson(key_list_shop_pack_bought, ListShopPackBought);
    }

    public void ClearPackBought()
    {
        ListShopPackBought.Clear();
        Store.SetJson(key_list_shop_pack_bought, ListShopPackBought);
    }

    /// <summary>To be called after an offer has been granted: a dear enough one switches interstitials off.</summary>
    public void CheckBuyNoAds(ProductItems product)
    {
        if (NoAds)
            return;

        if (IsUserFree)
        {
            Store.SetBool(key_is_user_free, IsUserFree = false);
            CountShowAdsFull = GetCountShowAds();
        }

        if (product.price >= PriceThatEndsAdverts)
            SetNoAds();
    }

    public void SetNoAds() => Store.SetBool(key_no_ads, NoAds = true);

    public bool HasProduct_X2(string product_id) => listProductBuyX2.Contains(product_id);

    public void AddProduct_X2(string product_id)
    {
        if (HasProduct_X2(product_id))
            return;

        listProductBuyX2.Add(product_id);
        Store.SetJson(key_product_buy_x2, listProductBuyX2);
    }

    public void SaveTimeReceiveGem_30Day() => Store.SetDate(key_time_receive_gem_30_days, LastTimeReceiveGem_30_Days = Now);

    /// <summary>To be called whenever the home screen has shown: the gem discount comes due on login days 1, 3, 5 and so on.</summary>
    public void SaveInfoShowShopDiscount()
    {
        var discount = showPackDiscount;
        if (lastDayReceiveRewardsLogin > discount.day_show_pack_gem && discount.day_show_pack_gem <= LastDayOfGemDiscount)
        {
            discount.day_show_pack_gem += 2;
            discount.show_pack_gem = true;
        }

        discount.count_show_pack_coin = discount.day_show_pack_coin > 4 ? 6 : 4;
        SaveDiscounts();
    }

    /// <summary>To be called whenever either discount has been offered.</summary>
    public void ShowedShopDiscountCoin()
    {
        showPackDiscount.show_pack_gem = false;
        SaveDiscounts();
    }

    /// <summary>The interstitial interval, which is the same whether or not an offer has been taken.</summary>
    private static int GetCountShowAds() => 2;

    private void SaveDiscounts() => Store.SetJson(key_show_pack_discount, showPackDiscount);
}
