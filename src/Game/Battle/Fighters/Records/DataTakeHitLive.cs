namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>How a fighter reels from a hit, by <see cref="StatusMove"/>.</summary>
public sealed record DataTakeHitLive(InformationTakeHitLive[] StatusTakeHit);
