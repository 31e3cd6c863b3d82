namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>An effect that shows a fighter's rank until it falls.</summary>
public sealed record FXRank(Entity FX);
