/*
 * Runs the wheel popup from opening to payout. Show paints the prizes, refreshes the state and
 * listens to the timer; OnDisabled stops listening. TurnWheel draws the winning segment at once,
 * locks the exits and lets the wheel animate to it. PayOut, called when the wheel stops, counts
 * the turn, grants the prize and unlocks. Refresh brings the display up to date after an opening,
 * a video, a payout or a timer tick during a wait.
 */
namespace Quelbrin.Game.Economy.Wheel;

/// <summary>A free turn of the wheel every few minutes, up to a daily cap. A video clears the wait.</summary>
public sealed partial class UILuckyWheel : UIBase
{
    public ParticleBurst particleStartRotate = null!;
    public FairgroundWheel wheel = null!;
    public Button buttonPlay = null!;
    public Button buttonAds = null!;
    public Label labelTimeCounter = null!;
    public Label labelTextCountRotate = null!;

    /// <summary>The segment of the latest turn; -1 before the first.</summary>
    public int index_rewards = -1;

    /// <summary>
    /// Built from the same list in the same order as percent_rotate, so one index serves the
    /// weight, the prize and the wheel's segment. The wheel has 8 segments, so a ninth entry would
    /// fail in Paint.
    /// </summary>
    private readonly RewardInformation[] rewardsLuckyWheel = [.. CUtils.LuckyWheelOdds.Select(segment => segment.Outcome)];
    private readonly float[] percent_rotate = [.. CUtils.LuckyWheelOdds.Select(segment => segment.Weight)];
    private Button buttonInfo = null!;
    private Label status = null!;
    private Image turnsUsed = null!;
    /// <summary>
    /// True while no turn is available. It is false whenever the spin button is on show, so timer
    /// ticks cannot bring the hidden buttons back in mid-turn.
    /// </summary>
    private bool check_timer;

    public override void Show()
    {
        // Needed at each opening, because the tiles clear their quantities when they are disabled.
        InitItems();
        Refresh();
        TimerSystems.Instance.OnValueChangeTimer += Instance_OnValueChangeTimer;
        base.Show();
    }

    /// <summary>The turn is used and rewarded together, when the wheel stops: quitting before then leaves it in hand.</summary>
    public void TurnWheel()
    {
        if (wheel.IsTurning)
            return;

        AnalyticsSystem.PressFeature_LuckyWheel();
        AllowLeaving(false);
        CenterAudio.Instance.SoundStartLuckwheel();
        particleStartRotate.Play();
        buttonAds.Hidden();
        buttonPlay.Hidden();
        status.Text = "GOOD LUCK!";
        index_rewards = GameHelper.ChooseRandom(percent_rotate);
        wheel.TurnTo(index_rewards, PayOut);
    }

    public void ShowAds() => AdsManager.ShowVideoRewards(AdsLuckyWheel, null, null, AdsPlacment.Ads_Free_LuckyWheel);

    public void AdsLuckyWheel()
    {
        // Moving the next turn to now ends the wait; the count of turns is left alone.
        Owner.Instance.NextTimeTurnLuckyWheel = TimerSystems.Instance.now;
        Refresh();
    }

    public void ShowInfo() => RootUI.Instance.ShowInfo(PopupInfo.InfoEnum.LuckyWheel);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        TimerSystems.Instance.OnValueChangeTimer -= Instance_OnValueChangeTimer;

        // A scene load can take the popup away in the middle of a turn.
        if (wheel.IsTurning)
            RootUI.Instance.allowBackKey = true;
    }

    private void InitItems()
    {
        foreach (var (segment, reward) in rewardsLuckyWheel.Index())
            wheel.Paint(segment, reward);
    }

    private void PayOut()
    {
        var reward = rewardsLuckyWheel[index_rewards];
        Owner.Instance.CountTurnLuckyWheel++;
        QuestManager.Instance.QuestLuckyWheel();
        Owner.Instance.ReceiveRewards(reward);
        Refresh();
        AllowLeaving(true);
        RootUI.Instance.ShowPopupRewards(reward, isShop: false);
    }

    private void AllowLeaving(bool allowed)
    {
        RootUI.Instance.allowBackKey = allowed;
        buttonClose!.Shown(allowed);
        buttonInfo.Shown(allowed);
    }

    private void Refresh()
    {
        check_timer = !CUtils.CanTurnLuckyWheel();
        labelTimeCounter.Text = Countdown.Until(Owner.Instance.NextTimeTurnLuckyWheel);
        CheckButton();
    }

    private void CheckButton()
    {
        var (canTurn, turns) = (CUtils.CanTurnLuckyWheel(), Owner.Instance.CountTurnLuckyWheel);
        buttonPlay.Shown(canTurn);
        buttonAds.Shown(!canTurn);
        status.Text = canTurn ? "FREE SPIN READY!" : "NEXT FREE SPIN IN";
        labelTextCountRotate.Text = $"{turns}/{CUtils.MAX_COUNT_TURN_LUCKY_WHEEL}";
        // The cast comes first because integer division would give 0 for every count below the
        // cap: 2 of 5 has to fill 0.4.
        turnsUsed.Fill = (float)turns / CUtils.MAX_COUNT_TURN_LUCKY_WHEEL;
    }

    private void Instance_OnValueChangeTimer(long value)
    {
        // The tick's value is not needed, as Refresh reads the time left itself; the tick that
        // ends the wait also clears check_timer.
        if (check_timer)
            Refresh();
    }
}
