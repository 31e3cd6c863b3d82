namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The arms that a cast turns toward its target.</summary>
public sealed record DataAirLive(ArmModifier[] airs);
