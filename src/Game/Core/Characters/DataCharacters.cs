namespace Quelbrin.Game.Core.Characters;

/// <summary>The character table. A hero has one look for each rank that it can hold, an enemy only one.</summary>
public sealed class DataCharacters(TableReader tables, DataSkills skills, DataHeroInfo heroes)
{
    /// <summary>By <see cref="IDCharacter"/>.</summary>
    public IReadOnlyList<InformationCharacter> Data { get; } =
        tables.OnePer("characters", "character", (TableRow row, IDCharacter character) => Read(row, character, skills, heroes));

    public InformationCharacter GetInfomation(IDCharacter character) => Data[(int)character];

    private static InformationCharacter Read(TableRow row, IDCharacter character, DataSkills skills, DataHeroInfo heroes)
    {
        var stats = StatModifier.Of(row.Float("power", least: 1), row.Float("health", least: 1), row.Float("energy", least: 1));
        InformationSkillsCharacter[] grid = [new([Slot("skill 1"), Slot("skill 2")]), new([Slot("special 1"), Slot("special 2")])];
        var hero = heroes.dictHero.GetValueOrDefault(character);
        var ranks = Enum.GetValues<IDRank>()
            .Where(rank => hero is null ? rank == IDRank.D : rank >= hero.startRank && rank <= hero.maxRank);
        return new(character, stats, [.. ranks.Select((rank, step) => new InformationCharacterEvolve(character, step, rank, grid))]);

        InformationSkillCharacter Slot(string column)
        {
            var skill = row.Name<IDSkill>(column);

            // A gap in the skill table has been reported already.
            return new(skill, skills.Data.ElementAtOrDefault((int)skill)?.Bullets ?? 1);
        }
    }
}
