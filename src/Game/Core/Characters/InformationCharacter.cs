namespace Quelbrin.Game.Core.Characters;

/// <summary>A character's base stats, and its looks in rising order of rank.</summary>
public sealed record InformationCharacter(IDCharacter ID, StatModifier[] Stats, InformationCharacterEvolve[] Evolve)
{
    /// <summary>Overwrites the base stats, for a tool that tunes them. The game never changes its tables.</summary>
    public void SetStats(float power, float health, float energy) => StatModifier.Of(power, health, energy).CopyTo(Stats, 0);
}
