/*
 * Ties a poster's buy button to taking its pack, and rewrites the name and price whenever the page
 * is enabled.
 */
namespace Quelbrin.Game.Economy.Packs;

/// <summary>A page of the pack popup.</summary>
public sealed class PackItemView : PackPoster
{
    public static PackItemView Create(Entity parent, string product_id)
    {
        var view = new PackItemView { product_id = product_id };
        return Build(view, parent, () => view.BuyPack(product_id));
    }

    public void BuyPack(string product_id)
    {
        OfferGrants.TakePack(product_id, _ => ReceivePurchase(product_id));
        // Redraws after the attempt, so a pack just taken turns to SOLD at once.
        Init();
    }

    protected override void OnEnabled() => Init();

    private static void ReceivePurchase(string prodcut_id) => OfferGrants.GiveContents(prodcut_id);
}
