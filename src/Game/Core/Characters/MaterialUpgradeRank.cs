namespace Quelbrin.Game.Core.Characters;

/// <summary>What it costs to reach a rank.</summary>
public sealed record MaterialUpgradeRank(IReadOnlyList<RewardInformation> materials);
