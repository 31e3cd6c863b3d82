namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>One muzzle: the wait since the shot before, and the charge effect from whose position it fires.</summary>
public sealed record OriginShoot(float delayTime, Entity FXRecharge);
