namespace Quelbrin.Game.Core.Offers;

/// <summary>An item with a price. The shop's cells use only its currencies.</summary>
public sealed record DataShopItem(string package_id, IDItem item, int quantity, DataShopItem.CurrencyType currencyType, float price)
{
    /// <summary>What a cell's price is paid in.</summary>
    public enum CurrencyType
    {
        None,
        Gem,
        Coin,
        Money,
        Ads,
    }
}
