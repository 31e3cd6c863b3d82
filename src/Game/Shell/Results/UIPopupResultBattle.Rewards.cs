/*
 * Grants the rewards of a won battle and shows them in the cells. ShowRewards pays at once and
 * keeps the list, which DoubleRewards pays a second time after a video. CollectRewards only
 * animates, once the last star has landed and again after a doubling.
 */
namespace Quelbrin.Game.Shell.Results;

public sealed partial class UIPopupResultBattle
{
    /// <summary>
    /// Empty after a loss, so that pairing it with the cells yields nothing.
    /// </summary>
    private IReadOnlyList<RewardInformation> _lstRewardsInfomation = [];

    /// <summary>Shows each reward in its cell, and grants it.</summary>
    public void ShowRewards(IReadOnlyList<RewardInformation> listRewards)
    {
        _lstRewardsInfomation = listRewards;
        foreach (var (index, reward) in listRewards.Index())
        {
            var cell = listItems[index];
            if (reward.idReward is IDReward.Coin or IDReward.Gem)
                cell.SetRewardsCurrency(reward.idReward == IDReward.Gem, reward.Quantity);
            else if (reward.idReward == IDReward.Item)
                cell.SetItemRewards(reward.idItem, reward.Quantity);
            else
                throw new NotSupportedException($"not supported type rewards {reward.idReward}");
            cell.Shown();
            Owner.Instance.ReceiveRewards(reward);
        }
    }

    /// <summary>Doubles the rewards for a video. The offer goes once the video opens, so a skipped one spends it.</summary>
    public void ShowAds() => AdsManager.ShowVideoRewards(DoubleRewards, null, () => buttonAds.Hidden(), AdsPlacment.Ads_X2_Rewards_Battle);

    private void DoubleRewards()
    {
        buttonAds.Hidden();
        // Zip stops at the shorter list, so an unused cell is skipped. A reward of 50 was granted
        // once already, so another 50 is added and the cell reads 100.
        foreach (var (cell, reward) in listItems.Zip(_lstRewardsInfomation))
        {
            Owner.Instance.ReceiveRewards(reward);
            cell.SetQuantity(2 * reward.Quantity);
        }

        CollectRewards();
    }

    private void CollectRewards()
    {
        foreach (var (cell, reward) in listItems.Zip(_lstRewardsInfomation))
            wallet.Collect(cell, reward);
    }
}
