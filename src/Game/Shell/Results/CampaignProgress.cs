namespace Quelbrin.Game.Shell.Results;

/// <summary>What a won stage opens.</summary>
public static class CampaignProgress
{
    /// <summary>Selects the stage after a won one, and opens it if it is new. False after the campaign's last.</summary>
    public static bool MovePast(int zone, int stage)
    {
        var endsZone = stage >= EventManager.GetDataZones(zone).stage.Count - 1 || Owner.MaxZone.to_zone < zone;
        if (!endsZone)
            EnterStage(zone, stage + 1);
        else if (zone + 1 < CUtils.MAX_ZONE_MAP)
            EnterZone(zone + 1);
        else
            return false;
        return true;
    }

    private static void EnterStage(int zone, int stage)
    {
        if (Owner.MaxZone.to_zone == zone && Owner.MaxZone.to_stage < stage)
            Owner.MaxZone = new ToZone(zone, stage);
        Owner.Instance.SelectMap(zone, stage);
        if (Owner.BestStar[zone].TotalStage <= stage)
            Owner.Instance.AddBestStar(zone, stage, 0);
    }

    private static void EnterZone(int zone)
    {
        if (Owner.MaxZone.to_zone < zone)
        {
            Owner.MaxZone = new ToZone(zone, 0);
            Owner.Instance.AddBestStar(zone, 0, 0);
        }

        Owner.Instance.SelectMap(zone, 0);
    }
}
