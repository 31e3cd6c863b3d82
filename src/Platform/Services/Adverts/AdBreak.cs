namespace Quelbrin.Platform.Services.Adverts;

/// <summary>A running break, as its view sees it. It ends by itself when its countdown has run out.</summary>
public sealed class AdBreak
{
    internal AdBreak(AdUnit unit, string placement, float seconds)
    {
        Unit = unit;
        Placement = placement;
        Seconds = SecondsLeft = Math.Max(0, seconds);
    }

    /// <summary>Raised once, before the game hears of the outcome.</summary>
    public event Action? Ended;

    public AdUnit Unit { get; }

    public string Placement { get; }

    public float Seconds { get; }

    public float SecondsLeft { get; internal set; }

    internal bool IsDismissed { get; private set; }

    /// <summary>Ends the break at the next frame. A video that is closed early earns nothing.</summary>
    public void Close() => IsDismissed = true;

    internal void End() => Log.Guard(Ended);
}
