namespace Quelbrin.Game.Core.Combat;

/// <summary>The skill table.</summary>
public sealed class DataSkills(TableReader tables)
{
    /// <summary>By <see cref="IDSkill"/>.</summary>
    public IReadOnlyList<InformationSkill> Data { get; } = tables.OnePer("skills", "skill", (TableRow row, IDSkill skill) => new InformationSkill(
        skill,
        row.Name<TypeSkill>("kind"),
        row.Int("bullets", least: 1),
        row.Name<SoundInGame>("charge sound"),
        row.Name<SoundInGame>("shot sound"),
        row.Name<SoundInGame>("hit sound")));
}
