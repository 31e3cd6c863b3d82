/*
 * Shows one bean slot: the item with its count, and a corner button to swap it or get more. Create
 * builds the slot, and LoadItem fills it and can run again whenever the choice or the count
 * changes. A tap on the bean or on either button ends in the same callback, which is handed the
 * slot.
 */
namespace Quelbrin.Game.Screens.Party;

/// <summary>One of the three beans that the party carries, with a button to change it or, when none is left, to get more.</summary>
public sealed class ItemsView : Component
{
    public required IconItems iconItems;
    public required ItemType type;
    public required Button button_change_item;
    public required Button button_add_items;

    public enum ItemType
    {
        Health,
        Energy,
        Special,
    }

    /// <summary>
    /// Both buttons share one corner and get no action here, so LoadItem must run before the slot
    /// is used.
    /// </summary>
    public static ItemsView Create(Entity parent, ItemType type)
    {
        var slot = parent.Area(138, 118);
        var bean = IconItems.Create(slot, 116).Named($"{type} bean");
        slot.Picture(IconOf(type), 44).At(Anchor.TopLeft, 0, -6);
        return slot.Add(new ItemsView
        {
            type = type,
            iconItems = bean,
            button_change_item = slot.RoundButton("swap", Tone.Blue, size: 46).At(Anchor.TopRight, -2, -8),
            button_add_items = slot.RoundButton("plus", Tone.Green, size: 46).At(Anchor.TopRight, -2, -8),
        });
    }

    public static Sprite IconOf(ItemType type) =>
        Icons.Named(type switch { ItemType.Health => "health", ItemType.Energy => "energy", _ => "star" });

    public void LoadItem(IDItem item, Action<ItemsView> callBack)
    {
        var count = Owner.GetQuantityItems(item);
        iconItems.SetItemRewards(item, count);
        // Zero shows the plus, one or more shows the swap.
        button_add_items.Shown(count == 0);
        button_change_item.Shown(count > 0);
        SetEvent(() => callBack(this));
    }

    public void SetEvent(Action clicked)
    {
        iconItems.SetEvent(clicked);
        // Assigned rather than added, so loading the slot again replaces the old action instead of
        // running both.
        button_add_items.Clicked = button_change_item.Clicked = clicked;
    }
}
