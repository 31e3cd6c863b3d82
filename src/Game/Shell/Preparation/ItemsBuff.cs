/*
 * Presents one buff as a card and handles its stock and price. Create builds the card and sends
 * its presses to the popup, which calls back into CanEnoughCurrency and ClaimBuff for a purchase.
 * Init must run before the card is shown and again whenever the stock may have changed, because it
 * fills the labels and picks the visible buttons.
 */
namespace Quelbrin.Game.Shell.Preparation;

/// <summary>One buff on offer: used from the inventory when the player owns one, and otherwise paid for on the spot.</summary>
public sealed class ItemsBuff : Component
{
    private const float ButtonWidth = 204;
    private const float ButtonHeight = 70;

    public IDItem cachedItem;
    /// <summary>
    /// A fraction, not a percentage: 0.25 is shown as 25%.
    /// </summary>
    public float value_increase;
    public int price;
    /// <summary>
    /// Decides which button Create makes and which balance the price is taken from.
    /// </summary>
    public BuffCurrency type;

    private Label labelPercentIncrease = null!;
    private Label? labelValueCurrency;
    private Label labelOwned = null!;
    private Button button = null!;
    private Button buttonUseBuff = null!;
    private Button buttonAddItems = null!;

    public enum BuffCurrency
    {
        Ads,
        Coin,
        Gem,
    }

    public static ItemsBuff Create(
        Entity parent, PopupBuffBosster popup, IDItem item, float increase, Tone tone, BuffCurrency type, int price)
    {
        // Mixes the buff's colour 35% of the way towards Night for the card's face; the result
        // goes back to hex because Tone is built from strings.
        var dimmed = new Tone(Color.Lerp(tone.Bottom, Tone.Night.Top, 0.35f).ToHex(), Tone.Night.Bottom.ToHex());
        var card = parent.Card(244, 356, dimmed).Entity;
        // The component is made before its labels and buttons so that their click handlers can
        // capture it.
        var cell = card.Add(new ItemsBuff { cachedItem = item, value_increase = increase, type = type, price = price });
        card.Rays(236, tone.Bottom.WithAlpha(0.8f)).At(0, 28);
        card.Glow(230, tone.Bottom.WithAlpha(0.6f)).At(0, 28);
        card.Picture(EventManager.GetSpriteItems(item), 122).At(0, 25).Bobbing(4);
        cell.labelPercentIncrease = card.Title("", 44).Toned(Tone.Gold).At(Anchor.Top, 0, 6);
        card.Title("STRONGER", 18).At(Anchor.Top, 0, 56);

        var stock = card.Pill(170, 38).At(Anchor.Bottom, 0, 98);
        cell.labelOwned = stock.Text("", 18, width: 104).At(0, 1);
        cell.buttonAddItems = stock.RoundButton("plus", Tone.Green, popup.OpenShopBuffStronger, 44)
            .Named($"more {item}").At(Anchor.Right, -12);

        // This button and the one for paying or watching share the same place at the bottom, and
        // Init shows just one of them.
        cell.buttonUseBuff = card.Button("USE", Tone.Gold, () => popup.UseBuff(cell), Icons.Check, ButtonWidth, ButtonHeight);
        cell.button = type == BuffCurrency.Ads
            ? card.VideoButton("FREE", () => popup.SelectBuffAds(cell), ButtonWidth, ButtonHeight)
            : card.PriceButton(
                type == BuffCurrency.Gem ? Icons.Gem : Icons.Coin, () => popup.SelectBuffCurrecy(cell), out cell.labelValueCurrency,
                ButtonWidth, ButtonHeight);
        cell.buttonUseBuff.Named($"use {item}").At(Anchor.Bottom, 0, 18);
        cell.button.Named($"take {item}").At(Anchor.Bottom, 0, 18);
        return cell;
    }

    public void Init()
    {
        var owned = Owner.GetQuantityItems(cachedItem);
        buttonUseBuff.Shown(owned > 0);
        buttonAddItems.Shown(owned <= 0);
        button.Shown(owned <= 0);
        labelOwned.Text = $"Owned: {owned}";
        labelPercentIncrease.Text = $"{value_increase * 100}%";
        // A buff offered for a video has no price label, so this is skipped for it.
        labelValueCurrency?.Text = $"{price}";
    }

    /// <summary>
    /// A balance equal to the price is enough, so 600 coins buy a buff costing 600. A video buff
    /// gives false because it is not bought with a balance.
    /// </summary>
    public bool CanEnoughCurrency() => type != BuffCurrency.Ads && (type == BuffCurrency.Gem ? Owner.Gem : Owner.Coin) >= price;

    /// <summary>Takes the price.</summary>
    public void ClaimBuff()
    {
        // The balance is not checked here, so call CanEnoughCurrency first. Video buffs cost
        // nothing and leave before the purchase is reported.
        if (type == BuffCurrency.Ads)
            return;

        AnalyticsSystem.BuyItemBuffBosster(isGem: type == BuffCurrency.Gem);
        if (type == BuffCurrency.Gem)
            Owner.Gem -= price;
        else
            Owner.Coin -= price;
    }
}
