/*
 * Opens the reward popup in the form that suits the occasion, such as a single reward, a list or a
 * hero. Each opener gets a new popup from MakeRewards and calls one of its show methods. Granting
 * can come before that: ReceivePurchaseCompelete adds the hero to the owner and only then opens
 * the hero form.
 */
namespace Quelbrin.Game.Shell.Root;

// The openers of the reward popup's many forms.
public sealed partial class RootUI
{
    public void ShowPopupRewards(RewardInformation reward, bool isShop) => MakeRewards().ShowRewards(reward, isShop, true);

    /// <summary>
    /// Leaving out canShowAds means true here. The overloads for lists have no default, so their
    /// callers must decide.
    /// </summary>
    public void ShowPopupRewards(RewardInformation reward, bool isShop, Action? callBack, bool canShowAds = true) =>
        MakeRewards().ShowRewards(reward, isShop, callBack, canShowAds);

    public void ShowPopupRewards(IReadOnlyList<RewardInformation> rewards, bool isShop, Action? callBack, bool canShowAds) =>
        MakeRewards().ShowRewards(rewards, isShop, callBack, canShowAds);

    public void ShowPopupRewards(
        IReadOnlyList<RewardInformation> rewards, bool isShop, string title_popup, Action? callBack, bool canShowAds)
    {
        var popup = MakeRewards();
        // The title is set after the rewards are shown, so that a heading written by ShowRewards
        // cannot replace it.
        popup.ShowRewards(rewards, isShop, callBack, canShowAds);
        popup.SetTitle(title_popup);
    }

    public void ShowPopupRewardsReceive_30_Days(RewardInformation reward, bool isShop) =>
        MakeRewards().ShowRewardsPremium_30_Days(reward, isShop, true);

    /// <summary>
    /// The callback may be null, as it is when a bought hero is shown.
    /// </summary>
    public void ShowPopupReceiveCharacter(IDCharacter hero, IDRank rank, Action? callBack) =>
        MakeRewards().ShowCharacter(hero, rank, callBack);

    public void ShowPopupReceiveCharacter(IDCharacter hero, IDRank rank, string titlePopup, Action? callBack) =>
        MakeRewards().ShowCharacter(hero, rank, titlePopup, callBack);

    public void ShowRewardsRadarFree(IReadOnlyList<RewardInformation> listRewards) => MakeRewards().ShowRadarFree(listRewards);

    public void ShowRewardsRadarCurrencies(bool isGem, IReadOnlyList<RewardInformation> listRewards) =>
        MakeRewards().ShowRadarCurrency(isGem, listRewards);

    public void ShowRewardsRuong(int index_ruong, IDItem idItem, Action<IDItem>? callBack) =>
        MakeRewards().ShowRuong(index_ruong, idItem, callBack);

    /// <summary>
    /// Nothing is reused, so two openers called in a row make two popups.
    /// </summary>
    private static UIShowRewards MakeRewards() => Make<UIShowRewards>(IDObject.UIPopupRewards);
}
