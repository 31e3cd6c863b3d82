/*
 * Callbacks for the stages of a video or an interstitial, with empty default bodies so that an
 * implementer overrides just a few. LocalAdNetwork queues them; a video watched through gives
 * opened, started, ended, rewarded if enabled, then closed.
 */
namespace Quelbrin.Platform.Services.Adverts;

/// <summary>The advert network's notifications. A listener implements those that it cares about.</summary>
public interface IAdListener
{
    void OnVideoAvailabilityChanged(bool available) { }

    void OnVideoOpened() { }

    void OnVideoStarted() { }

    void OnVideoClicked(string placement) { }

    void OnVideoEnded() { }

    void OnVideoRewarded(string placement) { }

    void OnVideoClosed() { }

    void OnVideoShowFailed(int code) { }

    void OnInterstitialReady() { }

    void OnInterstitialLoadFailed(int code) { }

    void OnInterstitialOpened() { }

    void OnInterstitialShowSucceeded() { }

    void OnInterstitialShowFailed(int code) { }

    void OnInterstitialClicked() { }

    void OnInterstitialRewarded() { }

    void OnInterstitialClosed() { }
}
