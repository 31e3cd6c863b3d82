/*
 * Turns touches on a grid cell into a selection, a party drag or a scroll of the grid. InitData
 * binds the cell to a hero and subscribes it to the screen's selection event; Release undoes both
 * when the cell is bound again or disabled. The copy under the pointer and its drop belong to the
 * screen, so the cell only forwards pointer events and remembers the list it is scrolling.
 */
namespace Quelbrin.Game.Screens.Heroes;

/// <summary>A cell of the hero grid: touching it selects the hero, and an owned one can be dragged to the party.</summary>
public sealed class UIButtonHeroView : ButtonHeroes, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public UICharacterScreen? screen;
    public V3.CharacterData? cachedData;
    public Action<V3.CharacterData, UIButtonHeroView>? actionSelectButton;

    /// <summary>The grid, while it follows a drag that began on a hero who cannot be picked up.</summary>
    private IDragHandler? scrolled;

    public void InitData(V3.CharacterData _data, Action<V3.CharacterData, UIButtonHeroView> callBack)
    {
        // The old subscription must go before the new one is added, or a cell bound twice would
        // answer each selection change twice.
        Release();
        (screen, cachedData, cachedCharacter, actionSelectButton) = (UICharacterScreen.instance, _data, _data.character, callBack);
        screen?.onChangeCharacterSelect += Instance_onChangeCharacterSelect;
        iconLock.SetActive(!_data.bought);
        SetAvatarCharacter(cachedCharacter, grey: !_data.bought);
        SetRankHeroCurrent(Owner.GetCharacterInfo(cachedCharacter));
        actionRefreshButton = Refresh;
        Refresh();
    }

    public void InitHeroParty()
    {
        SetCachedCharacter((int)cachedCharacter);
        CheckHeroInParty();
    }

    public void Instance_onChangeCharacterSelect() => ActiveCheckMark(screen?.cachedCharacterSelect == cachedCharacter);

    public UIButtonHeroView Clone() => (UIButtonHeroView)MemberwiseClone();

    public void OnPointerDown(Pointer pointer) => actionSelectButton?.Invoke(cachedData!, this);

    public void OnDragBegin(Pointer pointer)
    {
        if (cachedData is { bought: true })
            screen?.PickUp(this, pointer);
        else
            (scrolled = screen?.leftDetails.listView)?.OnDragBegin(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        screen?.Carry(pointer);
        // While a lesson runs the grid must stand still, so the movement is not passed on.
        if (screen?.tutorialScreen.Step is null)
            scrolled?.OnDrag(pointer);
    }

    public void OnDragEnd(Pointer pointer)
    {
        scrolled?.OnDragEnd(pointer);
        scrolled = null;
    }

    /// <summary>
    /// A plain tap ends here too, but both calls return at once unless this pointer carries a copy.
    /// </summary>
    public void OnPointerUp(Pointer pointer)
    {
        if (pointer.IsCancelled)
            screen?.PutBack(pointer);
        else
            screen?.DragToSlotParty(pointer);
    }

    protected override void OnDisabled() => Release();

    /// <summary>
    /// All three must hold: the level is the maximum for the current rank, the hero's listing names
    /// a different maxRank, and CanUpgradeRank agrees.
    /// </summary>
    private static bool IsReadyToRankUp(CharacterInfo hero) =>
        hero.current_level == EventManager.GetInfomationRank(hero.rank).MaxLevel
        && Owner.Instance.dataHero.Exists(entry => entry.hero == hero.character && entry.maxRank != hero.rank)
        && hero.CanUpgradeRank();

    private void Refresh()
    {
        if (Owner.GetCharacterInfo(cachedCharacter) is { } hero)
        {
            notifyObject.SetActive(IsReadyToRankUp(hero));
            InitHeroParty();
        }

        if (screen?.cachedCharacterSelect != cachedCharacter)
            return;
        screen.SelectButtonData(cachedData!, this);
        // SelectButtonData returns early for a hero that is already selected, so a rebuilt cell
        // gets its mark here.
        ActiveCheckMark(true);
    }

    private void Release()
    {
        screen?.onChangeCharacterSelect -= Instance_onChangeCharacterSelect;
        (cachedData, actionSelectButton) = (null, null);
        Dispose();
    }
}
