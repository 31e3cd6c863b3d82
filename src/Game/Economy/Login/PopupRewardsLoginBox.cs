/*
 * Runs the login calendar from building the cards to paying out a claim. Show fills the cards
 * through InitRewardsLogin and listens to the timer; a tap on a card or on CLAIM leads through the
 * card's Claim to ReceiveRewards. Owner keeps a running count of claims, from which NextDay
 * derives the place in the cycle. Each timer tick refreshes the countdown or, when a new claim
 * opens, rebuilds the calendar.
 */
namespace Quelbrin.Game.Economy.Login;

/// <summary>The login calendar: one claim a day, taken in order however many days were missed, in cycles of four weeks.</summary>
public sealed class PopupRewardsLoginBox : UIBase
{
    public const int CycleDays = 4 * WeekDays;

    private const int WeekDays = 7;
    private const int GemsForAHero = 10;
    private const int GemsForALaterCycle = 30;

    public Label label_timerCounter = null!;
    public ButtonChooseRewardsLogin[] rewardsItems = [];

    private readonly Sprite sprite_day_normal = Theme.Piece("tag", Tone.Night);
    private readonly Sprite sprite_day_special = Theme.Piece("tag", Tone.Red);
    private Button buttonClaim = null!;
    private Entity waiting = null!;
    private LoginShowcase showcase = null!;

    /// <summary>Whether a claim was allowed when that was last asked.</summary>
    private bool receive_rewards;

    /// <summary>The day of the cycle that is claimed next, from 0.</summary>
    public static int NextDay => Owner.LastDayReceiveRewardsLogin % CycleDays;

    public static PopupRewardsLoginBox Create() => Popup.Build<PopupRewardsLoginBox>("DAILY REWARDS", 1190, 650, (popup, body) =>
    {
        // Seven cards of 114 with six gaps of 6 take 834 of the 840, and four rows of 130 with
        // three gaps take 538 of the 544, so larger cards need a larger area.
        var days = body.Area(840, 544).At(Anchor.BottomRight).Grid(WeekDays, gap: 6);
        popup.rewardsItems =
            [.. Enumerable.Range(1, CycleDays).Select(day => ButtonChooseRewardsLogin.Create(days, isSpecial: day % WeekDays == 0))];
        popup.showcase = new LoginShowcase(body.Well(274, 434).At(Anchor.TopLeft, 0, 12).Entity);

        popup.waiting = body.Well(274, 98).At(Anchor.BottomLeft, 0, 2).Entity;
        popup.waiting.Text("Next reward in", 20, 240).Tinted(Theme.Lavender).At(0, 24);
        popup.label_timerCounter = popup.waiting.Title("", 38, 240).At(0, -14);
        popup.buttonClaim = body.Button("CLAIM", Tone.Gold, () => popup.rewardsItems[NextDay].Claim(), Icons.Named("gift"), 270, 96)
            .At(Anchor.BottomLeft, 2, 2).Pulsing(1.03f);
    });

    /// <param name="actionWhenHide">Runs when the popup has closed.</param>
    public void Show(Action? actionWhenHide)
    {
        OnFinishAnimationClose += actionWhenHide;
        InitRewardsLogin();
        // OnDisabled takes this off again; without that pairing each reopening would add another
        // handler.
        TimerSystems.Instance.OnValueChangeTimer += _instance_OnChangeTimer;
        Show();
    }

    public void InitRewardsLogin()
    {
        // Asked first, because a new day is what ends a completed cycle.
        receive_rewards = Owner.CanReceiveRewardLogin;
        foreach (var (day, cell) in rewardsItems.Index())
        {
            cell.SetSpriteDay((day + 1) % WeekDays == 0 ? sprite_day_special : sprite_day_normal);
            cell.InitData(RewardOf(day), day, ReceiveRewards);
            // Has to follow InitData, which draws the cards as unclaimed once NextDay has wrapped
            // to 0.
            if (Owner.Instance.completeLoginCycle)
                cell.ReceivedRewards();
        }

        ShowWhatIsNext();
    }

    public void ReceiveRewards(RewardInformation reward, ButtonChooseRewardsLogin chooseRewards)
    {
        Owner.Instance.ReceiveRewards(reward);
        // The count, the next time, the flag and the card's tick are all settled before
        // ShowWhatIsNext, which reads them to pick the exhibit and the countdown.
        Owner.LastDayReceiveRewardsLogin++;
        Owner.Instance.SetNextTimeReceiveRewardsLogin();
        receive_rewards = false;
        chooseRewards.ReceivedRewards();
        ShowWhatIsNext();

        if (reward.idReward == IDReward.Character)
            RootUI.Instance.ShowPopupReceiveCharacter(reward.idCharacter, EventManager.GetBaseHeroInfo(reward.idCharacter).startRank, null);
        else
            RootUI.Instance.ShowPopupRewards(reward, isShop: false, callBack: null);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        TimerSystems.Instance.OnValueChangeTimer -= _instance_OnChangeTimer;
    }

    private static RewardInformation RewardOf(int day)
    {
        // At 28 claims with completeLoginCycle still set, the finished calendar keeps its own
        // rewards; a later cycle begins only when that flag is off.
        var isLaterCycle = Owner.LastDayReceiveRewardsLogin >= CycleDays && !Owner.Instance.completeLoginCycle;
        // The first match wins. In a later cycle day 14 gives 10 gems and day 28 gives 30,
        // whatever the table holds. Otherwise a hero already owned turns into 10 gems, and any
        // other reward stands as listed.
        return (day + 1, EventManager.GetRewardLogin(day)) switch
        {
            (CycleDays / 2, _) when isLaterCycle => RewardInformation.Gems(GemsForAHero),
            (CycleDays, _) when isLaterCycle => RewardInformation.Gems(GemsForALaterCycle),
            (_, { idReward: IDReward.Character } hero) when Owner.ExitsHero(hero.idCharacter) => RewardInformation.Gems(GemsForAHero),
            var (_, reward) => reward,
        };
    }

    /// <summary>Shows off the next hero to be won or, with none left, the next reward.</summary>
    private void ShowWhatIsNext()
    {
        // The search starts at NextDay, so it relies on the cards standing in day order, one for
        // each day of the cycle.
        var heroDay = Array.FindIndex(rewardsItems, NextDay, cell => !cell.IsClaimed && cell.Reward.idReward == IDReward.Character);
        var day = heroDay >= 0 ? heroDay : NextDay;
        showcase.Show(day, rewardsItems[day].Reward);
        ShowWait();
    }

    private void ShowWait()
    {
        buttonClaim.Shown(receive_rewards);
        waiting.Shown(!receive_rewards);
        label_timerCounter.Text = receive_rewards ? "" : Countdown.Until(Owner.Instance.NextTimeReceiveRewardsLogin);
    }

    private void _instance_OnChangeTimer(long value)
    {
        // The stored flag is tested first, and the rebuild renews it, so the calendar is rebuilt
        // once when a claim opens and not on each later tick.
        if (!receive_rewards && Owner.CanReceiveRewardLogin)
            InitRewardsLogin();
        else
            ShowWait();
    }
}
