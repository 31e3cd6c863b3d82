/*
 * Connects the switchboard to the lookup methods of this class: InitData assigns one method to
 * each delegate of EventManager, and code elsewhere then calls the delegate without knowing
 * CenterData. Assigning runs no lookup, so faults such as an index out of range appear only at the
 * call. Each delegate is tied to this instance and keeps its tables in memory. Running InitData on
 * another instance replaces them all, and callers then read that one's tables.
 */
namespace Quelbrin.Game.Core.Catalog;

public sealed partial class CenterData
{
    /// <summary>Fills the switchboard's lookups. The profile cannot load before this has run.</summary>
    public void InitData()
    {
        // A method's parameters must fit its delegate, so changing a signature means changing the
        // delegate in EventManager and its callers too.
        EventManager.GetCharacterPrefab = GetCharacterPrefab;
        EventManager.GetAvarCharacter = GetAvatarCharacter;
        // GetStatsCharacter takes an evolve step only to fit this delegate; it does not use it.
        EventManager.GetBaseStatsCharacter = GetStatsCharacter;
        EventManager.GetTotalEvolveCharacter = GetTotalEvolveCharacter;
        EventManager.GetRankEvolveCharacter = GetRankEvolveCharacter;
        EventManager.GetIDSkillCharacter = GetIDSkillsCharacter;
        EventManager.GetMaxBulletSkillCharacter = GetMaxBulletSkillsCharacter;
        EventManager.GetNameCharacter = GetNameCharacter;
        EventManager.GetDescriptionCharacter = GetDescriptionCharacter;
        EventManager.GetBaseHeroInfo = GetBaseHeroInfo;
        EventManager.DataBaseHeroInfo = DataHeroInfo;
        EventManager.GetDataStatFormation = GetStats;

        // These six answer from the same row of the skill table.
        EventManager.GetTypeSkill = GetTypeSkill;
        EventManager.GetSkillCharacterPrefab = GetSkillCharacterPrefab;
        EventManager.GetVFXHitSkillPrefab = GetVFXHitSkillPrefab;
        EventManager.GetSoundRechargeSkill = GetSoundRechargeSkill;
        EventManager.GetSoundShootSkill = GetSoundShootSkill;
        EventManager.GetSoundHitSkill = GetSoundHitSkill;

        EventManager.GetInfomationRank = GetInfomationRank;
        EventManager.GetIconRank = GetIconRank;
        EventManager.GetColorBackgroundRank = GetColorBackgroundRank;
        EventManager.GetColorBorderRank = GetColorBorderRank;
        EventManager.GetRecoveryEnergyRank = GetRecoveryEnergyRank;
        EventManager.GetConsumHealthShieldRank = GetConsumHealthShieldRank;
        EventManager.GetConsumEnergyShieldRank = GetConsumEnergyShieldRank;
        EventManager.GetConsumEnergySkillRank = GetConsumEnergySkillRank;
        EventManager.GetMaterialUpgradeRank = GetMaterialUpgradeRank;

        EventManager.GetNameItem = GetNameItem;
        EventManager.GetDescItem = GetDescItems;
        // May answer null, as may GetProductIAP below.
        EventManager.GetEffectItemPrefab = GetEffectItemPrefab;
        EventManager.GetSpriteItems = GetSpriteItems;
        EventManager.GetSpriteCurrencies = GetSpriteCurrencies;
        EventManager.GetSpriteStar = GetSpriteStar;
        EventManager.GetColorItems = GetColorItems;
        EventManager.GetColorCurrency = GetColorCurrency;

        // GetStageInfo expects the ZoneData that this one returns, so callers chain the two.
        EventManager.GetDataZones = GetZoneData;
        EventManager.GetStageInfo = GetStageInfo;
        EventManager.GetListEnemyModeEnless = GetListEnemtModeEnless;
        EventManager.GetDataTowner = GetListElementTowner;
        EventManager.GetElementTowner = GetDataElementTowner;
        EventManager.AI_GetRatioStutusAttack = AI_GetRatioStatusAttack;
        EventManager.AI_GetRatioStatusCharacter = AI_GetRatioStatusCharacter;
        EventManager.AI_GetRatioAttackSkill = AI_GetRatioAttackSkill;

        EventManager.GetNumberDayRecieveRewardsLogin = GetNumberDayRecieveRewardsLogin;
        EventManager.GetRewardLogin = GetRewardLogin;
        EventManager.GetProductIAP = GetProductIAP;
        EventManager.GetListProductIAP = GetListProductItem;
        EventManager.GetListQuestItem = GetListQuestItem;
        EventManager.GetQuestItem = GetQuestItem;

        EventManager.GetObject = GetObject;
    }

    /// <summary>
    /// The enum value is the position in Objects. The first call makes the whole list of templates,
    /// and later calls return the same ones.
    /// </summary>
    public Template GetObject(IDObject id) => Origins.Objects[(int)id];
}
