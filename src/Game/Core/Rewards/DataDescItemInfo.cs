namespace Quelbrin.Game.Core.Rewards;

/// <summary>The display texts of the items.</summary>
public sealed record DataDescItemInfo(IReadOnlyList<DataDescItemInfo.ItemInfoData> items)
{
    public static DataDescItemInfo Read(ContentCheck check)
    {
        var items = Enum.GetValues<IDItem>();
        return new([.. items.Select(item => new ItemInfoData(item, Text($"item.{item}.name"), Text($"item.{item}.desc")))]);

        string Text(string key) => Strings.Has(check.TextKey("strings/items.json", key)) ? Strings.Get(key) : key;
    }

    /// <summary>An item's name and description, ready to show.</summary>
    public readonly record struct ItemInfoData(IDItem item, string item_name, string item_desc);
}
