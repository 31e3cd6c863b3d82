namespace Quelbrin.Game.Screens.Map;

/// <summary>One page of the map: a zone's island with its trail of ten stages, under a lock until the player has reached it.</summary>
public sealed partial class MapZone : Component
{
    private const string key_desc_unlock_zone = "CLEAR ZONE {0} TO UNLOCK";
    private const string animation_idle = "idle";
    private const string animation_unlock = "unlock";

    public Animator skeletonLock = null!;
    public Color color_gray = Color.Hex("#a9a2cc");
    public Image imageMap = null!;
    public Entity objectUnlockStages = null!;
    public Label labelZoneNames = null!;
    public Label labelDesc = null!;
    public IReadOnlyList<StageItems> stages = [];
    public int index_zone;
    public int cached_total_star;

    private RoutineHandle unlocking;

    private bool IsLocked => Owner.MaxZone.to_zone < index_zone;

    private bool IsUnlockDue => index_zone != 0 && !IsLocked && cached_total_star >= CUtils.StarsUnlockZone[index_zone] &&
        !Stores.Secure.GetBool(Owner.ZoneUnlockedKey(index_zone));

    public void SetZone(int index, int total_stars)
    {
        (index_zone, cached_total_star) = (index, total_stars);
        if (IsUnlockDue)
            AnimationUnlockMap();
        else
            InitZone();
    }

    /// <summary>Shows the zone and its stages as the player's progress has them.</summary>
    public void InitZone()
    {
        var (zone, furthest) = (EventManager.GetDataZones(index_zone), Owner.MaxZone);
        var lastOpen = IsLocked ? -1 : furthest.to_zone == index_zone ? furthest.to_stage : stages.Count - 1;

        // Reached but not yet open, while its first stage waits for the last one before it: only the picture is greyed.
        var isUnopened = !IsLocked && lastOpen < 0;
        (imageMap.Grey, imageMap.Color) = (lastOpen < 0, lastOpen < 0 ? color_gray : Color.White);
        labelZoneNames.Text = CUtils.NamesZone[index_zone].ToUpperInvariant();
        labelDesc.Text = IsLocked ? string.Format(key_desc_unlock_zone, index_zone) : "";
        objectUnlockStages.SetActive(IsLocked);
        skeletonLock.Play(animation_idle);

        foreach (var (index, stage) in stages.Index())
        {
            stage.Dispose();
            stage.SetStage(index_zone, index, canSelect: !IsLocked, SelectStage);
            if (index <= lastOpen)
                ActiveStage(index, zone);
            else if (!isUnopened)
                ShowBoss(index, zone, isActive: false);
        }
    }

    public void ActiveAllStage(ZoneData zone)
    {
        for (var index = 0; index < stages.Count; index++)
            ActiveStage(index, zone);
    }

    public void ActiveStage(int index_stage, ZoneData zone)
    {
        if (index_stage < 0 || index_stage >= stages.Count)
            return;
        stages[index_stage].ActiveStage();
        ShowBoss(index_stage, zone, isActive: true);
    }

    /// <summary>
    /// Breaks the lock, once in a profile's life. The stars decide only when: progress alone opens a zone for play.
    /// The stages stay cleared under it, so that none can be picked before the zone is built, at the end.
    /// </summary>
    public void AnimationUnlockMap()
    {
        if (!IsUnlockDue)
            return;
        Stores.Secure.SetBool(Owner.ZoneUnlockedKey(index_zone), true);
        foreach (var stage in stages)
        {
            stage.Dispose();
            stage.image_stage.Grey = true;
        }

        labelZoneNames.Text = labelDesc.Text = "";
        objectUnlockStages.SetActive(true);
        skeletonLock.Play(animation_unlock);
        unlocking = After(Wait.RealSeconds(skeletonLock.Length), InitZone);
    }

    public void SelectStage(int index_zone, int index_stage)
    {
        var furthest = Owner.MaxZone;
        if (index_zone > furthest.to_zone || (index_zone == furthest.to_zone && index_stage > furthest.to_stage))
        {
            LockedStage.Explain(index_zone, index_stage, isZoneLocked: index_zone > furthest.to_zone);
            return;
        }

        Owner.Instance.SelectMap(index_zone, index_stage);
        RootUI.Instance.ShowPopupParty();
    }

    protected override void OnDisabled() => unlocking.Stop();

    private void ShowBoss(int index, ZoneData zone, bool isActive)
    {
        if (EventManager.GetStageInfo(zone, index) is { isBoss: true } stage)
            stages[index].ShowBorderBoss(isActive, stage.listEnemy[^1].character);
    }
}
