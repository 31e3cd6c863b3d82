/*
 * Checks the game clock and the waits that hang on it. Time moves in two ways: StepBy and Run
 * advance a running game, while Restart closes it and starts it again after a given span. Counters
 * and waits therefore have to survive in the saved profile.
 */
using Quelbrin.Game.Tests.Core.Profile;

namespace Quelbrin.Game.Tests.Core.Clock;

public class ClockTests : ProfileTest
{
    [Fact]
    public void The_clock_ticks_once_when_more_than_a_second_has_gathered_even_in_a_pause()
    {
        var ticks = new List<long>();
        Clock.OnValueChangeTimer += ticks.Add;
        Clock.time_receive_free_coin_home = 1;
        GameTime.Scale = 0;

        Host.StepBy(0.5f);
        Host.StepBy(0.5f);
        Assert.Empty(ticks);
        // Two halves make exactly 1, which is not enough; 1.01 is. A tick empties the gathered
        // time, so the step of 5 ticks once and the last step of 1 not at all.
        Host.StepBy(0.01f);
        Host.StepBy(5);
        Host.StepBy(1);

        Assert.Equal([1, 2], ticks);
        Assert.Equal(FirstLaunch.AddSeconds(2), Clock.now);
        Assert.Equal(0, Clock.time_receive_free_coin_home);
        Host.Restart();
        Assert.Equal((178, FirstLaunch.AddSeconds(2)), (Profile.RewardsOnline.timeOnlineReward, Clock.last_play));
    }

    [Theory]
    [InlineData(true, 10, 5)]
    [InlineData(false, 20, 3)]
    public void Radar_videos_and_wheel_turns_pause_between_uses_and_run_out_until_midnight(bool radar, int cap, int pauseMinutes)
    {
        Func<bool> available = radar ? CUtils.CanShowAdsRada : CUtils.CanTurnLuckyWheel;
        for (int use = 1; use <= cap; use++)
        {
            Assert.True(available());
            _ = radar ? Profile.CountShowAdsRada++ : Profile.CountTurnLuckyWheel++;
            // The last use waits for midnight instead. The wheel's pauses add up to 19 × 3 = 57
            // minutes, so FirstLaunch must lie further than that from midnight.
            var next = use < cap ? Clock.now.AddMinutes(pauseMinutes) : FirstLaunch.Date.AddDays(1);
            Host.Restart(next.AddSeconds(-1) - Host.Now);
            Assert.False(available());
            Host.Restart(TimeSpan.FromSeconds(1));
        }

        Assert.True(available());
        Assert.Equal(0, Profile.CountShowAdsRada + Profile.CountTurnLuckyWheel);
    }

    [Fact]
    public void A_login_claim_just_before_midnight_allows_the_next_at_midnight()
    {
        Clock.now = FirstLaunch.Date.AddDays(1).AddSeconds(-1);
        Owner.LastDayReceiveRewardsLogin = 28;
        Profile.SetNextTimeReceiveRewardsLogin();
        Assert.Equal((false, true), (Owner.CanReceiveRewardLogin, Profile.completeLoginCycle));

        // Just over a second, since exactly one would not tick and the date would stay.
        Host.StepBy(1.1f);
        Assert.Equal((true, false), (Owner.CanReceiveRewardLogin, Profile.completeLoginCycle));
    }

    [Fact]
    public void The_maps_free_coins_return_after_two_to_four_minutes_of_unpaused_play()
    {
        int offers = 0;
        Clock.ActionShowFreeCoin += () => offers++;
        Clock.SetTimeFreeCoinAds();
        Host.Run(119);
        GameTime.Scale = 0;
        Host.Run(240);
        Assert.False(Profile.canShowFreeCoinAdsMap);

        GameTime.Scale = 1;
        // 119 + 121 = 240 seconds, the longest wait possible; the paused 240 in between must not
        // count.
        Host.Run(121);
        Assert.Equal((true, 1), (Profile.canShowFreeCoinAdsMap, offers));
    }
}
