namespace Quelbrin.Game.Core.Characters;

/// <summary>A character's base stats, and its looks in rising order of rank.</summary>
public sealed record InformationCharacter(IDCharacter ID, StatModifier[] Stats, InformationCharacterEvolve[] Evolve);
