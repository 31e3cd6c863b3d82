namespace Quelbrin.Game.Core.Profile;

// Loading the campaign and the Tower.
public sealed partial class Owner
{
    /// <summary>The furthest stage reached, counted through all zones from 0.</summary>
    private int Reached => max_zone.to_zone * ZoneData.Stages + Math.Max(0, max_zone.to_stage);

    private static bool IsOnTheMap(int zone, int stage) => zone is >= 0 and <= CUtils.MAX_ZONE_MAP && stage < ZoneData.Stages;

    private void LoadCampaign()
    {
        select_zone = LoadRecord(key_current_zone, new ZoneSelect(), saved => IsOnTheMap(saved.current_zone, saved.current_stage));
        max_zone = LoadRecord(key_max_zone, new ToZone(), saved => IsOnTheMap(saved.to_zone, saved.to_stage));
        bestStar = Store.GetJson<List<StarStage>>(key_best_star_zone, zones => zones.Count > 0 && zones.All(zone => zone is not null))
            ?? [];
        if (!Store.GetBool(key_game_update_mode))
            bestStar.ForEach(SplitIntoDifficulties);

        ReconcileProgress();
        SaveStars();

        // A stage beyond the furthest reached, as when that and the stars came back from an older backup, is not open to play.
        if (select_zone.current_zone * ZoneData.Stages + select_zone.current_stage > Reached)
            SelectMap(max_zone.to_zone, Math.Max(0, max_zone.to_stage));
        Store.SetBool(key_game_update_mode, true);
    }

    /// <summary>
    /// The stars and the furthest stage tell the same story. One that was lost, or came back from an older backup, is brought up to
    /// the other: each stage on the way gets the one star on Easy that it must have earned.
    /// </summary>
    private void ReconcileProgress()
    {
        int reached = Reached;
        int opened = bestStar.Count == 0 ? -1 : (bestStar.Count - 1) * ZoneData.Stages + bestStar[^1].TotalStage - 1;
        if (opened > reached)
        {
            MaxZone = new ToZone(opened / ZoneData.Stages, opened % ZoneData.Stages);
        }
        else if (opened < reached)
        {
            for (int stage = 0; stage <= reached; stage++)
                StarsOf(stage / ZoneData.Stages).AddModeEasy(stage % ZoneData.Stages, stage < reached ? 1 : 0);
        }
    }

    /// <summary>Stars from before there were difficulties count as Easy, and each stage won opens on Medium.</summary>
    private static void SplitIntoDifficulties(StarStage zone)
    {
        if (zone.TotalStage == 0 && zone.best_star is { } old)
            zone.best_star_easy = [.. old];
        for (int stage = 0; stage < zone.TotalStage; stage++)
            zone.AddModeMedium(stage, 0);
    }

    private void LoadTower()
    {
        infoModeTowner = LoadRecord(key_mode_towner_info, new TownerInfo(), saved => saved.current_tower >= 0);
        if ((Now - infoModeTowner.lastTimePlay_mode_tower).TotalDays >= 1)
        {
            infoModeTowner.counter_play_mode_tower = 0;
            infoModeTowner.lastTimePlay_mode_tower = Now;
            SaveModeTownerInfo();
        }
    }
}
