/*
 * Keeps the display in step with the grid's selection. Show loads the data before the screen
 * appears; ItemGrid calls SelectItems for the chosen cell, and that fills the details and decides
 * on the open button. Opening a chest changes the stock and refreshes the grid, which selects
 * again and so updates the display too.
 */
namespace Quelbrin.Game.Screens.Inventory;

/// <summary>Everything the player holds, with the selected item on display. Chests are opened here.</summary>
public sealed partial class UIInventory : UIBase, IChestSource
{
    private const float IconSize = 200;

    private ItemGrid grid = null!;
    private Button buttonOpenBox = null!;
    private Label label_items_name = null!;
    private Label label_item_desc = null!;
    private Label labelOwned = null!;
    private Label textMessage = null!;
    private Image iconItems = null!;
    private Image halo = null!;
    private Entity details = null!;
    private Entity emptyNotice = null!;

    public static void OpenShopCoin() => RootUI.Instance.LoadShop(ShopToggle.Coin);

    public static void OpenShopGem() => RootUI.Instance.LoadShop(ShopToggle.Gem);

    public static void OpenSettings() => RootUI.Instance.ShowPopupSetting();

    public override void Show()
    {
        LoadDataItems();
        base.Show();
    }

    public void OpenBox(IDItem chest)
    {
        var (orb, index) = LoadItemReceivedItem(chest);
        RootUI.Instance.ShowRewardsRuong(index, orb, null);
    }

    /// <summary>
    /// Chests.Open takes the chest out before it calls ReceiveItemsNgoc, so the one refresh there
    /// sees both the lost chest and the new orb. An item that is no chest throws before the stock
    /// changes.
    /// </summary>
    public (IDItem Item, int Index) LoadItemReceivedItem(IDItem chest) => Chests.Open(chest, ReceiveItemsNgoc);

    private void ReceiveItemsNgoc(IDItem orb) => grid.Receive(orb);

    private void LoadDataItems()
    {
        grid.InitData(SelectItems);
        // InitData has already made its selection by now, and leaves it null only for an empty
        // stock.
        var isEmpty = grid.Selected is null;
        details.Shown(!isEmpty);
        emptyNotice.Shown(isEmpty);
        textMessage.Text = isEmpty ? "No Items" : "";
    }

    private void SelectItems(ToggleItems cell)
    {
        buttonOpenBox.Shown(cell.cachedItems.IsChest());
        LoadItemsInfo(cell.cachedItems);
    }

    private void LoadItemsInfo(IDItem item)
    {
        var texts = EventManager.GetDescItem(item);
        (label_items_name.Text, label_item_desc.Text) = (texts.item_name.ToUpperInvariant(), texts.item_desc);
        labelOwned.Text = $"OWNED  {Owner.GetQuantityItems(item)}";
        halo.Color = EventManager.GetColorItems(item).colorBorder.WithAlpha(0.5f);
        iconItems.Sprite = EventManager.GetSpriteItems(item);
        // Ends a punch that is still running, so that quick selections do not add up on the icon's
        // scale.
        iconItems.CompleteTweens();
        iconItems.Punch(0.15f, 0.3f).Unscaled();
    }
}
