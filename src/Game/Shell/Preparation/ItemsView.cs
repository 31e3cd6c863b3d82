using ItemType = Quelbrin.Game.Screens.Party.ItemsView.ItemType;

namespace Quelbrin.Game.Shell.Preparation;

/// <summary>One bean on offer in <see cref="UISelectItems"/>: its tile, what it does, and whether it is chosen.</summary>
public sealed class ItemsView : Component
{
    public required ToggleItems toggleItems;
    public required IDItem cachedItem;
    public required ItemType type;
    public required Entity iconComingSoon;
    public required Button buttonAddItem;

    /// <summary>Makes the entry a place kept for a bean to come, which takes no presses.</summary>
    public bool isComingSoon;

    private Button card = null!;
    private Entity chosenLook = null!;

    public bool IsOn
    {
        get => toggleItems.IsOn;
        set => chosenLook.SetActive(toggleItems.IsOn = value);
    }

    public static ItemsView Create(Entity parent, IDItem bean, ItemType type)
    {
        var card = parent.Tappable(420, 126).Named($"{bean}");
        var (face, about) = (card.Face!, EventManager.GetDescItem(bean));
        face.Cover(Theme.Piece("card", Tone.Night));
        var chosenLook = face.Cover(Theme.Piece("card", Tone.Dusk)).Entity;
        chosenLook.Picture(Theme.Piece("round", Tone.Green), 42).At(Anchor.TopRight, 6, 6).Picture(Icons.Check, 26).At(0, 2);
        face.Title(about.item_name, 23, 240, Anchor.Left).Toned(Tone.Gold).At(Anchor.TopLeft, 128, 14);
        face.Text(about.item_desc, 17, 274, 70, Anchor.TopLeft).Tinted(Theme.Lavender).At(Anchor.TopLeft, 128, 46);
        var tile = ToggleItems.Create(face, 100).At(Anchor.Left, 15, 2);
        return card.Entity.Add(new ItemsView
        {
            card = card,
            chosenLook = chosenLook,
            cachedItem = bean,
            type = type,
            toggleItems = tile,
            iconComingSoon = tile.Badge("SOON", Tone.Violet, 84, out _),
            buttonAddItem = face.RoundButton("plus", Tone.Gold, size: 42).At(Anchor.TopRight, 6, 6),
        });
    }

    /// <summary>Shows the bean as the profile has it: how many are owned, and whether it is the one carried.</summary>
    public void Init(Action<ItemsView, IDItem> pressed)
    {
        iconComingSoon.SetActive(isComingSoon);
        buttonAddItem.Hidden();
        toggleItems.SetInteractableButton(card.Interactable = !isComingSoon);
        IsOn = !isComingSoon && CanSetSetItems() && Owner.Instance.listItemUseBattle.Contains(cachedItem);
        card.Clicked = buttonAddItem.Clicked = () => pressed(this, cachedItem);
        toggleItems.SetEventSelect(_ => pressed(this, cachedItem));
    }

    /// <summary>Fills the tile.</summary>
    /// <returns>Whether at least one is owned.</returns>
    public bool CanSetSetItems()
    {
        var count = Owner.GetQuantityItems(cachedItem);
        toggleItems.SetItems(cachedItem, count);
        toggleItems.SetGrayScale(count == 0);
        buttonAddItem.Shown(count == 0);
        return count > 0;
    }
}
