namespace Quelbrin.Playtest.Campaign;

/// <summary>One fight of a career.</summary>
/// <param name="IsReplay">The rung had been cleared before.</param>
/// <param name="Seconds">From the intro to the result.</param>
/// <param name="Played">All the time played when it ended, menus and adverts included.</param>
/// <param name="Party">The party's <see cref="Strength"/>.</param>
/// <param name="Enemies">The opponents' <see cref="Strength"/>.</param>
public sealed record Bout(Rung Rung, bool IsReplay, bool Won, double Seconds, int Day, TimeSpan Played, float Party, float Enemies);
