namespace Quelbrin.Game.Core.Offers;

/// <summary>The tabs of the shop screen.</summary>
public enum ShopToggle
{
    Gem,
    Coin,
    Item,
    Pack,
}
