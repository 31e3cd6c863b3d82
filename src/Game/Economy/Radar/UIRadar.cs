/*
 * Gives three draw panels the callbacks that pay out their results. Show binds the panels first
 * and then runs the base show; a finished draw comes back through one of the Receive methods,
 * which hands the rewards to Owner and then asks RootUI for the popup. A timer handler refreshes
 * the free panel's advert button from the end of the show animation until the screen is disabled.
 */
namespace Quelbrin.Game.Economy.Radar;

/// <summary>The screen of the three random draws. It grants what a panel has drawn and has the reward popup show it.</summary>
public sealed partial class UIRadar : UIBase
{
    public ButtonShowInfo buttonShowRewards = null!;
    public RadarFree radarFree = null!;
    public RadarCurrency radarGold = null!;
    public RadarCurrency radarSuper = null!;

    private Entity panelInfoRewards = null!;

    public static void OpenSetting() => RootUI.Instance.ShowPopupSetting();

    public static void OpenShopCoin() => RootUI.Instance.LoadShop(ShopToggle.Coin, null);

    public static void OpenShopGem() => RootUI.Instance.LoadShop(ShopToggle.Gem, null);

    public static void ShowInfo() => RootUI.Instance.ShowInfo(PopupInfo.InfoEnum.RadarGold);

    public override void Show()
    {
        radarFree.Init(ReceiveRewardCurrencies_X1_Free);
        radarGold.Init(ReceiveRewardsCurrencies_X1_Coin, ReceiveRewardsCurrencies_X10_Coin);
        radarSuper.Init(ReceiveRewardCurrencies_X1_Gem, ReceiveRewardCurrencies_X10_Gem);
        // Ticks start only after the show animation. If the screen is disabled before that,
        // OnDisabled removes a handler that was not added, which does nothing on an ordinary
        // event.
        OnFinishAnimationShow += () => TimerSystems.Instance.OnValueChangeTimer += _instance_OnChangeTimer;
        buttonShowRewards.InitEvent(ShowOdds, panelInfoRewards.DestroyChildren);
        base.Show();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        TimerSystems.Instance.OnValueChangeTimer -= _instance_OnChangeTimer;
    }

    private static void ReceiveRewardCurrencies_X1_Free(RewardInformation reward)
    {
        Owner.Instance.ReceiveRewards(reward);
        RootUI.Instance.ShowRewardsRadarFree([reward]);
    }

    /// <summary>
    /// These four adapters ignore useGem: the popup's currency is settled by which panel Show bound
    /// the method to.
    /// </summary>
    private static void ReceiveRewardsCurrencies_X1_Coin(bool useGem, RewardInformation reward) => Receive(false, [reward]);

    private static void ReceiveRewardCurrencies_X1_Gem(bool useGem, RewardInformation reward) => Receive(true, [reward]);

    private static void ReceiveRewardsCurrencies_X10_Coin(bool useGem, IReadOnlyList<RewardInformation> rewards) => Receive(false, rewards);

    private static void ReceiveRewardCurrencies_X10_Gem(bool useGem, IReadOnlyList<RewardInformation> rewards) => Receive(true, rewards);

    /// <summary>
    /// Grants come before the popup call, so whatever the popup shows already belongs to the
    /// player.
    /// </summary>
    private static void Receive(bool isGem, IReadOnlyList<RewardInformation> rewards)
    {
        foreach (var reward in rewards)
            Owner.Instance.ReceiveRewards(reward);
        RootUI.Instance.ShowRewardsRadarCurrencies(isGem, rewards);
    }

    private void _instance_OnChangeTimer(long value) => radarFree.CheckButtonAds();
}
