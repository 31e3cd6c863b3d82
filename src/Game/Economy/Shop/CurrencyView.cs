/*
 * Sells coins or gems, or gives a fixed amount for a video. Create and CreateFree set up the two
 * kinds, and both send a press to BuyCurrency and on to CompletePurchase. That method works out
 * the amount, grants it and, for a free cell, starts the pause. The end of the pause is kept on
 * Owner per currency, so free cells of the same currency share it wherever they stand, on the shop
 * screen or in the popup.
 */
using static Quelbrin.Game.Core.Offers.DataShopItem;

namespace Quelbrin.Game.Economy.Shop;

/// <summary>A cell of coins or gems. The first take of every offer is doubled.</summary>
public sealed class CurrencyView : ShopCell
{
    /// <summary>
    /// Counted from the end of the video: gems taken at 12:00 set the next time to 12:06, and coins
    /// to 12:04.
    /// </summary>
    private const int GemPauseMinutes = 6;
    private const int CoinPauseMinutes = 4;

    /// <summary>What the cell grants, whatever the kind of its offer's reward.</summary>
    public CurrencyType currencyReceived;

    /// <summary>A free cell's amount.</summary>
    public int quantityCurrencyReceive;

    private Entity object_bouns = null!;
    private Label label_bonus = null!;

    /// <summary>
    /// Create and CreateFree both read this while choosing the card's look, so an unsupported
    /// currency throws when the cell is made and not at the first purchase.
    /// </summary>
    private bool IsGem => currencyReceived switch
    {
        CurrencyType.Gem => true,
        CurrencyType.Coin => false,
        _ => throw new NotSupportedException($"not supported type {currencyReceived}"),
    };

    public static CurrencyView Create(ISceneObject parent, Vector2 size, CurrencyType currency, string product_id)
    {
        var cell = new CurrencyView { currencyReceived = currency, product_id = product_id };
        Build(cell, parent, size, cell.IsGem ? OfferLooks.Ocean : OfferLooks.Plum, OfferLooks.PictureOf(product_id), cell.BuyCurrency);
        cell.labelQuantity.Toned(Tone.Gold);
        // The badge is made after Build has added the cell to its entity, yet ShowOffer writes to
        // it. The cell must therefore not be enabled before Create returns.
        cell.object_bouns = cell.card.Window.Badge("", Tone.Green, 84, out cell.label_bonus)
            .At(Anchor.BottomRight, 6, 2).Turned(6).Hidden();
        return cell;
    }

    public static CurrencyView CreateFree(ISceneObject parent, Vector2 size, CurrencyType currency, int amount)
    {
        var cell = new CurrencyView { currencyReceived = currency, isAds = true, quantityCurrencyReceive = amount };
        Build(cell, parent, size, OfferLooks.Jade, Icons.Named(cell.IsGem ? "free_gems" : "free_coins"), cell.BuyCurrency);
        cell.card.Picture.Scaled(0.8f);
        (cell.card.Name.Text, cell.labelQuantity.Toned(Tone.Gold).Text) = (cell.IsGem ? "GEM FREE" : "COIN FREE", $"{amount}");
        return cell;
    }

    public void BuyCurrency()
    {
        if (isAds)
        {
            // The grant is passed as a callback, so a free cell gives nothing at the press itself.
            AdsManager.ShowVideoRewards(CompletePurchase, null, null, AdsPlacment.Ads_Free_Coin_InShop);
        }
        else if (Offer is { } offer)
        {
            CompletePurchase();
            Owner.Instance.CheckBuyNoAds(offer);
        }
    }

    protected override void ShowOffer(ProductItems offer)
    {
        // The bonus badge and the double mark are independent: the badge depends on the offer's
        // own bonus, the mark on whether the owner has already used this product's double.
        var bonus = offer.listRewards[0].bounus;
        ActiveOjbect_X2(!Owner.Instance.HasProduct_X2(product_id));
        object_bouns.Shown(bonus > 0);
        label_bonus.Text = $"+{bonus}";
    }

    protected override void CheckVideo() => CheckTimeAds();

    private void ActiveOjbect_X2(bool active) => icon_x2.Shown(active);

    private void CheckTimeAds()
    {
        if (IsGem)
            ShowPause(CUtils.CanShowAdsGem(), Owner.Instance.NextTimeAdsShopGem);
        else
            ShowPause(CUtils.CanShowAdsShopCoin(), Owner.Instance.NextTimeAdsShopCoin);
    }

    private void CompletePurchase()
    {
        ReceiveCurrency();
        if (!isAds)
            return;

        if (IsGem)
            Owner.Instance.NextTimeAdsShopGem = TimerSystems.Instance.now.AddMinutes(GemPauseMinutes);
        else
            Owner.Instance.NextTimeAdsShopCoin = TimerSystems.Instance.now.AddMinutes(CoinPauseMinutes);
        // Refreshes the card at once, so that it closes and counts down without waiting for the
        // next tick of the clock.
        CheckTimeAds();
    }

    private void ReceiveCurrency()
    {
        if (IsGem)
            ReceiveGem();
        else
            ReceiveCoin();
    }

    private void ReceiveGem() => Receive(RewardInformation.Gems(TakeAmount()), ShopToggle.Gem);

    private void ReceiveCoin() => Receive(RewardInformation.Coins(TakeAmount()), ShopToggle.Coin);

    /// <summary>What this take is worth. Asking uses up the offer's first-take double.</summary>
    private int TakeAmount()
    {
        // A free cell has no offer and gives its fixed amount, with neither bonus nor double.
        if (Offer?.listRewards[0] is not { } reward)
            return quantityCurrencyReceive;
        ActiveOjbect_X2(false);
        // The double covers the bonus too: 100 with a bonus of 20 gives 240 on the first take and
        // 120 afterwards.
        return (reward.Quantity + reward.bounus) * OfferGrants.UseFirstTakeDouble(product_id);
    }

    private void Receive(RewardInformation reward, ShopToggle sound)
    {
        CenterAudio.Instance.BuySuccessShop(sound);
        // Without a shop screen there are no currency icons to fly to, so OfferGrants handles the
        // whole grant. The two paths must stay exclusive, or the reward would be handed over
        // twice.
        if (World.Find<UIShopScreen>() is not { } shop)
        {
            OfferGrants.Give(reward);
            return;
        }

        // The owner is credited before the effect starts, so the reward does not depend on the
        // flight reaching its icon.
        Owner.Instance.ReceiveRewards(reward);
        // Finishes any running animation first, so that quick repeated takes do not stack their
        // punches.
        card.Picture.CompleteTweens();
        card.Picture.Punch(0.2f, 0.35f).Unscaled();
        var flight = IsGem ? CUtils.GetEffectGem_Explosion() : CUtils.GetEffectCoin_Explosion();
        flight.Entity.Position = Entity.Position;
        flight.BeginParticlePath((IsGem ? shop.iconGem : shop.iconCoin).Position, flight.Entity.Destroy);
    }
}
