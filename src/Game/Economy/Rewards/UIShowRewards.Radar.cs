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
        radar_free.Init(ReceiveRewardCurrencies_X1_Free);
        TimerSystems.Instance.OnValueChangeTimer += _instance_OnChangeTimer;
        PlayAnimationRadar(RadarLook.Normal, radar_free, rewards);
        Show();
    }

    public void ShowRadarCurrency(bool isGem, IReadOnlyList<RewardInformation> rewards)
    {
        (isGem ? radar_super : radar_gold).Init(ReceiveRewardCurrencies_X1, ReceiveRewardsCurrencies_X10);
        PlayAnimationRadarCurrencies(isGem, rewards);
        Show();
    }

    // A draw is granted in the frame in which it is paid for, so that quitting during the search loses nothing.
    public void ReceiveRewardCurrencies_X1_Free(RewardInformation reward)
    {
        Owner.Instance.ReceiveRewards(reward);
        PlayAnimationRadar(RadarLook.Normal, radar_free, [reward]);
    }

    public void ReceiveRewardCurrencies_X1(bool useGem, RewardInformation reward) => ReceiveRewardsCurrencies_X10(useGem, [reward]);

    public void ReceiveRewardsCurrencies_X10(bool useGem, IReadOnlyList<RewardInformation> listRewards)
    {
        foreach (var reward in listRewards)
            Owner.Instance.ReceiveRewards(reward);
        PlayAnimationRadarCurrencies(useGem, listRewards);
    }

    private void PlayAnimationRadarCurrencies(bool isGem, IReadOnlyList<RewardInformation> rewards) =>
        PlayAnimationRadar(isGem ? RadarLook.Super : RadarLook.Gold, isGem ? radar_super : radar_gold, rewards);

    private void PlayAnimationRadar(RadarLook look, Component panel, IReadOnlyList<RewardInformation> rewards)
    {
        BeginOpening();
        CenterAudio.Instance.SoundOpenRadar();
        animationSkeleton.Play(look, () =>
        {
            HoldBackKey(false);
            buttonClose!.Shown();
            actionCompleteShowRewards = () => panel.Shown().PopIn();
            Present(rewards, TITLE_REWARDS_NORMAL);
        });
    }

    private void _instance_OnChangeTimer(long value) => radar_free.CheckButtonAds();
}
