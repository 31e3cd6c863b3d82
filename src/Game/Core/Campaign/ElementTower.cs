namespace Quelbrin.Game.Core.Campaign;

/// <summary>A Tower floor: its enemy with fixed stats, the reward of the first clear and that of every clear.</summary>
public sealed record ElementTower(
    IDCharacter idCharacter,
    float health,
    float energy,
    float damage,
    RewardInformation mainReward,
    RewardInformation extraReward);
