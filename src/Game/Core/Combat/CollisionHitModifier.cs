namespace Quelbrin.Game.Core.Combat;

/// <summary>Which step of whose combo touched a fighter.</summary>
public record struct CollisionHitModifier(int idHit, int idInstacne);
