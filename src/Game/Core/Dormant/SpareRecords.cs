/*
 * Gives typed shapes to table rows of character stats, hero prices and level rewards, beside a few
 * plain value holders. A constructor that takes a TableRow reads the columns by name and hands the
 * values to the primary constructor. CharacterStatsTable and HeroInfoTable also index their lists
 * by character while being built, and their lookups go through that index alone.
 */
namespace Quelbrin.Game.Core.Dormant;

// Layouts of tables that the game does not ship. Nothing reads them, so they share this file.
public sealed record CharacterStats(
    IDCharacter character, int health, int mana, int attack, int mana_attack_normal, int mana_attack_combo,
    int mana_attack_skill_1, int mana_attack_skill_2, int mana_attack_skill_combo_1, int mana_attack_skill_combo_2)
{
    /// <summary>
    /// Arguments are matched by position, and the nine after the character are all integers, so two
    /// swapped columns would still compile.
    /// </summary>
    public CharacterStats(TableRow row) : this(
        row.Name<IDCharacter>("character"), row.Int("health"), row.Int("mana"), row.Int("attack"),
        row.Int("mana_attack_normal"), row.Int("mana_attack_combo"), row.Int("mana_attack_skill_1"), row.Int("mana_attack_skill_2"),
        row.Int("mana_attack_skill_combo_1"), row.Int("mana_attack_skill_combo_2"))
    {
    }
}

public sealed record CharacterStatsTable(IReadOnlyList<CharacterStats> listCharacterStats)
{
    /// <summary>
    /// Filled once from the list: two rows for one character make ToDictionary throw, and rows
    /// added to the list later are not found.
    /// </summary>
    private readonly Dictionary<IDCharacter, CharacterStats> dictStats = listCharacterStats.ToDictionary(stats => stats.character);

    /// <summary>
    /// Throws KeyNotFoundException for a character without a row.
    /// </summary>
    public CharacterStats GetCharacter(IDCharacter character) => dictStats[character];
}

public sealed record HeroInfoTable(IReadOnlyList<HeroInfoTable.HeroInfo> listInfo)
{
    private readonly Dictionary<IDCharacter, HeroInfo> dictInfo = listInfo.ToDictionary(info => info.character);

    public HeroInfo GetHeroInfo(IDCharacter character) => dictInfo[character];

    /// <summary>
    /// Nested, which keeps it apart from the battle record of the same name in the Profile
    /// namespace.
    /// </summary>
    public sealed record HeroInfo(IDCharacter character, IDRank startRank, IDRank maxRank, int coin_buy, int buy_gem, int buy_ads)
    {
        /// <summary>
        /// The gem_buy and ads_buy columns fill buy_gem and buy_ads, so a rename has to look for
        /// both spellings.
        /// </summary>
        public HeroInfo(TableRow row) : this(
            row.Name<IDCharacter>("character"),
            row.Read("startRank", row.Text("startRank"), DataHelper.GetRank),
            row.Read("maxRank", row.Text("maxRank"), DataHelper.GetRank),
            row.Int("coin_buy"), row.Int("gem_buy"), row.Int("ads_buy"))
        {
        }
    }
}

public sealed record LevelRewardsTable(IReadOnlyList<RewardDataLevel> levelRewards);

public sealed record RewardDataLevel(int level, RewardInformation rewards)
{
    /// <summary>
    /// The converter is given only the reward text, so the lambda takes the quantity from the
    /// captured row.
    /// </summary>
    public RewardDataLevel(TableRow row) : this(
        row.Int("level"), row.Read("reward", row.Text("reward"), text => DataHelper.GetRewardsData(text, row.Int("quantity"))))
    {
    }
}

public sealed record BaseDataCharacter(IReadOnlyList<BaseCharacter> characters);

public sealed record BaseCharacter(
    IDCharacter character, float health, float energy, float attack, float damage_skill_normal, float damage_combo_skill_normal,
    float damage_skill_1, float damage_skill_2, float damage_combo_skill_1, float damage_combo_skill_2);

public sealed record DataModeMonsters(InformationMonsterInLevel[] MonstersInLevel);

public readonly record struct InformationMonsterInLevel(IDCharacter idCharacter, IDRank RankMonster, int LevelMonster);

public sealed record DataShopCurrency(string package_id, int quantity, int quantity_bonus);

public sealed record RewardInfo(IDReward rewards, int quantity);

public readonly record struct InformationItem(string Name, Template EffectItemPrefab);

public sealed record DataRegisterSkillLive(float m_speedMovement, Vector2 m_direction)
{
    /// <summary>
    /// Starts with speed 20 and direction (1, 0).
    /// </summary>
    public DataRegisterSkillLive()
        : this(20, Vector2.UnitX)
    {
    }
}
