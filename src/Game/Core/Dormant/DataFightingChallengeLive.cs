namespace Quelbrin.Game.Core.Dormant;

/// <summary>The fights of the challenge mode, in all and by challenge.</summary>
public sealed record DataFightingChallengeLive(int TotalQuantityFight, InformationFightingChallengeLive[] Challenge);

/// <summary>How often one challenge was fought, and how well.</summary>
public readonly record struct InformationFightingChallengeLive(int QuantityFight, int BestStar);
