/*
 * Offers coins for a video: ShowFreeCoin puts the amount on the button, FreeCoin asks for the
 * video, and GrantFreeCoins pays, shows the rewards and hides the button.
 */
namespace Quelbrin.Game.Screens.Map;

// The coins for a video that turn up on the map every few minutes.
public sealed partial class UIChooseMap
{
    public void ActionShowFreeCoin() => ShowFreeCoin();

    public void ShowFreeCoin()
    {
        // Dropped before the check, so that a tap cannot claim an earlier offer when none is due.
        buttonFreeCoin.Clicked = null;
        if (!Owner.Instance.canShowFreeCoinAdsMap)
            return;
        var amount = RewardsController.GetFreeCoin_Ads_Map();
        label_value_free_coin.Text = $"{amount}";
        // The label and the handler share one amount, so the player is paid what the button
        // promised.
        buttonFreeCoin.Shown().Clicked = () => FreeCoin(amount);
    }

    public void FreeCoin(int quantity_coin) => AdsManager.ShowVideoRewards(() => GrantFreeCoins(quantity_coin), null, null, "");

    private void GrantFreeCoins(int amount)
    {
        var (owner, coins) = (Owner.Instance, RewardInformation.Coins(amount));
        owner.ReceiveRewards(coins);
        RootUI.Instance.ShowPopupRewards(coins, isShop: false, TimerSystems.Instance.SetTimeFreeCoinAds, owner.can_x2_free_coin_ads_map);
        buttonFreeCoin.Hidden();
    }
}
