/*
 * Shows one sale pack as a card and sells it. Create builds the parts with empty texts, and Init
 * fills them from the product, so the card needs Init before it is shown. Pressing the button goes
 * through OfferGrants.TakePack, which marks the pack as bought and then calls back to grant its
 * rewards, and the popup around the card closes.
 */
namespace Quelbrin.Game.Economy.Packs;

/// <summary>A sale pack, with its price beside a higher one that is crossed out. It starts hidden.</summary>
public sealed class PackSaleItem : Component
{
    /// <summary>
    /// The share added to the real price to get the crossed-out one, so 0.6 turns 10 into 16.
    /// </summary>
    private const float Markup = 0.6f;

    public required UIBase uiBase;
    public required string product_id;

    private Label product_name = null!;
    private Label value_rewards = null!;
    private Label origin_money = null!;
    private Label discount_money = null!;

    /// <summary>The ids that a cell may be given.</summary>
    public static IReadOnlyList<string> GetListPackage() => CUtils.ListProductShopDiscount;

    public static PackSaleItem Create(Entity parent, UIBase popup, string product_id, Tone tone, Sprite currency)
    {
        var cell = new PackSaleItem { uiBase = popup, product_id = product_id };
        var card = parent.Card(parent.Size.X, parent.Size.Y - 6, tone).At(Anchor.Bottom).Hidden().Entity;
        var stage = card.Spotlight(410, tone).At(Anchor.Left, 6);
        stage.Picture(OfferLooks.PictureOf(product_id), 360).Bobbing();
        stage.Area(0, 0).AddParticles(0, InterfaceEffects.Twinkle(320, 300, rate: 6));

        var sheet = card.Area(390, card.Size.Y - 52).At(Anchor.Right, 26);
        cell.product_name = sheet.Title("", 44, 390).Toned(Tone.Gold).At(Anchor.Top);
        sheet.Text("One per player", 21).At(Anchor.Top, 0, 58);
        var amount = sheet.Well(390, 116).At(Anchor.Top, 0, 98);
        amount.Picture(currency, 88).At(Anchor.Left, 30);
        cell.value_rewards = amount.Title("", 68, 230).At(48, 2);
        cell.origin_money = sheet.Title("", 36).At(Anchor.Bottom, 0, 102);
        cell.origin_money.Picture(OfferLooks.Piece("strike"));
        cell.discount_money = sheet.Button("", Tone.Gold, cell.BuySale, width: 320, height: 92).Named("buy").At(Anchor.Bottom, 0, 4)
            .Pulsing(1.04f).Caption;
        return card.Add(cell);
    }

    /// <summary>A price's text with the number raised by a share of itself, to at most seven digits. Its signs stay.</summary>
    public static string GetFakePrice(float price, string shortID, float salePercent)
    {
        // Picks the digits, separators and spaces out of the text. Trim drops the space before the
        // currency sign, so that for "5 $" only "5" is replaced and, at a share of 0.6, the result
        // is "8 $". The text needs at least one digit or separator, because Replace throws on an
        // empty search string.
        var number = string.Concat(shortID.Where(sign => char.IsDigit(sign) || sign is '.' or ',' or ' ')).Trim();
        return shortID.Replace(number, $"{price * salePercent + price:G7}");
    }

    public void Init()
    {
        // An unknown id leaves the texts as they are. A known pack must list at least one reward,
        // as the first one's quantity is the amount shown.
        if (EventManager.GetProductIAP(product_id) is not { } pack)
            return;
        (product_name.Text, value_rewards.Text, discount_money.Text) = (pack.Title, $"{pack.listRewards[0].Quantity}", pack.PackPrice);
        // Reads the price text that the line above has just written, so the two must stay in this
        // order.
        origin_money.Text = GetFakePrice(pack.price, discount_money.Text, Markup);
    }

    public void BuySale()
    {
        // The rewards are granted as listed, without the doubling that ContentsOf applies to the
        // starter pack.
        OfferGrants.TakePack(product_id, pack => ReceiveItems(pack.listRewards));
        uiBase.Hide();
    }

    private static void ReceiveItems(IReadOnlyList<RewardInformation> rewards) => ShowRewardsRuong(rewards);

    private static void ShowRewardsRuong(IReadOnlyList<RewardInformation> rewards) => OfferGrants.Give(rewards);
}
