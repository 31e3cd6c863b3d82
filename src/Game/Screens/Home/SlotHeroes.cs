/*
 * Moves one slot between its states and handles taps and purchases on it. SetCharacter and
 * InitSlot both start from Dispose, which blanks the slot, so parts of two states never mix.
 * Buying, watching a video and closing the purchase popup lead back to InitSlot, which asks Owner
 * afresh whether the place is unlocked. The field index tells the purchases which place they are
 * for.
 */
namespace Quelbrin.Game.Screens.Home;

/// <summary>One pedestal of Home's party row: a hero, an open place, or a locked one with its two prices.</summary>
public sealed partial class SlotHeroes : Component
{
    private const int ModelOrder = 10;

    public Label labelCharacterName = null!;
    public Entity icon_add_slot = null!;
    public Entity icon_lock_slot = null!;
    public Entity title_unlock_slot = null!;
    public Entity title_select_hero = null!;
    public Button buttonSelectSlot = null!;
    public Entity parentCharacter = null!;
    public Button buttonObjectAds = null!;
    public Button buttonGem = null!;
    public Label textCounterGem = null!;
    public Label textCounterAds = null!;
    public Entity notifyObject = null!;
    /// <summary>
    /// Null while a figure loads and after Dispose. The party row draws its attackers by this
    /// field, and the punches stop when it is null.
    /// </summary>
    public Skeleton? cachedSekeleton;
    public int index;
    public bool isLock = true;
    public IDCharacter cachedCharacter;

    private Entity namePlate = null!;
    private Label heroName = null!;
    private Image rankIcon = null!;
    private RoutineHandle loading;

    /// <summary>
    /// Children already marked for destruction do not count, so a figure on its way out does not
    /// make the slot look filled.
    /// </summary>
    public bool HasCharacter => parentCharacter.Children.Any(child => !child.IsDoomed);

    /// <summary>Shows an owned hero.</summary>
    /// <param name="callBackInit">Runs once the figure stands on the pedestal.</param>
    public void SetCharacter(IDCharacter character, IDRank rank, Action? callBackInit)
    {
        // Must come before the assignments below, since it sets isLock back to true and blanks the
        // name plate.
        Dispose();
        (isLock, cachedCharacter) = (false, character);
        var scale = ModelScale(character);
        loading = StartRoutine(CUtils.LoadCharacter(character, parentCharacter, default, scale, rank, ModelOrder, skeleton =>
        {
            // Stored ahead of the callback, so that whatever the callback starts can already find
            // the figure.
            cachedSekeleton = skeleton;
            callBackInit?.Invoke();
        }));

        var hero = Owner.GetCharacterInfo(character)!;
        namePlate.SetActive(true);
        (labelCharacterName.Text, heroName.Text) = ($"LV.{hero.ShownLevel}", EventManager.GetNameCharacter(character));
        rankIcon.Sprite = EventManager.GetIconRank(rank);

        // At the level cap of its rank a hero can grow only by a new rank, so the rank check
        // replaces the level check there.
        var canGrow = hero.current_level == EventManager.GetInfomationRank(rank).MaxLevel ? hero.CanUpgradeRank() : hero.CanUpgradeLevel();
        notifyObject.SetActive(canGrow);
        // Lights Home's dot but never puts it out, or a hero who cannot grow would cancel the dot
        // lit by another slot.
        if (canGrow)
            Entity.InParents<UIHome>()?.ShowNotifyHero();
    }

    /// <summary>Shows an empty slot, open or locked.</summary>
    public void InitSlot(int index)
    {
        Dispose();
        (this.index, isLock) = (index, !Owner.Instance.IsSlotUnlock(index));
        ShowEmptyMarks(open: !isLock, locked: isLock);
        textCounterAds.Text = $"{Owner.Instance.VideosTowardSlot(index)}/{CUtils.MAX_COUNTER_ADS_UNLOCK_SLOT}";
        textCounterGem.Text = $"{CUtils.MAX_GEM_UNLOCK_SLOT}";
    }

    /// <summary>
    /// Blanks the slot for reuse rather than ending it: the state methods call it first, and Home
    /// calls it through the row when it starts to close.
    /// </summary>
    public void Dispose()
    {
        // Stopped before the children go, so that a load in progress cannot set a figure on the
        // cleared pedestal.
        loading.Stop();
        RemoveCharacter();
        ShowEmptyMarks(open: false, locked: false);
        namePlate.SetActive(false);
        notifyObject.SetActive(false);
        (labelCharacterName.Text, cachedSekeleton, isLock) = ("", null, true);
    }

    public void RemoveCharacter() => parentCharacter.DestroyChildren();

    public void SelectSlot()
    {
        // An open slot leads to the hero screen whether it is filled or empty. Only a locked one
        // without a figure asks for its price.
        if (isLock && !HasCharacter)
            ShowNotification();
        else
            OpenHeroScreen();
    }

    public void OpenHeroScreen() => EventManager.LoadScene(IDScene.Character);

    /// <summary>
    /// Dispose leaves isLock true even on an owned place, so ownership is asked of Owner as well
    /// before the popup opens.
    /// </summary>
    public void ShowNotification()
    {
        // The slot is shown afresh when the popup closes, or one bought there would go on asking for its price here.
        if (isLock && !Owner.Instance.IsSlotUnlock(index))
            RootUI.Instance.ShowPopupBuySlot(index, _ => InitSlot(index));
    }

    public void BuySlotByGem()
    {
        // When the purchase does not go through, the slot stays as it is and the currency shop
        // opens instead.
        if (Owner.Instance.TryBuySlot(index))
            InitSlot(index);
        else
            RootUI.Instance.ShowPopupShop(UIPopupShop.TypeShop.Currency, null);
    }

    public void BuySlotByAds() => AdsManager.ShowVideoRewards(CountVideo, null, null, AdsPlacment.Ads_Unlock_Slot_Party);

    /// <summary>Pixels to a world unit: the large builds are shown smaller, so that they fit their pedestals.</summary>
    private static float ModelScale(IDCharacter hero) => hero switch
    {
        IDCharacter.Barron_Hero or IDCharacter.Decomen_Hero => 120,
        IDCharacter.HeadNail_Hero => 130,
        IDCharacter.Curter_Hero => 140,
        _ => 160,
    };

    /// <summary>
    /// The redraw shows the raised count, or the open place once Owner reports the slot unlocked.
    /// </summary>
    private void CountVideo()
    {
        Owner.Instance.CountVideoTowardSlot(index);
        InitSlot(index);
    }

    /// <summary>
    /// Both flags are false for a blank slot or one with a hero. InitSlot sets exactly one of them.
    /// </summary>
    private void ShowEmptyMarks(bool open, bool locked)
    {
        icon_add_slot.SetActive(open);
        title_select_hero.SetActive(open);
        foreach (var mark in (ReadOnlySpan<Entity>)[icon_lock_slot, title_unlock_slot, buttonGem.Entity, buttonObjectAds.Entity])
            mark.SetActive(locked);
    }
}
