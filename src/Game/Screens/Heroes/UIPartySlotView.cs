namespace Quelbrin.Game.Screens.Heroes;

/// <summary>
/// One of the party's three places on the hero screen. It can be tapped, and its hero dragged to another. Whether a gesture was a
/// tap or a drag is its pointer's to say: one that began a drag is no tap, even if there was nothing to drag.
/// </summary>
public sealed class UIPartySlotView : ButtonHeroes, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public const float Size = 108;

    public UICharacterScreen uiScreen = null!;
    public Action<UIPartySlotView>? selectSlotView;

    public bool IsEmpty => Owner.HeroParties[indexParty] == "";

    public bool IsLocked => !Owner.Instance.IsSlotUnlock(indexParty);

    public void InitData(int index, Action<UIPartySlotView> actionSelect, UICharacterScreen screen)
    {
        Dispose();
        (indexParty, uiScreen, selectSlotView) = (index, screen, actionSelect);
        SetTextIndex(index + 1);
        if (IsEmpty)
        {
            ShowButtonAdd(!IsLocked);
            ShowLockObject(IsLocked);
            return;
        }

        cachedCharacter = GameHelper.ParseEnum<IDCharacter>(Owner.HeroParties[index]);
        SetAvatarCharacter(cachedCharacter);
        SetRankHeroCurrent(Owner.GetCharacterInfo(cachedCharacter));
    }

    public void InitHeroParty()
    {
        SetCachedCharacter((int)cachedCharacter);
        CheckHeroInParty();
    }

    public override void Dispose()
    {
        base.Dispose();
        selectSlotView = null;
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (uiScreen.tutorialScreen.Step == TutorialHeroScreen.Lesson.Remove)
            uiScreen.tutorialScreen.StandBack();
    }

    public void OnDragBegin(Pointer pointer)
    {
        if (!IsEmpty && !IsLocked && uiScreen.tutorialScreen.Step is null or TutorialHeroScreen.Lesson.Swap)
            uiScreen.PickUp(this, pointer);
    }

    public void OnDrag(Pointer pointer) => uiScreen.Carry(pointer);

    public void OnPointerUp(Pointer pointer)
    {
        if (!IsRunning)
            return;
        if (pointer.IsCancelled)
            uiScreen.PutBack(pointer);
        else if (pointer.IsDragging)
            uiScreen.DragSlotPartyView(pointer);
        else
            selectSlotView?.Invoke(this);
        uiScreen.ContinueTutorial(showsHandAgain: false);
    }
}
