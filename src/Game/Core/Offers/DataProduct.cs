/*
 * Reads the offers table once, when constructed, into a list of ProductItems, pairing each row
 * with the listed id that equals IdPrefix plus the row's id column.
 */
namespace Quelbrin.Game.Core.Offers;

/// <summary>The store's offers, in the order of <see cref="ProductItems.ListProductID"/>.</summary>
public sealed class DataProduct(TableReader tables, DataHeroInfo heroes)
{
    public IReadOnlyList<ProductItems> shopIAP { get; } =
        tables.OnePer("offers", ProductItems.ListProductID, row => ProductItems.IdPrefix + row.Text("id"), (row, id) =>
        {
            var rewards = Array.ConvertAll(row.Rewards("rewards"), reward => heroes.Grantable(row, reward));
            // The two tests must agree: no_ads with one reward fails, and so does another offer
            // with none.
            row.Require((rewards.Length == 0) == (id == CUtils.PRODUCT_ID_NO_ADS), "no_ads, and no other offer, must be without rewards");
            return new ProductItems
            {
                package_id = id,
                package_name = row.Text("name"),
                type = row.Name<ProductKind>("kind"),
                price = row.Float("price"),
                listRewards = rewards,
            };
        });
}
