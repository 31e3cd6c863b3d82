namespace Quelbrin.Game.Core.Rewards;

/// <summary>One day of the login calendar, numbered from 1.</summary>
public readonly record struct InformationRewardDay(int days, RewardInformation RewardsDay);
