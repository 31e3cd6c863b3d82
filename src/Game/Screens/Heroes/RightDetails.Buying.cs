/*
 * Shows the ways to buy a hero that is not owned and handles their buttons. LoadButtonHeroBuy
 * shows a button for each way the hero's entry or store offer allows. The handlers act on the
 * selected hero and hand over to the hero screen's BuyHero; coins and gems go through Pay first,
 * which levelling shares.
 */
namespace Quelbrin.Game.Screens.Heroes;

// The four ways to get a hero: coins, gems, videos and a store offer.
public sealed partial class RightDetails
{
    public Label label_value_buy_hero_currency_coin = null!;
    public Label label_value_buy_hero_currency_gem = null!;
    public Label label_value_buy_hero_money = null!;
    public Label label_count_by_ads = null!;
    public Button buttonBuyHeroCurrency_coin = null!;
    public Button buttonBuyHeroCurrency_gem = null!;
    public Button buttonBuyHeroMoney = null!;
    public Button buttonBuyHeroByAds = null!;

    public void LoadButtonHeroBuy(V3.CharacterData _data)
    {
        var (entry, offer) = (EventManager.GetBaseHeroInfo(_data.character), OfferOf(_data.character));
        buttonBuyHeroMoney.Shown(offer is not null);
        label_value_buy_hero_money.Text = $"${offer?.price}";
        buttonBuyHeroCurrency_coin.Shown(entry.quantity_buy_coin > 0);
        label_value_buy_hero_currency_coin.Text = $"{entry.quantity_buy_coin}";
        buttonBuyHeroCurrency_gem.Shown(entry.quantity_buy_gem > 0);
        label_value_buy_hero_currency_gem.Text = $"{entry.quantity_buy_gem}";
        buttonBuyHeroByAds.Shown(entry.count_by_ads > 0);
        if (entry.count_by_ads > 0)
            ShowVideoCount(entry);
        // Comes last because it scales the row by the number of buttons on show.
        ShowActions("UNLOCK THIS HERO");
    }

    public void BuyHero_Coin() => BuyHeroByCurrency(isGem: false);

    public void BuyHero_Gem() => BuyHeroByCurrency(isGem: true);

    public void BuyHeroByCurrency(bool isGem)
    {
        if (Pay(isGem, isGem ? Entry.quantity_buy_gem : Entry.quantity_buy_coin))
            UICharacterScreen.instance!.BuyHero(Entry);
    }

    public void BuyHero_Ads()
    {
        // Entry follows the selection, which can change before the video's callback runs. The
        // local keeps the count with the hero whose button was pressed.
        var entry = Entry;
        AdsManager.ShowVideoRewards(CountVideo, null, null, AdsPlacment.GetPlacementHero(entry.hero));

        void CountVideo()
        {
            Owner.Instance.AddQuantityHeroAds(entry.hero);
            // The video just watched is counted before the test: with a price of 3, the second
            // leaves the label at 2/3 and the third unlocks the hero.
            if (Owner.Instance.CurrentQuantityHeroAds(entry) >= entry.count_by_ads)
                UICharacterScreen.instance?.BuyHero(entry);
            else
                ShowVideoCount(entry);
        }
    }

    public void BuyHero_Currency()
    {
        UICharacterScreen.instance!.BuyHero(Entry);
        Owner.Instance.CheckBuyNoAds(OfferOf(cachedCharacter)!);
    }

    /// <summary>
    /// A null or empty product id means that the hero has no store offer.
    /// </summary>
    private static ProductItems? OfferOf(IDCharacter hero) =>
        CUtils.GetProductIDCharacter(hero) is { Length: > 0 } id ? EventManager.GetProductIAP(id) : null;

    /// <summary>Takes a price, or says what is short and takes nothing.</summary>
    private static bool Pay(bool isGem, int price)
    {
        var cost = CUtils.InitRewards(isGem, price);
        if (!Owner.CanPay(cost))
        {
            Prompts.NotEnough(cost.idReward);
            return false;
        }

        Owner.Pay(cost);
        return true;
    }

    private void ShowVideoCount(BaseHeroInfo entry) =>
        label_count_by_ads.Text = $"{Owner.Instance.CurrentQuantityHeroAds(entry)}/{entry.count_by_ads}";
}
