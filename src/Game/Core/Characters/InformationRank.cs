namespace Quelbrin.Game.Core.Characters;

/// <summary>The look and the rules of a rank.</summary>
/// <remarks>
/// <paramref name="ConsumHealthShield"/> is the per cent of a special skill's damage that passes a shield;
/// <paramref name="ConsumEnergySkills"/> goes by <see cref="ModeSkill"/>; <paramref name="stats_increase_level"/> is the gain of one
/// level, by <see cref="IDStat"/>.
/// </remarks>
public sealed record InformationRank(
    IDRank Rank,
    Color ColorBorder,
    Color ColorBackground,
    int MaxLevel,
    float RecoveryEnergy,
    float ConsumHealthShield,
    float ConsumEnergyShield,
    ConsumEnergySkill[] ConsumEnergySkills,
    int[] stats_increase_level)
{
    public Sprite IconRank => Sprite.Named($"ranks/{Rank}");
}
