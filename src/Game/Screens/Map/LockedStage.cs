namespace Quelbrin.Game.Screens.Map;

/// <summary>Tells the player which stage stands in the way of another. Zones and stages count from 0.</summary>
public static class LockedStage
{
    private const string StageMessage = "Clear Level {0} - {1} mode {2} to unlock map";
    private const string ZoneMessage = "Clear Level {0} - {1} to mode {2} unlock map";

    public static (int Zone, int Stage) Before(int zone, int stage) => stage > 0 ? (zone, stage - 1) : (zone - 1, ZoneData.Stages - 1);

    public static void Explain(int zone, int stage, bool isZoneLocked = false)
    {
        var before = Before(zone, stage);
        var difficulty = EventManager.idMode <= IDMode.Hard ? $"{EventManager.idMode}" : "";
        CUtils.ShowPopupNotify(string.Format(isZoneLocked ? ZoneMessage : StageMessage, before.Zone + 1, before.Stage + 1, difficulty));
    }
}
