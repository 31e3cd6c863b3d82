namespace Quelbrin.Game.Core.Rewards;

/// <summary>The display texts of the items.</summary>
public sealed record DataDescItemInfo(IReadOnlyList<DataDescItemInfo.ItemInfoData> items)
{
    /// <summary>An item's name and description, ready to show.</summary>
    public readonly record struct ItemInfoData(IDItem item, string item_name, string item_desc);
}
