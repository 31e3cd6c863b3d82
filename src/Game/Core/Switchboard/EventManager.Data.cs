namespace Quelbrin.Game.Core.Switchboard;

// Lookups into the game's tables, filled by CenterData at start-up. What they return is the tables' own: read it, never change it.
public static partial class EventManager
{
    // Characters. An int is an evolve step.
    public static Func<IDCharacter, int, Template> GetCharacterPrefab = null!;
    public static Func<IDCharacter, int, StatModifier[]> GetBaseStatsCharacter = null!;
    public static Func<IDCharacter, int> GetTotalEvolveCharacter = null!;
    public static Func<IDCharacter, int, IDRank> GetRankEvolveCharacter = null!;
    public static Func<IDCharacter, int, ModeSkill, PossitionSkills, IDSkill> GetIDSkillCharacter = null!;
    public static Func<IDCharacter, int, ModeSkill, PossitionSkills, int> GetMaxBulletSkillCharacter = null!;
    public static Func<IDCharacter, string> GetNameCharacter = null!;
    public static Func<IDCharacter, string> GetDescriptionCharacter = null!;

    /// <summary>A character's portrait; with the flag set, an owned hero is shown at its rank.</summary>
    public static Func<IDCharacter, bool, Sprite> GetAvarCharacter = null!;

    // Heroes.
    public static Func<IDCharacter, BaseHeroInfo> GetBaseHeroInfo = null!;
    public static Func<IReadOnlyList<BaseHeroInfo>> DataBaseHeroInfo = null!;
    public static Func<IdFormation, StatsFormation> GetDataStatFormation = null!;

    // Skills.
    public static Func<IDSkill, TypeSkill> GetTypeSkill = null!;
    public static Func<IDSkill, Template> GetSkillCharacterPrefab = null!;
    public static Func<IDSkill, Template> GetVFXHitSkillPrefab = null!;
    public static Func<IDSkill, SoundInGame> GetSoundRechargeSkill = null!;
    public static Func<IDSkill, SoundInGame> GetSoundShootSkill = null!;
    public static Func<IDSkill, SoundInGame> GetSoundHitSkill = null!;

    // Ranks.
    public static Func<IDRank, InformationRank> GetInfomationRank = null!;
    public static Func<IDRank, Sprite> GetIconRank = null!;
    public static Func<IDRank, Color> GetColorBackgroundRank = null!;
    public static Func<IDRank, Color> GetColorBorderRank = null!;
    public static Func<IDRank, float> GetRecoveryEnergyRank = null!;
    public static Func<IDRank, float> GetConsumHealthShieldRank = null!;
    public static Func<IDRank, float> GetConsumEnergyShieldRank = null!;
    public static Func<IDRank, ModeSkill, PossitionSkills, float> GetConsumEnergySkillRank = null!;
    public static Func<IDRank, MaterialUpgradeRank> GetMaterialUpgradeRank = null!;

    // Items and currencies. A currency's flag is true for gems, a star's for a lit one.
    public static Func<IDItem, string> GetNameItem = null!;
    public static Func<IDItem, DataDescItemInfo.ItemInfoData> GetDescItem = null!;
    public static Func<IDItem, Template?> GetEffectItemPrefab = null!;
    public static Func<IDItem, Sprite> GetSpriteItems = null!;
    public static Func<IDItem, ColorItems> GetColorItems = null!;
    public static Func<bool, Sprite> GetSpriteCurrencies = null!;
    public static Func<bool, ColorCurrency> GetColorCurrency = null!;
    public static Func<bool, Sprite> GetSpriteStar = null!;

    // Opponents. Zones, stages and floors count from 0.
    public static Func<int, ZoneData> GetDataZones = null!;
    public static Func<ZoneData, int, StageInfo> GetStageInfo = null!;
    public static Func<IReadOnlyList<ModeEnless.EnemyInfo>> GetListEnemyModeEnless = null!;
    public static Func<IReadOnlyList<ElementTower>> GetDataTowner = null!;
    public static Func<int, ElementTower> GetElementTowner = null!;
    public static Func<RangeCharacter, IDMode, AI_StatusAttack, AI_RatioStatusAttack> AI_GetRatioStutusAttack = null!;
    public static Func<RangeCharacter, IDMode, AI_StatusCharacter, AI_RatioStatusCharacter> AI_GetRatioStatusCharacter = null!;
    public static Func<RangeCharacter, IDMode, ModeSkill, PossitionSkills, float> AI_GetRatioAttackSkill = null!;

    // Login days (from 0), offers and quests.
    public static Func<int> GetNumberDayRecieveRewardsLogin = null!;
    public static Func<int, RewardInformation> GetRewardLogin = null!;
    public static Func<string, ProductItems?> GetProductIAP = null!;
    public static Func<IReadOnlyList<ProductItems>> GetListProductIAP = null!;
    public static Func<IReadOnlyList<QuestItem>> GetListQuestItem = null!;
    public static Func<string, QuestItem> GetQuestItem = null!;

    /// <summary>The template of a popup or a shared effect.</summary>
    public static Func<IDObject, Template> GetObject = null!;
}
