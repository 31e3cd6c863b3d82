namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>A fighter's shields, by <see cref="StatusMove"/>.</summary>
public sealed record DataBlockLive(InformationBlockLive[] BlockLive);
