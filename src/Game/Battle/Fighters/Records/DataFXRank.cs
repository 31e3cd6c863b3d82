namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The effects that show a fighter's rank.</summary>
public sealed record DataFXRank(FXRank[] fxRank);
