/*
 * Reads one row per skill, in enumeration order, so that a skill's number is its index.
 */
namespace Quelbrin.Game.Core.Combat;

/// <summary>The skill table.</summary>
public sealed class DataSkills(TableReader tables)
{
    /// <summary>By <see cref="IDSkill"/>.</summary>
    public IReadOnlyList<InformationSkill> Data { get; } = tables.OnePer<IDSkill, InformationSkill>("skills", "skill", Read);

    /// <summary>
    /// Damage is split over the bullets, so a count below 1 is reported.
    /// </summary>
    private static InformationSkill Read(TableRow row, IDSkill skill) => new(
        skill,
        row.Name<TypeSkill>("kind"),
        row.Int("bullets", least: 1),
        row.Name<SoundInGame>("charge sound"),
        row.Name<SoundInGame>("shot sound"),
        row.Name<SoundInGame>("hit sound"));
}
