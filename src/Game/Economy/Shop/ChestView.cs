/*
 * Sells an offer of chests from a card that shows its price, its quantity and the orbs a chest can
 * hold. Create builds the card and connects its buttons, InitData fills in the texts whenever the
 * cell is enabled, and SelectButton grants the chests. The cell stands apart from ShopCell, as it
 * has no free variant and no first-take double. Texts, orbs and grant all come from the offer's
 * first reward, so a chest offer must list its chests first.
 */
namespace Quelbrin.Game.Economy.Shop;

/// <summary>A cell of chests. They are granted shut: the inventory opens them.</summary>
public sealed class ChestView : Component
{
    public required string product_id;

    private OfferCard card = null!;
    private Label labelQuantity = null!;

    /// <summary>
    /// Looked up at each read. For an id without an offer it is null: a press does nothing, the
    /// texts stay as they were and no orbs are drawn.
    /// </summary>
    private ProductItems? Offer => EventManager.GetProductIAP(product_id);

    /// <inheritdoc cref="ShopCell.GetListIAP"/>
    public static IReadOnlyList<string> GetListIAP() => ProductItems.ListProductID;

    public static ChestView Create(ISceneObject parent, Vector2 size, Tone tone, string product_id)
    {
        var card = new OfferCard(parent, size, tone, OfferLooks.PictureOf(product_id), detailsHeight: 186);
        var cell = new ChestView { product_id = product_id, card = card };
        card.Button.Clicked = cell.SelectButton;
        card.Name.FontSize = 24;
        card.Picture.Bobbing();
        card.Window.RoundButton("help", Tone.Blue, cell.ShowInfo, size: 50).At(Anchor.TopRight, 8, 8);
        cell.labelQuantity = card.Details.Title("", 46).Toned(Tone.Gold).At(Anchor.Top);
        if (cell.Offer is { } offer)
            ShowOrbs(card.Details.Well(card.Details.Size.X, 112).At(Anchor.Bottom, 0, 10), offer.listRewards[0].idItem);
        // The cell joins its entity last, because InitData runs on enabling and needs both the
        // card and the quantity label.
        return card.Button.Entity.Add(cell);
    }

    public void SelectButton()
    {
        if (Offer is not { } offer)
            return;
        ReceiveItems(offer);
        Owner.Instance.CheckBuyNoAds(offer);
    }

    public void ShowInfo()
    {
        // A missing offer makes the whole chain null and falls to the last arm, as does a chest
        // without a page such as Ruong_1. In both cases the help button opens nothing.
        PopupInfo.InfoEnum? page = Offer?.listRewards[0].idItem switch
        {
            IDItem.Ruong_2 => PopupInfo.InfoEnum.Chest_2,
            IDItem.Ruong_3 => PopupInfo.InfoEnum.Chest_3,
            IDItem.Ruong_4 => PopupInfo.InfoEnum.Chest_4,
            _ => null,
        };
        if (page is not null)
            RootUI.Instance.ShowInfo(page.Value);
    }

    public void InitData()
    {
        if (Offer is { } offer)
            (card.Name.Text, card.Price.Text, labelQuantity.Text) = (offer.Title, offer.ShelfPrice, $"x {offer.listRewards[0].Quantity}");
    }

    protected override void OnEnabled() => InitData();

    private static void ReceiveItems(ProductItems offer) => ShowRewardsRuong(offer.listRewards[0]);

    private static void ShowRewardsRuong(RewardInformation chests) => OfferGrants.Give(chests);

    private static void ShowOrbs(Image well, IDItem chest)
    {
        // A single entry means the content is certain, which is why the caption changes. With
        // several entries each orb is pictured, but its odds, the skipped first value, are not
        // shown.
        var odds = CUtils.ChestOdds(chest);
        well.Text(odds.Length == 1 ? "Each always holds" : "Each holds one of", 18).Tinted(Theme.Lavender).At(Anchor.Top, 0, 9);
        var orbs = well.Area(margin: 10).Row(gap: 2, Anchor.Bottom);
        foreach (var (_, orb) in odds)
            orbs.Picture(EventManager.GetSpriteItems(orb), 66);
    }
}
