namespace Quelbrin.Game.Economy.Rewards;

/// <summary>
/// Shows what the player has just been given. The caller has granted it already: the popup itself grants only a video's second copy
/// and the radar draws that are made from it. Each popup serves one form, once.
/// </summary>
public sealed partial class UIShowRewards : UIBase
{
    public const string TITLE_REWARDS_NORMAL = "CONGRATULATIONS";
    public const string TITLE_REWARDS_CHARACTER = "HER0 RECEIVED";
    public const string TITLE_ITEM_RECEIVE = "ITEM RECEIVED";

    private Button buttonAds = null!;
    private Entity title_popup = null!;
    private Label label_title_popup = null!;
    private bool holdsBackKey;

    public void ShowRewards(RewardInformation reward, bool isShop, bool canShowAds) => ShowRewards(reward, isShop, null, canShowAds);

    public void ShowRewards(RewardInformation reward, bool isShop, Action? callBackClose, bool canShowAds)
    {
        buttonClose!.Hidden();
        ShowTitle(isShop ? TITLE_ITEM_RECEIVE : TITLE_REWARDS_NORMAL);
        SetDataRewards(reward);
        if (canShowAds && CanShowButtonAds(reward, isShop))
            buttonAds.Shown().Clicked = () => ShowAds(reward);
        OnFinishAnimationClose += callBackClose;
        Show();
    }

    public void ShowRewards(IReadOnlyList<RewardInformation> rewards, bool isShop, Action? callBackClose, bool canShowAds)
    {
        var title = isShop ? TITLE_ITEM_RECEIVE : TITLE_REWARDS_NORMAL;
        if (rewards is [{ idReward: IDReward.Character } hero])
        {
            ShowCharacter(hero.idCharacter, IDRank.D, title, callBackClose);
            return;
        }

        ShowTitle(title);
        SetListRewardsInfomation(rewards);
        if (canShowAds)
            buttonAds.Shown().Clicked = () => ShowAds(rewards);
        OnFinishAnimationClose += callBackClose;
        Show();
    }

    public void ShowRewardsPremium_30_Days(RewardInformation reward, bool isShop, bool canShowAds)
    {
        ShowRewards(reward, isShop, canShowAds);
        SetTitle("PREMIUM 30 DAYS REWARDS");
    }

    public void SetTitle(string _title) => label_title_popup.Text = _title;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        TimerSystems.Instance.OnValueChangeTimer -= _instance_OnChangeTimer;

        // A scene load can take the popup away in the middle of an opening.
        if (holdsBackKey)
            HoldBackKey(false);
    }

    /// <summary>Heroes, orbs, chests and whatever the shop hands out are never doubled.</summary>
    private static bool CanShowButtonAds(RewardInformation reward, bool isShop) => !isShop && reward is not
        ({ idReward: IDReward.Character } or { idReward: IDReward.Item, idItem: >= IDItem.Ngoc_1 and <= IDItem.Ruong_4 });

    private void ShowTitle(string title)
    {
        SetTitle(title);
        title_popup.Shown().PopIn();
    }

    /// <summary>Clears the way for a radar's or a chest's opening, which cannot be cut short.</summary>
    private void BeginOpening()
    {
        HoldBackKey(true);
        HiddenOjbectPopup();
    }

    private void HiddenOjbectPopup()
    {
        HiddenListItems();
        ISceneObject[] parts =
            [title_popup, banner, panelObjectChest, buttonClose!, buttonOpenChestContinue, radar_free, radar_gold, radar_super];
        foreach (var part in parts)
            part.Hidden();
    }

    private void HoldBackKey(bool held) => (holdsBackKey, RootUI.Instance.allowBackKey) = (held, !held);

    private void ShowAds(RewardInformation reward) => DoubleForVideo([reward], AdsPlacment.Ads_X2_Item);

    private void ShowAds(IReadOnlyList<RewardInformation> rewards) => DoubleForVideo(rewards, placement: "");

    private void DoubleForVideo(IReadOnlyList<RewardInformation> rewards, string placement)
    {
        AdsManager.ShowVideoRewards(GrantAgain, () => buttonAds.Hidden(), null, placement);

        void GrantAgain()
        {
            buttonAds.Hidden();
            foreach (var (index, reward) in rewards.Index().Where(entry => entry.Item.idReward != IDReward.Character))
            {
                Owner.Instance.ReceiveRewards(reward);
                listItems[index].Set_x2_Quantity();
                PlayEffectReceiveRewards(index);
            }

            confetti.Play();
        }
    }
}
