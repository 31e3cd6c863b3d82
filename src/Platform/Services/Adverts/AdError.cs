namespace Quelbrin.Platform.Services.Adverts;

/// <summary>The error codes of the advert network that have a meaning to the game.</summary>
public static class AdError
{
    public const int NothingToShow = 509;
    public const int NoConnection = 520;
}
