namespace Quelbrin.Game.Core.Profile;

// When each timed offer is next available. All times are the game clock's.
public sealed partial class Owner
{
    private const int LoginCycleDays = 28;

    /// <summary>Whether the map may offer its free coins. Not saved.</summary>
    public bool canShowFreeCoinAdsMap;

    /// <summary>Whether the map's free coins may be doubled by a second video. Not saved.</summary>
    public bool can_x2_free_coin_ads_map;

    /// <summary>Whether the login calendar is full and its next cycle has not begun.</summary>
    public bool completeLoginCycle;

    private int lastDayReceiveRewardsLogin;
    private DateTime next_time_receive_reawards_login;
    private int count_show_ads_rada;
    private DateTime next_time_show_ads_rada;
    private int count_show_turn_lucky_wheel;
    private DateTime next_time_turn_lucky_wheel;
    private DateTime next_time_show_ads_shop_coin;
    private DateTime next_time_show_ads_shop_gem;
    private int counter_ads_buff_stronger_50;
    private DateTime next_time_ads_buff_stronger_25;
    private DateTime next_time_ads_buff_stronger_50;
    private OnlineRewards onlineRewards = null!;

    /// <summary>How many days of the login calendar have been claimed, over all its cycles.</summary>
    public static int LastDayReceiveRewardsLogin
    {
        get => Instance.lastDayReceiveRewardsLogin;
        set
        {
            Instance.SetLoginDays(value);
            Store.SetInt(keyDaysReceiveRewardsLogin, value);
        }
    }

    /// <summary>Whether today's login reward is still to be claimed. Finding that it is begins the calendar's next cycle.</summary>
    public static bool CanReceiveRewardLogin
    {
        get
        {
            if (LastDayReceiveRewardsLogin <= 0)
                return true;
            if (GameHelper.GetDays(Now, Instance.NextTimeReceiveRewardsLogin) > 0)
                return false;

            Instance.completeLoginCycle = false;
            return true;
        }
    }

    public DateTime NextTimeReceiveRewardsLogin
    {
        get => next_time_receive_reawards_login;
        set => Store.SetDate(keyNextTimeReceiveRewardsLogin, next_time_receive_reawards_login = value);
    }

    /// <summary>Radar videos used today. Setting it starts the pause; at the cap it is 0 again, paused until midnight.</summary>
    public int CountShowAdsRada
    {
        get => count_show_ads_rada;
        set
        {
            (count_show_ads_rada, NextTimeAdsRada) = AfterUse(value, CUtils.MAX_COUNT_SHOW_ADS_RADA, CUtils.MINUTES_NEXT_SHOW_ADS_RADAR);
            Store.SetInt(key_count_show_ads_radar, count_show_ads_rada);
        }
    }

    public DateTime NextTimeAdsRada
    {
        get => next_time_show_ads_rada;
        set => Store.SetDate(key_next_time_show_ads_radar, next_time_show_ads_rada = value);
    }

    /// <summary>Wheel turns used today; it works as <see cref="CountShowAdsRada"/> does.</summary>
    public int CountTurnLuckyWheel
    {
        get => count_show_turn_lucky_wheel;
        set
        {
            (count_show_turn_lucky_wheel, NextTimeTurnLuckyWheel) =
                AfterUse(value, CUtils.MAX_COUNT_TURN_LUCKY_WHEEL, CUtils.MINUTES_NEXT_TURN_LUCKY_WHEEL);
            Store.SetInt(key_count_turn_lucky_wheel, count_show_turn_lucky_wheel);
        }
    }

    public DateTime NextTimeTurnLuckyWheel
    {
        get => next_time_turn_lucky_wheel;
        set => Store.SetDate(key_next_time_turn_lucky_wheel, next_time_turn_lucky_wheel = value);
    }

    public DateTime NextTimeAdsShopCoin
    {
        get => next_time_show_ads_shop_coin;
        set => Store.SetDate(key_next_time_show_ads_shop_coin, next_time_show_ads_shop_coin = value);
    }

    public DateTime NextTimeAdsShopGem
    {
        get => next_time_show_ads_shop_gem;
        set => Store.SetDate(key_next_time_show_ads_shop_gem, next_time_show_ads_shop_gem = value);
    }

    /// <summary>Videos watched in the current run of free 50 per cent buffs.</summary>
    public int CounterAds_BuffStronger_50
    {
        get => counter_ads_buff_stronger_50;
        set => Store.SetInt(key_counter_ads_free_buff_stronger_50, counter_ads_buff_stronger_50 = value);
    }

    public DateTime NextTimeAds_BuffStronger_25
    {
        get => next_time_ads_buff_stronger_25;
        set => Store.SetDate(key_next_time_ads_free_buff_stronger_25, next_time_ads_buff_stronger_25 = value);
    }

    public DateTime NextTimeAds_BuffStronger_50
    {
        get => next_time_ads_buff_stronger_50;
        set => Store.SetDate(key_next_time_ads_free_buff_stronger_50, next_time_ads_buff_stronger_50 = value);
    }

    /// <summary>After changing the record in place, call <see cref="SaveRewardOnline"/>.</summary>
    public OnlineRewards RewardsOnline
    {
        get => onlineRewards;
        set
        {
            onlineRewards = value;
            SaveRewardOnline();
        }
    }

    public void SaveRewardOnline() => Store.SetJson(key_time_online_rewards, onlineRewards);

    public bool CanShowAdsCoin() => NextTimeAdsShopCoin <= Now;

    public void SetNextTimeReceiveRewardsLogin() => NextTimeReceiveRewardsLogin = TimerSystems.Instance.NextMidnight;

    public void ResetNextTimeReceiveRewardsLogin() => NextTimeReceiveRewardsLogin = Now;

    private static (int Count, DateTime NextTime) AfterUse(int count, int dailyCap, int pauseMinutes) =>
        count < dailyCap ? (count, Now.AddMinutes(pauseMinutes)) : (0, TimerSystems.Instance.NextMidnight);

    private void SetLoginDays(int days)
    {
        lastDayReceiveRewardsLogin = days;
        completeLoginCycle |= days > 0 && days % LoginCycleDays == 0;
    }
}
