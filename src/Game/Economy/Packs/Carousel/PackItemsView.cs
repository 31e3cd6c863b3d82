namespace Quelbrin.Game.Economy.Packs.Carousel;

/// <summary>A page of the carousel.</summary>
public sealed class PackItemsView : PackPoster
{
    public required UIPopupShopPack uiShopPack;

    /// <summary>False once the pack has been taken, or the player owns its hero.</summary>
    public bool IsOnOffer => Offer is { } pack && !OfferGrants.IsTaken(product_id)
        && !pack.listRewards.Any(reward => reward.idReward == IDReward.Character && Owner.ExitsHero(reward.idCharacter));

    public static PackItemsView Create(Entity parent, UIPopupShopPack carousel, string product_id)
    {
        var view = new PackItemsView { uiShopPack = carousel, product_id = product_id };
        return Build(view, parent, view.BuyPack);
    }

    public void BuyPack() => uiShopPack.BuyPack(product_id);
}
