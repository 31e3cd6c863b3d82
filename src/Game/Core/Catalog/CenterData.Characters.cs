/*
 * Finds what belongs to a character by walking the character table: the character picks the row,
 * `evolve` its step, `mode` a skill set and `position` the slot in it. Look and Slot share that
 * walk. The picture, name and description come from dataCharacterDescription instead, and heroes
 * and formations from their own tables.
 */
namespace Quelbrin.Game.Core.Catalog;

// The lookups of characters and heroes. Every evolve step of a character has the same base stats.
public sealed partial class CenterData
{
    /// <summary>
    /// Throws when `evolve` is outside 0 to GetTotalEvolveCharacter minus 1, as Look indexes
    /// without a check.
    /// </summary>
    public Template GetCharacterPrefab(IDCharacter character, int evolve)
    {
        Log.Info(Chars.GetInfomation(character).ID.ToString());
        return Look(character, evolve).CharacterPrefab;
    }

    public Sprite GetAvatarCharacter(IDCharacter character, bool isHero)
    {
        // Only a hero that the player owns is shown at its own rank; an enemy, or a hero for whom
        // Owner has no entry, gets the picture of rank D.
        var rank = isHero && Owner.GetCharacterInfo(character) is { } owned ? owned.rank : IDRank.D;
        return Sprite.Named(dataCharacterDescription.GetDescription(character).avatar[(int)rank]);
    }

    public StatModifier[] GetStatsCharacter(IDCharacter character, int evolve) => Chars.GetInfomation(character).Stats;

    public int GetTotalEvolveCharacter(IDCharacter character) => Chars.GetInfomation(character).Evolve.Length;

    public IDRank GetRankEvolveCharacter(IDCharacter character, int evolve) => Look(character, evolve).IdRankEvolve;

    public IDSkill GetIDSkillsCharacter(IDCharacter character, int evolve, ModeSkill mode, PossitionSkills position)
    {
        Log.Info($"ID Call: {character} ID Trust: {Chars.GetInfomation(character).ID}");
        return Slot(character, evolve, mode, position).idSkill;
    }

    public int GetMaxBulletSkillsCharacter(IDCharacter character, int evolve, ModeSkill mode, PossitionSkills position) =>
        Slot(character, evolve, mode, position).maxBullet;

    public string GetNameCharacter(IDCharacter character) => Strings.Get(dataCharacterDescription.GetDescription(character).name);

    public string GetDescriptionCharacter(IDCharacter character) => Strings.Get(dataCharacterDescription.GetDescription(character).desc);

    public BaseHeroInfo GetBaseHeroInfo(IDCharacter hero) => DataHeroes.GetBaseHero(hero);

    public IReadOnlyList<BaseHeroInfo> DataHeroInfo() => DataHeroes.heroes;

    public StatsFormation GetStats(IdFormation formation) => dataFormation.GetStatsFormation(formation);

    private InformationCharacterEvolve Look(IDCharacter character, int evolve) => Chars.GetInfomation(character).Evolve[evolve];

    /// <summary>
    /// The enum values serve as indexes, so the sets and slots must be stored in the order of
    /// ModeSkill and PossitionSkills.
    /// </summary>
    private InformationSkillCharacter Slot(IDCharacter character, int evolve, ModeSkill mode, PossitionSkills position) =>
        Look(character, evolve).Skills[(int)mode].Skills[(int)position];
}
