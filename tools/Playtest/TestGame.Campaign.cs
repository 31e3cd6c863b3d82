namespace Quelbrin.Playtest;

public sealed partial class TestGame
{
    /// <summary>Records wins on the campaign's first stages, and opens and selects the stage after them.</summary>
    public static void ClearStages(int count, IDMode mode = IDMode.Easy, int stars = 3)
    {
        var remembered = EventManager.idMode;
        EventManager.idMode = mode;
        for (var level = 0; level <= count; level++)
            Owner.Instance.AddBestStar(level / ZoneData.Stages, level % ZoneData.Stages, level < count ? stars : 0);
        EventManager.idMode = remembered;

        if (mode != IDMode.Easy)
            return;
        var (zone, stage) = Math.DivRem(count, ZoneData.Stages);
        Owner.MaxZone = new(zone, stage);
        Owner.Instance.SelectMap(zone, stage);
    }
}
