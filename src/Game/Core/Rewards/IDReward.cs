namespace Quelbrin.Game.Core.Rewards;

/// <summary>The kind of a <see cref="RewardInformation"/>.</summary>
public enum IDReward
{
    Coin,
    Gem,
    Item,
    Character,
}
