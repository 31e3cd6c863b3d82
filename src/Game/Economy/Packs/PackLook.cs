using static Quelbrin.Game.Core.Rewards.RewardInformation;

namespace Quelbrin.Game.Economy.Packs;

/// <summary>How one of the four packs is presented.</summary>
/// <param name="Tab">The caption of its tab in the pack popup.</param>
public sealed record PackLook(string Tab, Tone Tone, string Pitch)
{
    public static PackLook Of(string product_id) => product_id switch
    {
        CUtils.PRODUCT_ID_PACKAGE_STARTER =>
            new("STARTER", OfferLooks.Jade, "All that a new courier needs for the road, and twice as much of it."),
        CUtils.PRODUCT_ID_PACKAGE_TEAMATE =>
            new("TEAMMATE", OfferLooks.Ocean, "A new friend for your party, with supplies for the journey."),
        CUtils.PRODUCT_ID_PACKAGE_VELSAR =>
            new("COMET", OfferLooks.Ruby, "A hero who fell from the stars, and the treasure that fell too."),
        _ => new("PREMIUM", OfferLooks.Plum, "A purse of gems today, and more on every day that you come back."),
    };

    /// <summary>What a pack is shown to hold, each with the words that go with it.</summary>
    public static IEnumerable<(RewardInformation Reward, string Caption)> Contents(ProductItems pack) =>
        pack.type == ProductKind.Subscription
            ? [(Gems(OfferGrants.PremiumGems), "At once"), (Gems(OfferGrants.PremiumDailyGems), "Every day")]
            : OfferGrants.ContentsOf(pack).Select(reward => (reward, UIShowRewards.NameOf(reward)));
}
