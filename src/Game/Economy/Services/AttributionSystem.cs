namespace Quelbrin.Game.Economy.Services;

/// <summary>The milestones that are reported to the attribution service.</summary>
public static class AttributionSystem
{
    private static IAttributionService Service => OutsideServices.Current.Attribution;

    /// <summary>Only the first zone's fifth and tenth stages are milestones. Both arguments count from 0.</summary>
    public static void WinLevel(int zone, int stage)
    {
        if (zone == 0 && stage is 4 or 9)
            Service.SendEvent($"win_level_{stage + 1}");
    }

    /// <param name="day">The whole days since the first launch.</param>
    public static void EventLoginday(int day)
    {
        if (day is 3 or 7 or 14)
            Service.SendEvent($"event_login_day_{day}");
    }

    public static void EventUpgradeRankCharacter(IDCharacter character) => Service.SendEvent($"upgrade_character_{character}");
}
