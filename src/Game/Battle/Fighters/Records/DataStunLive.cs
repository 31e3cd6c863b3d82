namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>How a stunned fighter looks, by <see cref="StatusMove"/>.</summary>
public sealed record DataStunLive(InformationStunLive[] StatusStun);
