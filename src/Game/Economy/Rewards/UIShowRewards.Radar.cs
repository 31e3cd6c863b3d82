/*
 * Plays the radar opening, then the tiles, then the matching draw panel, and lets that panel start
 * the round again. The Show methods begin with rewards that are already granted; the Receive
 * methods are the panels' callbacks, so they grant first and then replay the opening in the same
 * popup. Both ways meet in PlayAnimationRadar, whose completion leads through ShowFinds to the
 * tiles.
 */
namespace Quelbrin.Game.Economy.Rewards;

// What a radar found, with a copy of its panel from which to draw again.
public sealed partial class UIShowRewards
{
    public RadarFree radar_free = null!;
    public RadarCurrency radar_gold = null!;
    public RadarCurrency radar_super = null!;

    private RadarOpening animationSkeleton = null!;

    public void ShowRadarFree(IReadOnlyList<RewardInformation> rewards)
    {
        // Only the free form needs the ticks, for its advert button. OnDisabled unsubscribes
        // whichever form was shown.
        TimerSystems.Instance.OnValueChangeTimer += _instance_OnChangeTimer;
        PlayAnimationRadarFree(() => SetDataRewardsFree(rewards));
        Show();
    }

    public void ShowRadarCurrency(bool isGem, IReadOnlyList<RewardInformation> rewards)
    {
        PlayAnimationRadarCurrencies(isGem, () => SetDataRewardsCurrencies(isGem, rewards));
        Show();
    }

    // A draw is granted in the frame in which it is paid for, so that quitting during the search loses nothing.
    public void ReceiveRewardCurrencies_X1_Free(RewardInformation reward)
    {
        Owner.Instance.ReceiveRewards(reward);
        PlayAnimationRadarFree(() => SetDataRewardsFree([reward]));
    }

    /// <summary>
    /// A single draw is passed on as a list of one, so both sizes are granted and shown by the same
    /// code.
    /// </summary>
    public void ReceiveRewardCurrencies_X1(bool useGem, RewardInformation reward) => ReceiveRewardsCurrencies_X10(useGem, [reward]);

    public void ReceiveRewardsCurrencies_X10(bool useGem, IReadOnlyList<RewardInformation> listRewards)
    {
        foreach (var reward in listRewards)
            Owner.Instance.ReceiveRewards(reward);
        PlayAnimationRadarCurrencies(useGem, () => SetDataRewardsCurrencies(useGem, listRewards));
    }

    private void PlayAnimationRadarFree(Action complete) => PlayAnimationRadar(RadarLook.Normal, complete);

    private void PlayAnimationRadarCurrencies(bool isGem, Action complete) =>
        PlayAnimationRadar(isGem ? RadarLook.Super : RadarLook.Gold, complete);

    private void PlayAnimationRadar(RadarLook look, Action complete)
    {
        // Hides what the last round left on show and blocks the back key. AnimationState_Complete
        // gives the key back, so every opening has to reach it or OnDisabled.
        BeginOpening();
        CenterAudio.Instance.SoundOpenRadar();
        // The combined delegate runs in order: the key, title and close button come back first,
        // and then the finds are set out.
        animationSkeleton.Play(look, AnimationState_Complete + complete);
    }

    private void AnimationState_Complete()
    {
        HoldBackKey(false);
        ShowTitle(TITLE_REWARDS_NORMAL);
        buttonClose!.Shown();
    }

    private void SetDataRewardsFree(IReadOnlyList<RewardInformation> rewards)
    {
        // Binds the panel to this popup's own callback, so a further draw replays here instead of
        // opening another popup.
        radar_free.Init(ReceiveRewardCurrencies_X1_Free);
        ShowFinds(rewards, radar_free);
    }

    private void SetDataRewardsCurrencies(bool useGem, IReadOnlyList<RewardInformation> rewards)
    {
        var panel = useGem ? radar_super : radar_gold;
        panel.Init(ReceiveRewardCurrencies_X1, ReceiveRewardsCurrencies_X10);
        ShowFinds(rewards, panel);
    }

    /// <summary>The tiles come in first, and then the panel.</summary>
    private void ShowFinds(IReadOnlyList<RewardInformation> rewards, Component panel)
    {
        // Stored before the tiles start, since the last of them to finish runs it and so brings in
        // the panel.
        actionCompleteShowRewards = () => panel.Shown().PopIn();
        SetListRewardsInfomation(rewards);
    }

    private void _instance_OnChangeTimer(long value) => radar_free.CheckButtonAds();
}
