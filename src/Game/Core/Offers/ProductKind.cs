namespace Quelbrin.Game.Core.Offers;

/// <summary>How often an offer can be taken; a subscription pays gems every day.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
