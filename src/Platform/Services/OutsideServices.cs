namespace Quelbrin.Platform.Services;

/// <summary>
/// The services that a game would reach over a network, each behind a narrow interface. The forms set up here are local: nothing
/// leaves the machine, and without a data folder nothing touches the disk. A host or a test may put another in the place of any.
/// </summary>
public sealed class OutsideServices : IDisposable
{
    internal OutsideServices(DataFolder? folder)
    {
        Events = new EventLog(folder?.PathOf("events"));
        Ads = LocalAds = new LocalAdNetwork(this);
        Analytics = new LocalAnalytics(Events);
        Attribution = new LocalAttribution(Events);
        Social = new LocalSocial(Events);
        Games = new LocalGamesService(this);
        Notifications = new LocalNotifications(this);
    }

    public static OutsideServices Current => Engine.Current.Services;

    public IAdNetwork Ads { get; set; }

    public IAnalyticsService Analytics { get; set; }

    public IAttributionService Attribution { get; set; }

    public ISocialService Social { get; set; }

    public IGamesService Games { get; set; }

    public INotificationService Notifications { get; set; }

    /// <summary>Draws what the local services show. Without one they run their course unseen.</summary>
    public IServicePresenter? Presenter { get; set; }

    /// <summary>The local advert network, with its running break and its switches.</summary>
    public LocalAdNetwork LocalAds { get; }

    /// <summary>What the local analytics, attribution and social services have recorded.</summary>
    public EventLog Events { get; }

    public void Dispose() => Events.Dispose();

    internal void Update()
    {
        LocalAds.Update(GameTime.UnscaledDelta);
        (Notifications as LocalNotifications)?.Update();
    }
}
