namespace Quelbrin.Game.Core.Combat;

/// <summary>What a punch does to its victim; <paramref name="force"/> is the impulse that throws it.</summary>
public record struct HitModifier(bool knockout, float damage, float timeStun, Vector2 force);
