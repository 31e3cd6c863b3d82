using static Quelbrin.Game.Core.Rewards.RewardInformation;
using static Quelbrin.Game.Economy.Offers.OfferGrants;

namespace Quelbrin.Game.Screens.Home;

// The popups that Home opens by itself. They stack in the order opened.
public sealed partial class UIHome
{
    /// <summary>A returning player is given the first of these that they do not own.</summary>
    private static readonly IDCharacter[] GiftHeroes =
    [
        IDCharacter.TenShinland_Hero, IDCharacter.Jamcha_Hero, IDCharacter.GreatGhostPiccoco_Hero, IDCharacter.Piccoco,
        IDCharacter.Tohan, IDCharacter.Toten, IDCharacter.Brunk,
    ];

    /// <summary>Keeps the calendar and the gem sale to the first Home of a run.</summary>
    private static bool first_show_rewards_login;

    /// <summary>Grants the gift for coming back on a reminder, once for each of them.</summary>
    public void ReceiveRewardsNnotify()
    {
        var channel = RootUI.Instance.ReceiveRewadsNotify;
        var grantedKey = "rewards_notify_" + channel;
        if (channel.Length == 0 || Stores.Secure.GetBool(grantedKey))
            return;

        List<RewardInformation> gift = [.. GiftHeroes.Where(hero => !Owner.ExitsHero(hero)).Take(1).Select(InitCharater)];
        gift.AddRange(channel switch
        {
            NotifySystem.Channel_D4 or NotifySystem.Channel_D6 => [Coins(500), Gems(10)],
            NotifySystem.Channel_D10 => [Coins(1500), Gems(30)],
            _ => [],
        });
        gift.ForEach(Owner.Instance.ReceiveRewards);
        Stores.Secure.SetBool(grantedKey, true);
        RootUI.Instance.ReceiveRewadsNotify = "";
        Log.Info("Receive Rewards");
        ShowGift(gift);
    }

    private static void ShowGift(IReadOnlyList<RewardInformation> gift) =>
        RootUI.Instance.ShowPopupRewards(gift, isShop: false, "Special Reward For You", callBack: null, canShowAds: false);

    private static void OfferCoinSale()
    {
        var root = RootUI.Instance;
        if (root.count_show_shop_discount_coin != 0 || IsTaken(CUtils.PRODUCT_ID_PACKAGE_COIN_DISCOUNT))
            return;
        root.count_show_shop_discount_coin = Owner.Instance.showPackDiscount.count_show_pack_coin;
        root.ShowPopupPackDiscount(isGem: false);
    }

    private static void GrantPremiumGems()
    {
        const string Premium = CUtils.PRODUCT_ID_RECEIVE_GEM_30_DAYS;
        var sinceLastGrant = TimerSystems.Instance.now - Owner.Instance.LastTimeReceiveGem_30_Days;
        if (EventManager.GetProductIAP(Premium) is null || !IsTaken(Premium) || sinceLastGrant.Days <= 0)
            return;
        Owner.Instance.ReceiveRewards(Gems(PremiumDailyGems));
        Owner.Instance.SaveTimeReceiveGem_30Day();
        RootUI.Instance.ShowPopupRewardsReceive_30_Days(Gems(PremiumDailyGems), isShop: true);
    }

    private void OpenStartUpPopups()
    {
        Owner.Instance.SaveInfoShowShopDiscount();
        if (!first_show_rewards_login)
        {
            first_show_rewards_login = true;

            // A quick player has opened the calendar while Home was still coming in.
            if (Owner.CanReceiveRewardLogin && World.Find<PopupRewardsLoginBox>() is null)
                OpenLoginDaily();
            if (Owner.Instance.showPackDiscount.show_pack_gem && !IsTaken(CUtils.PRODUCT_ID_PACKAGE_GEM_DISCOUNT))
                RootUI.Instance.ShowPopupPackDiscount(isGem: true);
        }

        OfferCoinSale();
        GrantPremiumGems();
        ReceiveRewardsNnotify();
    }
}
