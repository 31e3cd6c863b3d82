namespace Quelbrin.Game.Economy.Packs;

/// <summary>A page of the pack popup.</summary>
public sealed class PackItemView : PackPoster
{
    public static PackItemView Create(Entity parent, string product_id)
    {
        var view = new PackItemView { product_id = product_id };
        return Build(view, parent, view.BuyPack);
    }

    public void BuyPack()
    {
        if (Offer is { } pack)
            OfferGrants.TakePack(pack);
        Init();
    }

    protected override void OnEnabled() => Init();
}
