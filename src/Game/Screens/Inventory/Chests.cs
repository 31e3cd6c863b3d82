namespace Quelbrin.Game.Screens.Inventory;

/// <summary>The four chests, and the one way to open them.</summary>
public static class Chests
{
    public static IReadOnlyList<IDItem> All { get; } = [IDItem.Ruong_1, IDItem.Ruong_2, IDItem.Ruong_3, IDItem.Ruong_4];

    public static bool IsChest(this IDItem item) => item is >= IDItem.Ruong_1 and <= IDItem.Ruong_4;

    /// <summary>Trades one chest for an orb drawn from its table.</summary>
    /// <param name="receive">Adds the orb to the stock, once the chest has left it.</param>
    /// <returns>The orb, and the chest's kind from 1 to 4.</returns>
    public static (IDItem Item, int Index) Open(IDItem chest, Action<IDItem> receive)
    {
        var (orb, index) = chest switch
        {
            IDItem.Ruong_1 => (CUtils.GetItem_Ruong_1(), 1),
            IDItem.Ruong_2 => (CUtils.GetItem_Ruong_2(), 2),
            IDItem.Ruong_3 => (CUtils.GetItem_Ruong_3(), 3),
            IDItem.Ruong_4 => (CUtils.GetItem_Ruong_4(), 4),
            _ => throw new NotSupportedException($"not supported type for open box {chest}"),
        };
        Owner.AddItems(chest, -1);
        receive(orb);
        return (orb, index);
    }
}
