namespace Quelbrin.Game.Screens.Heroes;

// Arranging the party: dragging heroes to its slots, and tapping them out.
public sealed partial class UICharacterScreen
{
    private const float CarriedTilt = 6;
    private const float CarriedScale = 1.1f;

    public readonly List<UIPartySlotView> listSlotParty = [];

    /// <summary>Dims all but the party during a drag, and keeps the wheel and other fingers off the grid.</summary>
    public Entity panelDetect = null!;

    /// <summary>The copy of a grid cell that follows the pointer.</summary>
    public UIButtonHeroView? buttonHeroDrag;

    /// <summary>The copy of a slot that follows the pointer.</summary>
    public UIPartySlotView? buttonPartyDrag;

    /// <summary>The pointer that holds a copy. There is one drag at a time.</summary>
    private Pointer? carrier;

    private ButtonHeroes? Carried => (ButtonHeroes?)buttonHeroDrag ?? buttonPartyDrag;

    public void SetActivePanelDetect(bool active)
    {
        panelDetect.SetActive(active);
        foreach (var slot in listSlotParty)
            slot.ActiveCheckMark(active && !slot.IsLocked);
    }

    public void PickUp(UIButtonHeroView cell, Pointer pointer)
    {
        if (carrier is null)
            buttonHeroDrag = CopyForDrag(cell, pointer);
    }

    public void PickUp(UIPartySlotView slot, Pointer pointer)
    {
        if (carrier is null)
            buttonPartyDrag = CopyForDrag(slot, pointer);
    }

    public void Carry(Pointer pointer)
    {
        if (pointer == carrier)
            Carried!.Entity.Position = pointer.Position;
    }

    /// <summary>Drops a hero that was dragged from the grid.</summary>
    public void DragToSlotParty(Pointer pointer)
    {
        if (pointer != carrier || buttonHeroDrag is not { cachedCharacter: var hero })
            return;

        var isTaught = tutorialScreen.Step == TutorialHeroScreen.Lesson.Add;
        if (LetGo() is { } slot && (!isTaught || slot.indexParty == TutorialHeroScreen.RecruitSlot) && Place(hero, slot) && isTaught)
            tutorialScreen.Complete_Step_1();
        ContinueTutorial(showsHandAgain: true);
    }

    /// <summary>Drops a hero that was dragged from a slot.</summary>
    public void DragSlotPartyView(Pointer pointer)
    {
        if (pointer != carrier || buttonPartyDrag is not { cachedCharacter: var hero })
            return;

        if (LetGo() is { } slot && Place(hero, slot) && tutorialScreen.Step == TutorialHeroScreen.Lesson.Swap)
            tutorialScreen.Complete_Step_2();
    }

    /// <summary>Ends a drag whose pointer was taken away as one that reached no slot: the copy goes, and so does the dimming.</summary>
    public void PutBack(Pointer pointer)
    {
        if (pointer != carrier)
            return;

        var wasFromGrid = buttonHeroDrag is not null;
        Drop();
        ContinueTutorial(showsHandAgain: wasFromGrid);
    }

    /// <summary>A tap on a slot: offers a locked one for sale, and takes a hero out of a filled one.</summary>
    public void SelectButtonParty(UIPartySlotView slotView)
    {
        if (slotView.IsLocked)
        {
            ButtonPress.Play();
            RootUI.Instance.ShowPopupBuySlot(slotView.indexParty, unlocked =>
            {
                if (unlocked)
                    ShowChanged(slotView);
            });
        }
        else if (!slotView.IsEmpty)
        {
            Dismiss(slotView);
        }
    }

    private void Dismiss(UIPartySlotView slot)
    {
        if (Owner.HeroParties.Count(name => name != "") == 1)
        {
            CUtils.ShowPopupNotify("Party must 1 hero to play game");
            return;
        }

        if (tutorialScreen.Step == TutorialHeroScreen.Lesson.Remove)
            tutorialScreen.Complete_Step_3();
        else if (tutorialScreen.Step is not null)
            return;

        Owner.PartyRemove(slot.cachedCharacter, slot.indexParty);
        ShowChanged(slot);
    }

    /// <summary>Puts a hero in a slot. Whoever stood there takes the hero's old place, or leaves the party if there was none.</summary>
    /// <returns>False when the slot is locked.</returns>
    private bool Place(IDCharacter hero, UIPartySlotView slot)
    {
        if (slot.IsLocked)
        {
            CUtils.ShowPopupNotify("MUST UNLOCK SLOT");
            return false;
        }

        var party = Owner.HeroParties;
        var from = party.IndexOf($"{hero}");
        if (from != slot.indexParty)
        {
            if (from >= 0)
                party[from] = party[slot.indexParty];
            Owner.SelectHero(hero, slot.indexParty);
        }

        ShowChanged(slot);
        return true;
    }

    private T CopyForDrag<T>(T source, Pointer pointer) where T : ButtonHeroes, new()
    {
        carrier = pointer;
        SetActivePanelDetect(true);
        if (tutorialScreen.Step is not null)
            tutorialScreen.StandBack();

        // As the screen's last child it is drawn over everything, the tutorial's overlay too.
        var copy = ButtonHeroes.Create<T>(this).Scaled(CarriedScale).Turned(CarriedTilt);
        copy.Entity.Add<PassThrough>();
        copy.Entity.Position = pointer.Position;
        copy.cachedCharacter = source.cachedCharacter;
        copy.SetAvatarCharacter(source.cachedCharacter);
        copy.SetRankHeroCurrent(Owner.GetCharacterInfo(source.cachedCharacter));
        return copy;
    }

    /// <summary>Ends the drag.</summary>
    /// <returns>The slot that the copy was over, if any.</returns>
    private UIPartySlotView? LetGo()
    {
        var target = DropRule.Target(InWorld(Carried!), listSlotParty.ConvertAll(InWorld));
        Drop();
        return target is { } index ? listSlotParty[index] : null;

        static Vector2 InWorld(ButtonHeroes cell) => GameHelper.GetWorldPositionOnPlane(Camera.Main!, cell.Entity.Position);
    }

    /// <summary>Takes the copy away, wherever it was.</summary>
    private void Drop()
    {
        Carried?.Entity.Destroy();
        (buttonHeroDrag, buttonPartyDrag, carrier) = (null, null, null);
        SetActivePanelDetect(false);
    }

    private void ShowSlots()
    {
        for (var i = 0; i < listSlotParty.Count; i++)
            listSlotParty[i].InitData(i, SelectButtonParty, this);
    }

    private void ShowChanged(UIPartySlotView slot)
    {
        ShowSlots();
        leftDetails.RefreshCellView();
        ButtonPress.Play();
        slot.CompleteTweens();
        slot.Punch(0.18f, 0.3f);
    }
}
