namespace Quelbrin.Game.Core.Profile;

// How far the player has come in the campaign and the Tower.
public sealed partial class Owner
{
    private const int MostStars = 3;

    /// <summary>Change it in place, then call <see cref="SaveModeTownerInfo"/>.</summary>
    public TownerInfo infoModeTowner = null!;

    private ZoneSelect select_zone = null!;
    private ToZone max_zone = null!;
    private List<StarStage> bestStar = null!;

    /// <summary>One record for each zone reached.</summary>
    public static List<StarStage> BestStar => Instance.bestStar;

    public static ZoneSelect SelectZone
    {
        get => Instance.select_zone;
        set => Store.SetJson(key_current_zone, Instance.select_zone = value);
    }

    public static ToZone MaxZone
    {
        get => Instance.max_zone;
        set => Store.SetJson(key_max_zone, Instance.max_zone = value);
    }

    public int TowerRunsLeft => CUtils.MAX_COUNTER_MODE_TOWER - infoModeTowner.counter_play_mode_tower;

    public void SelectMap(int index_zone, int index_stage) => SelectZone = new ZoneSelect(index_zone, index_stage);

    /// <summary>Records a result in the current difficulty; 0 stars merely open the stage.</summary>
    public void AddBestStar(int index_zone, int index_stage, int max_star)
    {
        Action<int, int, int> record = EventManager.idMode switch
        {
            IDMode.Easy => AddBestStarFullModeZoneEasy,
            IDMode.Medium => AddBestStarFullModeZoneMedium,
            IDMode.Hard => AddBestStarFullModeZoneHard,
            _ => throw new NotSupportedException("not supported type " + EventManager.idMode),
        };
        record(index_zone, index_stage, max_star);
        SaveStars();
    }

    /// <summary>As <see cref="AddBestStar"/>, but with <paramref name="fullMode"/> in every difficulty.</summary>
    public void AddBestStarFullMode(int index_zone, int index_stage, int max_star, bool fullMode)
    {
        if (!fullMode)
        {
            AddBestStar(index_zone, index_stage, max_star);
            return;
        }

        AddBestStarFullModeZoneEasy(index_zone, index_stage, max_star);
        AddBestStarFullModeZoneMedium(index_zone, index_stage, max_star);
        AddBestStarFullModeZoneHard(index_zone, index_stage, max_star);
        SaveStars();
    }

    /// <summary>Records a result without saving.</summary>
    public void AddBestStarFullModeZoneEasy(int zone, int stage, int stars) => StarsOf(zone).AddModeEasy(stage, stars);

    /// <inheritdoc cref="AddBestStarFullModeZoneEasy"/>
    public void AddBestStarFullModeZoneMedium(int zone, int stage, int stars) => StarsOf(zone).AddModeMedium(stage, stars);

    /// <inheritdoc cref="AddBestStarFullModeZoneEasy"/>
    public void AddBestStarFullModeZoneHard(int zone, int stage, int stars) => StarsOf(zone).AddModeHard(stage, stars);

    public void SaveModeTownerInfo() => Store.SetJson(key_mode_towner_info, infoModeTowner);

    /// <summary>Counts one of the day's Tower runs.</summary>
    public void UseTowerRun()
    {
        infoModeTowner.counter_play_mode_tower++;
        SaveModeTownerInfo();
    }

    /// <summary>For developers: three stars everywhere, in every difficulty.</summary>
    public void CheatGetAllStage() => CheatUpTo(CUtils.MAX_ZONE_MAP, fullMode: true);

    /// <summary>For developers: replaces all stars by three on every stage up to the end of a zone, in the current difficulty.</summary>
    public void CheatGetZone(int index_zone) => CheatUpTo(index_zone, fullMode: false);

    private void CheatUpTo(int lastZone, bool fullMode)
    {
        MaxZone = new ToZone(lastZone, ZoneData.Stages - 1);
        SelectMap(Math.Max(0, lastZone - 1), ZoneData.Stages - 1);
        bestStar = [];
        for (int zone = 0; zone <= lastZone; zone++)
        {
            Store.SetBool(ZoneUnlockedKey(zone), true);
            for (int stage = 0; stage < ZoneData.Stages; stage++)
                AddBestStarFullMode(zone, stage, MostStars, fullMode);
        }
    }

    private StarStage StarsOf(int zone)
    {
        while (bestStar.Count <= zone)
            bestStar.Add(new StarStage());
        return bestStar[zone];
    }

    private void SaveStars() => Store.SetJson(key_best_star_zone, bestStar);
}
