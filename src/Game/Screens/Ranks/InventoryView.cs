namespace Quelbrin.Game.Screens.Ranks;

/// <summary>The rank screen's item grid, where a chest can be opened for a missing orb.</summary>
public sealed class InventoryView : ItemGrid, IChestSource
{
    public UIUpgradeRank uiUpagrdeRank = null!;

    public void OpenBox(IDItem _itemsBox)
    {
        var (orb, index) = LoadItemReceivedItem(_itemsBox);
        RootUI.Instance.ShowRewardsRuong(index, orb, null);
        AnalyticsSystem.EventUseItem(_itemsBox);
    }

    public (IDItem Item, int Index) LoadItemReceivedItem(IDItem chest) => Chests.Open(chest, ReceiveItemsNgoc);

    public void ReceiveItemsNgoc(IDItem _item)
    {
        Receive(_item);
        uiUpagrdeRank.CheckUpgradeRank();
    }
}
