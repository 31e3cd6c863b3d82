namespace Quelbrin.Game.Core.Dormant;

// Components that a template may carry but that have no behaviour, so they share this file.

public sealed class DazuController : Component;

public sealed class DazuManager : Component;

/// <summary>A fade between scenes that shows nothing: scenes change at once.</summary>
public sealed class FadingLoading : Component
{
    public void FadeIn()
    {
    }

    public void FadeOut()
    {
    }
}
