/*
 * Runs Home from opening to closing. Show hooks the timer and starts the opening animation; when
 * that ends, the caller's callback runs, then the party row is filled, then the start-up popups
 * open. From then on each timer change calls ShowTimedOffers, which works out dots, captions and
 * buttons anew from Owner and TimerSystems. Disabling the screen runs Dispose, which unhooks the
 * timer.
 */
namespace Quelbrin.Game.Screens.Home;

/// <summary>The hub between fights: the party on its pedestals, and a way to every other screen and popup.</summary>
public sealed partial class UIHome : UIBase
{
    private const float FreeCoinWait = 120;

    public Button buttonRewardOnline = null!;
    public Label labelTimeOnLineReward = null!;
    public Label value_free_coin = null!;
    public Label labelTimeFreeCoin = null!;
    public Button buttonFreeCoinHome = null!;
    public HomeSlotHeroController slotsController = null!;
    public Entity buttonAds = null!;
    public Entity noifyReceiveRewards = null!;
    public Entity notifyLuckyWheel = null!;
    public Entity notifyShopCoin = null!;
    public Entity notifyHero = null!;
    public Entity notifyOnlineReward = null!;
    public Button buttonSuperPack = null!;

    /// <param name="callBack">Runs once the screen has opened, ahead of the popups that open by themselves.</param>
    public void Show(Action? callBack)
    {
        // Drops an earlier timer hook before the one below is added, so showing Home twice does
        // not refresh it twice per tick.
        Dispose();
        OnFinishAnimationShow += () =>
        {
            // Drops all handlers, so the next opening does not repeat this one. It comes first, so
            // that a handler added by the callback survives.
            OnFinishAnimationShow = null;
            callBack?.Invoke();
            // Also lights the heroes dot, through the slots, when a hero in the party can grow.
            slotsController.InitSlot();
            OpenStartUpPopups();
        };
        OnStartAnimationClose += slotsController.Dispose;
        TimerSystems.Instance.OnValueChangeTimer += _instance_OnChangeTimer;
        value_free_coin.Text = $"{CUtils.VALUE_FREE_COIN_HOME}";
        buttonAds.SetActive(!Owner.Instance.NoAds);
        // Called directly so that the screen does not open with stale offers and wait for the
        // first tick to correct them.
        ShowTimedOffers();
        Show();
    }

    public void Dispose()
    {
        // The first three dots are worked out again by ShowTimedOffers. The heroes dot is put out
        // only here, and the party row has to light it again.
        foreach (var dot in (ReadOnlySpan<Entity>)[noifyReceiveRewards, notifyLuckyWheel, notifyShopCoin, notifyHero])
            dot.SetActive(false);
        TimerSystems.Instance.OnValueChangeTimer -= _instance_OnChangeTimer;
    }

    public void _instance_OnChangeTimer(long value) => ShowTimedOffers();

    /// <summary>Brings the online-reward button up to date.</summary>
    /// <returns>Whether the wait for the next reward is over.</returns>
    public bool CanShowNotifyOnlineRewards()
    {
        var (online, isReady) = (Owner.Instance.RewardsOnline, CUtils.CanReceiveOnlineRewards());
        labelTimeOnLineReward.Text = isReady ? "REWARDS ONLINE" : Countdown.Text(online.timeOnlineReward);
        notifyOnlineReward.SetActive(isReady);
        // The index counts through the list of waits, so the button goes once the list is used up:
        // with 5 entries, 0 to 4 show it and 5 hides it.
        buttonRewardOnline.Shown(online.index_rewards < CUtils.MINTUES_ONLINE_REWARDS.Count);
        return isReady;
    }

    public void ShowFreeCoin()
    {
        // Both callbacks start the next wait, but only the first pays out coins.
        if (TimerSystems.Instance.CanReceiveFreeCoinHome())
            AdsManager.ShowVideoRewards(GrantFreeCoins, StartFreeCoinWait, null, AdsPlacment.Ads_Free_Coin_Home);
    }

    public void NoAds()
    {
        Owner.Instance.SetNoAds();
        buttonAds.SetActive(false);
    }

    public void ShowNotifyHero() => notifyHero.SetActive(true);

    public void DisableOnlineRewards() => buttonRewardOnline.Hidden();

    public void HiddenSlotHero() => slotsController.Hidden();

    public bool CanReceiveCoin() => false;

    protected override void OnFrame()
    {
        // A preview of the return gift's popup. It grants nothing, so a player, who uses this key in fights, must never meet it.
        if (Keyboard.WasPressed(Key.Q) && Settings.GetBool("Developer:Shortcuts", false) && HitTest.Reaches(slotsController))
            ShowGift([RewardInformation.InitCharater(IDCharacter.TenShinland_Hero)]);
    }

    /// <summary>
    /// TimerSystems would otherwise keep calling this screen after it has gone out of use.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Dispose();
    }

    private static void StartFreeCoinWait() => TimerSystems.Instance.time_receive_free_coin_home = FreeCoinWait;

    private static void GrantFreeCoins()
    {
        var coins = RewardInformation.Coins(CUtils.VALUE_FREE_COIN_HOME);
        StartFreeCoinWait();
        Owner.Instance.ReceiveRewards(coins);
        RootUI.Instance.ShowPopupRewards(coins, isShop: false, callBack: null, canShowAds: false);
    }

    private void ShowTimedOffers()
    {
        var clock = TimerSystems.Instance;
        noifyReceiveRewards.SetActive(Owner.CanReceiveRewardLogin);
        notifyLuckyWheel.SetActive(Owner.Instance.NextTimeTurnLuckyWheel <= clock.now);
        notifyShopCoin.SetActive(Owner.Instance.CanShowAdsCoin());
        CanShowNotifyOnlineRewards();
        // The same test guards ShowFreeCoin, so the button can be pressed exactly when the offer
        // would be accepted, and its caption counts down the rest of the time.
        buttonFreeCoinHome.Interactable = clock.CanReceiveFreeCoinHome();
        labelTimeFreeCoin.Text = clock.CanReceiveFreeCoinHome() ? "FREE COIN" : Countdown.Text(clock.time_receive_free_coin_home);
    }
}
