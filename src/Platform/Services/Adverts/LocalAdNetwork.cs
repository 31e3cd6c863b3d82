/*
 * Plays adverts as timed breaks. A show request queues its notices and calls Begin, which holds
 * the engine and hands the break to the presenter. Update counts the break down, calls Finish when
 * it is over, and then delivers the queued notices, so listeners hear nothing from inside the
 * request itself. One break runs at a time, and a unit can be shown only if Initialise has listed
 * it.
 */
namespace Quelbrin.Platform.Services.Adverts;

/// <summary>Adverts without a network: a timed break, during which the game and its sound are held.</summary>
public sealed class LocalAdNetwork(OutsideServices services) : IAdNetwork
{
    /// <summary>A stalled frame must not count as time spent watching.</summary>
    private const float LongestFrame = 0.25f;

    private readonly List<IAdListener> listeners = [];
    private readonly Queue<Action<IAdListener>> notices = [];
    private AdUnit[] units = [];
    private bool reportsRewards;
    private bool interstitialLoaded;
    private bool applicationPaused;

    /// <summary>Switch it off to see how the game fares with no video to show.</summary>
    public bool HasVideos
    {
        get;
        set
        {
            // The initial true goes straight to the backing field, so it queues no notice; nor
            // does setting the value it already has.
            if (field != value)
                notices.Enqueue(listener => listener.OnVideoAvailabilityChanged(value));
            field = value;
        }
    } = true;

    /// <summary>Switch it off to keep interstitials from loading.</summary>
    public bool HasInterstitials { get; set; } = true;

    /// <summary>The break on screen, if any.</summary>
    public AdBreak? Break { get; private set; }

    public bool IsVideoAvailable => HasVideos && units.Contains(AdUnit.RewardedVideo);

    public bool IsInterstitialLoaded => HasInterstitials && interstitialLoaded && Break is null;

    public void EnableClientRewards() => reportsRewards = true;

    public void CheckIntegration() => Log.Info("[Ads] Breaks are local: no network is used.");

    public void Initialise(string appKey, params AdUnit[] units) => this.units = units;

    public void Subscribe(IAdListener listener) => listeners.Add(listener);

    public void SetApplicationPaused(bool paused) => applicationPaused = paused;

    public void ShowVideo(string placement = "")
    {
        // A second request in quick succession shares the video that has just begun.
        if (Break is { Unit: AdUnit.RewardedVideo })
            return;
        // This also catches a request made during an interstitial: it fails by notice, and the
        // running break goes on.
        if (!IsVideoAvailable || Break is not null)
        {
            notices.Enqueue(listener => listener.OnVideoShowFailed(AdError.NothingToShow));
            return;
        }

        notices.Enqueue(listener => listener.OnVideoOpened());
        notices.Enqueue(listener => listener.OnVideoStarted());
        Begin(new AdBreak(AdUnit.RewardedVideo, placement, Settings.GetFloat("Ads:VideoSeconds", 5)));
    }

    public void LoadInterstitial()
    {
        interstitialLoaded = units.Contains(AdUnit.Interstitial);
        if (IsInterstitialLoaded)
            notices.Enqueue(listener => listener.OnInterstitialReady());
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialLoaded)
        {
            notices.Enqueue(listener => listener.OnInterstitialShowFailed(AdError.NothingToShow));
            return;
        }

        // One load pays for one showing, so LoadInterstitial must be called again before the next.
        interstitialLoaded = false;
        notices.Enqueue(listener => listener.OnInterstitialOpened());
        notices.Enqueue(listener => listener.OnInterstitialShowSucceeded());
        Begin(new AdBreak(AdUnit.Interstitial, "", Settings.GetFloat("Ads:InterstitialSeconds", 3)));
    }

    internal void Update(float seconds)
    {
        if (Break is { } running)
        {
            // The time left stands still while paused or once dismissed. A frame of 2 seconds
            // takes off just 0.25, so 5 becomes 4.75. Clamping at 0 makes the exact comparison
            // below reliable.
            if (!applicationPaused && !running.IsDismissed)
                running.SecondsLeft = Math.Max(0, running.SecondsLeft - Math.Min(seconds, LongestFrame));
            if (running.IsDismissed || running.SecondsLeft == 0)
                Finish(running);
        }

        // What a listener causes now is heard next frame.
        for (var waiting = notices.Count; waiting > 0; waiting--)
        {
            var notice = notices.Dequeue();
            // Looping over a copy lets a listener call Subscribe from its handler; the newcomer is
            // included from the next notice on.
            foreach (var listener in listeners.ToArray())
                Log.Guard(notice, listener);
        }
    }

    private void Begin(AdBreak adBreak)
    {
        // Break is set first, so the presenter already finds it here. With no presenter the break
        // still runs, and Update ends it when its time is up.
        Break = adBreak;
        Engine.Current.IsHeld = true;
        Log.Guard(() => services.Presenter?.ShowAdBreak(adBreak));
    }

    private void Finish(AdBreak adBreak)
    {
        // Cleared before End, so that a handler of Ended finds no break running and the engine
        // released.
        Break = null;
        Engine.Current.IsHeld = false;
        adBreak.End();
        if (adBreak.Unit == AdUnit.Interstitial)
        {
            notices.Enqueue(listener => listener.OnInterstitialClosed());
            return;
        }

        // Zero left means watched to the end. A video dismissed with 2 seconds left skips this and
        // reports only that it closed.
        if (adBreak.SecondsLeft == 0)
        {
            notices.Enqueue(listener => listener.OnVideoEnded());
            if (reportsRewards)
                notices.Enqueue(listener => listener.OnVideoRewarded(adBreak.Placement));
        }

        notices.Enqueue(listener => listener.OnVideoClosed());
    }
}
