namespace Quelbrin.Game.Economy.Offers;

/// <summary>What taking an offer does, wherever it is taken. There is no payment step: the listed price is only shown.</summary>
public static class OfferGrants
{
    public const int PremiumGems = 55;
    public const int PremiumDailyGems = 5;

    /// <summary>Whether an offer that can be had only once has been taken.</summary>
    public static bool IsTaken(string product_id) => Owner.Instance.ListShopPackBought.Contains(product_id);

    /// <summary>Grants a reward and shows it, with no video to double it.</summary>
    public static void Give(RewardInformation reward)
    {
        Owner.Instance.ReceiveRewards(reward);
        RootUI.Instance.ShowPopupRewards(reward, isShop: true, callBack: null);
    }

    /// <summary>Grants the rewards in order and shows them together, with no video to double them.</summary>
    public static void Give(IReadOnlyList<RewardInformation> rewards)
    {
        foreach (var reward in rewards)
            Owner.Instance.ReceiveRewards(reward);
        RootUI.Instance.ShowPopupRewards(rewards, isShop: true, callBack: null, canShowAds: false);
    }

    /// <summary>Uses up an offer's first-take double. Returns what this take is multiplied by.</summary>
    public static int UseFirstTakeDouble(string product_id)
    {
        if (Owner.Instance.HasProduct_X2(product_id))
            return 1;
        Owner.Instance.AddProduct_X2(product_id);
        return 2;
    }

    /// <summary>What a pack hands out: its list, with every quantity doubled for the starter pack.</summary>
    public static IReadOnlyList<RewardInformation> ContentsOf(ProductItems pack) => pack.package_id == CUtils.PRODUCT_ID_PACKAGE_STARTER
        ? [.. pack.listRewards.Select(reward => reward with { Quantity = 2 * reward.Quantity })]
        : pack.listRewards;

    /// <summary>Grants and shows what a pack hands out.</summary>
    public static void GiveContents(string product_id)
    {
        if (EventManager.GetProductIAP(product_id) is { } pack)
            Give(ContentsOf(pack));
    }

    /// <summary>Takes a pack, a sale pack or the premium offer. An unknown one, or one that has been taken, gives nothing.</summary>
    /// <param name="grant">Hands out the pack once it is marked. The premium offer has a grant of its own.</param>
    public static void TakePack(string product_id, Action<ProductItems> grant)
    {
        if (EventManager.GetProductIAP(product_id) is not { } pack || IsTaken(product_id))
            return;

        Owner.Instance.SavePackBought(product_id);
        if (pack.type == ProductKind.Subscription)
        {
            Give(RewardInformation.Gems(PremiumGems));
            Owner.Instance.SaveTimeReceiveGem_30Day();
            return;
        }

        Owner.Instance.CheckBuyNoAds(pack);
        grant(pack);
    }
}
