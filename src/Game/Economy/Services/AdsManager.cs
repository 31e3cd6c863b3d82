namespace Quelbrin.Game.Economy.Services;

/// <summary>
/// The one gateway to the advert network. One video and one interstitial are in flight at a time: a new request replaces the
/// callbacks of an unfinished one.
/// </summary>
public sealed class AdsManager : Component, IAdListener
{
    private static AdsManager? instance;

    private Action? eventRewardsAdsCompleted;
    private Action? eventRewardsAdsSkipped;
    private Action? eventShowRewardsAds;
    private Action? eventInterstitalAdsClosed;
    private Action<int>? eventRewardsAdsFall;
    private int count_ads_full;
    private bool isCompeleteAds;
    private bool isSkippedAds;

    private static string appKey => Settings.Get("Ads:AppKey");

    private static IAdNetwork Network => OutsideServices.Current.Ads;

    public static bool IsReadyInterstitial() => Network.IsInterstitialLoaded;

    public static bool IsReadyVideoRewards() => Network.IsVideoAvailable;

    /// <summary>Shows a rewarded video. When none can be shown, the player is told so and no callback runs.</summary>
    /// <param name="adsComplete">Runs once if the video earns its reward. Grant here and nowhere else.</param>
    /// <param name="adsSkipped">Runs once if the video closes without its reward.</param>
    /// <param name="adsShow">Runs once when the video opens.</param>
    /// <param name="placment">One of <see cref="AdsPlacment"/>, or empty.</param>
    public static void ShowVideoRewards(Action? adsComplete, Action? adsSkipped, Action? adsShow, string placment)
    {
        Log.Info("[Ads] Show rewards with placment  " + placment);
        var ads = instance ?? throw new InvalidOperationException("The advert service has not been started.");
        ads.eventRewardsAdsSkipped = adsSkipped;
        ads.eventRewardsAdsCompleted = adsComplete;
        ads.eventShowRewardsAds = adsShow;
        ads.eventRewardsAdsFall = TellFailure;
        if (!Network.IsVideoAvailable)
        {
            Take(ref ads.eventRewardsAdsFall)?.Invoke(Device.IsOnline ? AdError.NothingToShow : AdError.NoConnection);
            return;
        }

        (ads.isCompeleteAds, ads.isSkippedAds) = (false, false);
        try
        {
            Network.ShowVideo(placment);
        }
        catch (Exception fault) when (!string.IsNullOrEmpty(placment))
        {
            Log.Error(fault.Message);
            Network.ShowVideo();
        }
    }

    /// <summary>Counts a request, and shows an interstitial once the profile's interval is reached and one is loaded.</summary>
    /// <param name="adsClosed">Runs when the interstitial closes, and never if none is shown.</param>
    public static void ShowInterstitial(Action? adsClosed)
    {
        if (instance is null || Owner.Instance.NoAds || ++instance.count_ads_full < Owner.Instance.CountShowAdsFull)
            return;
        if (instance.TryShowInterstitial(adsClosed))
            instance.count_ads_full = 0;
    }

    /// <summary>Shows an interstitial now if one is loaded, leaving the pacing alone.</summary>
    public static void ShowInterstitialEnless(Action? adsClosed)
    {
        if (instance is not null && !Owner.Instance.NoAds)
            instance.TryShowInterstitial(adsClosed);
    }

    /// <summary>Starts the network, once the profile has loaded.</summary>
    public void Init()
    {
        instance = this;
        Network.EnableClientRewards();
        Network.CheckIntegration();
        Network.Initialise(appKey, AdUnit.RewardedVideo, AdUnit.Interstitial);
        Network.Subscribe(this);
        Network.LoadInterstitial();
    }

    void IAdListener.OnVideoOpened() => Take(ref eventShowRewardsAds)?.Invoke();

    void IAdListener.OnVideoRewarded(string placement)
    {
        // A network may report the reward after the closing; by then the video was a skip, and a skip pays nothing.
        if (isSkippedAds)
            return;
        isCompeleteAds = true;
        Take(ref eventRewardsAdsCompleted)?.Invoke();
        QuestManager.Instance.QuestVideoRewards();
    }

    void IAdListener.OnVideoClosed()
    {
        if (isCompeleteAds)
            return;
        isSkippedAds = true;
        eventRewardsAdsCompleted = null;
        Take(ref eventRewardsAdsSkipped)?.Invoke();
    }

    void IAdListener.OnVideoShowFailed(int code) => Take(ref eventRewardsAdsFall)?.Invoke(code);

    void IAdListener.OnInterstitialClosed()
    {
        Network.LoadInterstitial();
        Take(ref eventInterstitalAdsClosed)?.Invoke();
    }

    void IAdListener.OnInterstitialLoadFailed(int code) => Network.LoadInterstitial();

    void IAdListener.OnInterstitialRewarded() => Network.LoadInterstitial();

    protected override void OnApplicationPause(bool paused) => Network.SetApplicationPaused(paused);

    private static void TellFailure(int code) =>
        CUtils.ShowPopupNotify(code == AdError.NoConnection ? CUtils.CONTENT_NO_ADS_INTERNET : CUtils.CONTENT_NO_ADS_READY);

    // A slot is emptied before its callback runs, so that a callback which fails can never run twice.
    private static T? Take<T>(ref T? slot) where T : Delegate => Interlocked.Exchange(ref slot, null);

    private bool TryShowInterstitial(Action? adsClosed)
    {
        eventInterstitalAdsClosed = adsClosed;
        if (!Network.IsInterstitialLoaded)
            return false;
        Network.ShowInterstitial();
        return true;
    }
}
