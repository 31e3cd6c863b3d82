namespace Quelbrin.Game.Core.Profile;

// Loading the campaign and the Tower.
public sealed partial class Owner
{
    private static bool IsOnTheMap(int zone, int stage) => zone is >= 0 and <= CUtils.MAX_ZONE_MAP && stage < StagesPerZone;

    private void LoadCampaign()
    {
        select_zone = LoadRecord(key_current_zone, new ZoneSelect(), saved => IsOnTheMap(saved.current_zone, saved.current_stage));

        // The stars and the furthest stage tell the same story, so whichever is lost is made good from the other.
        var furthest = Store.GetJson<ToZone>(key_max_zone, saved => IsOnTheMap(saved.to_zone, saved.to_stage));
        var stars = Store.GetJson<List<StarStage>>(key_best_star_zone, zones => zones.Count > 0 && zones.All(zone => zone is not null));
        bestStar = stars ?? [];
        if (stars is null)
            OpenStagesUpTo(furthest ?? new ToZone());
        else if (!Store.GetBool(key_game_update_mode))
            stars.ForEach(SplitIntoDifficulties);

        SaveStars();
        Store.SetBool(key_game_update_mode, true);
        MaxZone = furthest ?? new ToZone(bestStar.Count - 1, Math.Max(0, bestStar[^1].TotalStage - 1));
    }

    /// <summary>Opens a stage on Easy, with the one star that each stage before it must have earned.</summary>
    private void OpenStagesUpTo(ToZone furthest)
    {
        int last = furthest.to_zone * StagesPerZone + Math.Max(0, furthest.to_stage);
        for (int stage = 0; stage <= last; stage++)
            StarsOf(stage / StagesPerZone).AddModeEasy(stage % StagesPerZone, stage < last ? 1 : 0);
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
