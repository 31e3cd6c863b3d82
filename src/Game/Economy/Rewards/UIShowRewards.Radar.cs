namespace Quelbrin.Game.Economy.Rewards;

// UNBUILT
public sealed partial class UIShowRewards
{
    public void ShowRadarFree(IReadOnlyList<RewardInformation> rewards) => ShowRewards(rewards, false, null, false);

    public void ShowRadarCurrency(bool isGem, IReadOnlyList<RewardInformation> rewards) => ShowRewards(rewards, false, null, false);

    public void ShowRuong(int index_ruong, IDItem idItem, Action<IDItem>? callBack) =>
        ShowRewards(RewardInformation.InitItem(idItem, 1), false, () => callBack?.Invoke(idItem), false);
}
