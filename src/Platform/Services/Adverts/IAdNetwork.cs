namespace Quelbrin.Platform.Services.Adverts;

/// <summary>A rewarded-video and interstitial advert network. Outcomes reach the listeners later, on the main thread.</summary>
public interface IAdNetwork
{
    bool IsVideoAvailable { get; }

    bool IsInterstitialLoaded { get; }

    /// <summary>Has rewards reported to the listeners, rather than to a server.</summary>
    void EnableClientRewards();

    /// <summary>Writes a diagnostic line to the log.</summary>
    void CheckIntegration();

    void Initialise(string appKey, params AdUnit[] units);

    void Subscribe(IAdListener listener);

    void ShowVideo(string placement = "");

    void LoadInterstitial();

    void ShowInterstitial();

    void SetApplicationPaused(bool paused);
}
