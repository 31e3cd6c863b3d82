namespace Quelbrin.Game.Economy.Rewards;

// UNBUILT
public sealed class UIShowRewards : UIBase
{
    public static UIShowRewards Create() => Popup.Build<UIShowRewards>("UIShowRewards", 700, 400, (_, _) => { });

    public void ShowRewards(RewardInformation reward, bool isShop, bool canShowAds) => Show();

    public void ShowRewards(RewardInformation reward, bool isShop, Action? callBack, bool canShowAds) => Show();

    public void ShowRewards(IReadOnlyList<RewardInformation> rewards, bool isShop, Action? callBack, bool canShowAds) => Show();

    public void SetTitle(string title) => Heading!.Text = title;

    public void ShowRewardsPremium_30_Days(RewardInformation reward, bool isShop, bool canShowAds) => Show();

    public void ShowCharacter(IDCharacter hero, IDRank rank, Action? callBack) => Show();

    public void ShowCharacter(IDCharacter hero, IDRank rank, string title, Action? callBack) => Show();

    public void ShowRadarFree(IReadOnlyList<RewardInformation> rewards) => Show();

    public void ShowRadarCurrency(bool isGem, IReadOnlyList<RewardInformation> rewards) => Show();

    public void ShowRuong(int index_ruong, IDItem idItem, Action<IDItem>? callBack) => Show();
}
