namespace Quelbrin.Game.Core.Clock;

/// <summary>
/// The game clock, which every cool-down and daily reset reads. It takes the device's time once and then counts seconds of its own,
/// so setting the device's clock during a run gains nothing. It lives for the whole run, from before the profile loads.
/// </summary>
public sealed class TimerSystems : Component
{
    public const string pref_key_last_play = "pref_key_last_play";

    private const int ShortestFreeCoinWait = 120;
    private const int LongestFreeCoinWait = 239;

    public DateTime now;

    /// <summary>When the previous run ended.</summary>
    public DateTime last_play;

    /// <summary>Ticks since the clock was created.</summary>
    public long CurrentTimeSec;

    /// <summary>Seconds until the home screen offers its free coins again. Not saved.</summary>
    public float time_receive_free_coin_home;

    private float _storedTickCount;

    /// <summary>Raised about once a second, also while the game is paused, with <see cref="CurrentTimeSec"/>.</summary>
    public event Action<long>? OnValueChangeTimer;

    /// <summary>Raised when the map's free coins are on offer again.</summary>
    public event Action? ActionShowFreeCoin;

    public static TimerSystems Instance { get; private set; } = null!;

    public DateTime NextMidnight => now.Date.AddDays(1);

    public bool CanReceiveFreeCoinHome() => time_receive_free_coin_home <= 0;

    public void SaveTime() => Stores.Secure.SetDate(pref_key_last_play, now);

    /// <summary>Withdraws the map's free coins for a few minutes of game time.</summary>
    public void SetTimeFreeCoinAds()
    {
        Owner.Instance.canShowFreeCoinAdsMap = false;
        int seconds = Rng.Range(ShortestFreeCoinWait, LongestFreeCoinWait + 1);
        Log.Info("[Free Coin] wait for time second " + seconds);
        StartRoutine(WaitForFreeCoinMap(seconds));
    }

    protected override void OnCreated()
    {
        Instance = this;
        now = Device.Now;
        last_play = Stores.Secure.GetDate(pref_key_last_play) ?? now;
        if (!Stores.Secure.HasKey(pref_key_last_play))
            SaveTime();
    }

    protected override void OnFrame()
    {
        _storedTickCount += GameTime.UnscaledDelta;
        if (_storedTickCount <= 1)
            return;

        // The remainder is dropped: however long a frame took, it is worth one tick.
        _storedTickCount = 0;
        CurrentTimeSec++;
        now = now.AddSeconds(1);

        if (Owner.Instance?.RewardsOnline is { timeOnlineReward: > 0 } online)
        {
            online.timeOnlineReward--;
            Owner.Instance.SaveRewardOnline();
        }

        if (time_receive_free_coin_home > 0)
            time_receive_free_coin_home--;
        OnValueChangeTimer?.Invoke(CurrentTimeSec);
    }

    protected override void OnApplicationQuit() => SaveTime();

    private IEnumerable<Wait> WaitForFreeCoinMap(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Owner.Instance.canShowFreeCoinAdsMap = true;
        ActionShowFreeCoin?.Invoke();
    }
}
