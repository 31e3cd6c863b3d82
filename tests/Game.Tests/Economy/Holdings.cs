namespace Quelbrin.Game.Tests.Economy;

internal static class Holdings
{
    /// <summary>How much the player has of the kind of thing that a reward gives.</summary>
    public static int Of(RewardInformation reward) => reward.idReward switch
    {
        IDReward.Coin => Owner.Coin,
        IDReward.Gem => Owner.Gem,
        IDReward.Item => Owner.GetQuantityItems(reward.idItem),
        _ => Owner.ExitsHero(reward.idCharacter) ? 1 : 0,
    };

    public static void AssertGrants(RewardInformation reward, Action act)
    {
        var before = Of(reward);
        act();
        Assert.Equal(reward.idReward == IDReward.Character ? 1 : reward.Quantity, Of(reward) - before);
    }
}
