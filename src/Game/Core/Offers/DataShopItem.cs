namespace Quelbrin.Game.Core.Offers;

/// <summary>Vocabulary of the shop's cells.</summary>
public static class DataShopItem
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
