namespace Quelbrin.Game.Economy.Packs;

/// <summary>A cell of the shop's pack tab. It takes nothing itself: it leads to its page of the pack popup.</summary>
public sealed class UIShopPackItems : Component
{
    public required string product_id;

    /// <summary>Whether the pack is marked as doubled.</summary>
    public bool is_x2;

    private OfferCard card = null!;
    private Entity icon_x2 = null!;

    /// <summary>The ids that a cell may be given.</summary>
    public static IReadOnlyList<string> GetListIap() => CUtils.ListProductPackagesIAP;

    public static UIShopPackItems Create(ISceneObject parent, Vector2 size, string product_id)
    {
        var card = new OfferCard(parent, size, PackLook.Of(product_id).Tone, OfferLooks.PictureOf(product_id), detailsHeight: 246);
        var cell = new UIShopPackItems
        {
            product_id = product_id,
            is_x2 = product_id == CUtils.PRODUCT_ID_PACKAGE_STARTER,
            card = card,
            icon_x2 = card.DoubleMark(),
        };
        card.Button.Clicked = cell.Buy;
        if (EventManager.GetProductIAP(product_id) is { } pack)
            ListContents(card.Details.Well(card.Details.Size.X, 232).At(Anchor.Bottom, 0, 10), pack);
        return card.Button.Entity.Add(cell);
    }

    public void Buy() => RootUI.Instance.ShowPopupShopPack(product_id, RefillAll);

    /// <summary>Fills the cell again.</summary>
    public void CompletePurchase(ProductItems product) => Fill();

    protected override void OnEnabled() => Fill();

    // Any of the packs may have been taken in the popup, not only the one that opened it.
    private static void RefillAll()
    {
        foreach (var cell in World.FindAll<UIShopPackItems>())
            cell.Fill();
    }

    private static void ListContents(Image well, ProductItems pack)
    {
        var contents = PackLook.Contents(pack).ToList();
        var (grid, hasRoomForWords) = (well.Grid(contents.Count > 2 ? 2 : 1, gap: 6), contents.Count <= 2);
        foreach (var (reward, caption) in contents)
        {
            var entry = grid.Area(hasRoomForWords ? 198 : 96, 96);
            PackTile.Create(entry, reward, 96).At(Anchor.Left);
            if (hasRoomForWords)
                entry.Title(caption, 20, 96).At(Anchor.Right);
        }
    }

    private void Fill()
    {
        if (EventManager.GetProductIAP(product_id) is not { } pack)
        {
            card.IsOpen = false;
            return;
        }

        var isTaken = OfferGrants.IsTaken(product_id);
        (card.Name.Text, card.Price.Text) = (pack.Title, isTaken ? "SOLD" : pack.ShelfPrice);
        (card.IsOpen, card.Picture.Grey) = (!isTaken, isTaken);
        icon_x2.Shown(is_x2 && !isTaken);
    }
}
