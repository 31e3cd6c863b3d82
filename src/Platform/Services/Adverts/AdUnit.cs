/*
 * The two advert formats, which LocalAdNetwork times and reports differently.
 */
namespace Quelbrin.Platform.Services.Adverts;

public enum AdUnit
{
    RewardedVideo,
    Interstitial,
}
