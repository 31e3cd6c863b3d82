namespace Quelbrin.Game.Screens.Inventory;

/// <summary>The player's items in the order they were gained, on one fixed slot for each kind there is. One of them is selected.</summary>
public class ItemGrid : Component
{
    private readonly List<SlotItems> listDefaultSlot = [];
    private readonly List<ToggleItems> listToggleItems = [];
    private Action<ToggleItems>? select;

    public IReadOnlyList<ToggleItems> Cells => listToggleItems;

    /// <summary>Null when the player holds nothing.</summary>
    public ToggleItems? Selected { get; private set; }

    /// <param name="grid">An entity that lines up its children.</param>
    public static T On<T>(Entity grid, float slotSize) where T : ItemGrid, new()
    {
        var view = new T();
        foreach (var _ in Enum.GetValues<IDItem>())
            view.listDefaultSlot.Add(SlotItems.Create(grid, slotSize));
        return grid.Add(view);
    }

    /// <summary>Fills the grid and selects its first cell.</summary>
    public void InitData(Action<ToggleItems> selected)
    {
        (select, Selected) = (selected, null);
        Refresh();
    }

    /// <summary>Catches up with the profile. The selection stays on its item, or falls to the first cell when that is gone.</summary>
    public void Refresh()
    {
        var (chosen, items) = (Selected?.cachedItems, Owner.Instance.ListItems);
        for (; listToggleItems.Count > items.Count; listToggleItems.RemoveAt(listToggleItems.Count - 1))
            listToggleItems[^1].Hidden().Entity.Destroy();

        foreach (var (i, item) in items.Index())
        {
            if (i == listToggleItems.Count)
                listToggleItems.Add(ToggleItems.Create(listDefaultSlot[i], listDefaultSlot[i].Entity.Size.X));
            listToggleItems[i].Named($"{item.idItems}").SetItems(item.idItems, item.quantity);
            listToggleItems[i].SetEventSelect(Select);
        }

        Selected = null;
        if (items.Count > 0)
            Select(listToggleItems.Find(cell => cell.cachedItems == chosen) ?? listToggleItems[0]);
    }

    /// <summary>Adds one item to the stock, and shows it.</summary>
    public void Receive(IDItem item)
    {
        Owner.AddItems(item, 1);
        Refresh();
    }

    private void Select(ToggleItems cell)
    {
        Selected?.IsOn = false;
        (Selected, cell.IsOn) = (cell, true);
        select?.Invoke(cell);
    }
}
