namespace Quelbrin.Game.Shell.Kit;

/// <summary>How a wait is written. One that has run out reads as zero.</summary>
public static class Countdown
{
    /// <summary>"04:59", with the hours in front when there are any.</summary>
    public static string Text(TimeSpan left) => left.TotalHours >= 1 ? WithHours(left) : WithHours(left)[3..];

    /// <summary>"00:04:59".</summary>
    public static string WithHours(TimeSpan left) =>
        left <= TimeSpan.Zero ? "00:00:00" : $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    public static string Text(float seconds) => Text(TimeSpan.FromSeconds(seconds));

    /// <summary>From the game clock's now.</summary>
    public static string Until(DateTime time) => Text(time - TimerSystems.Instance.now);
}
