/*
 * Answers questions about skills, ranks, opponents and the AI from tables that are already in
 * memory. Most lookups cast an enum value to an index, so the rows must stand in the order of the
 * enumeration. Nothing checks the index here: a value without a row throws.
 */
namespace Quelbrin.Game.Core.Catalog;

// The lookups of skills, ranks and opponents.
public sealed partial class CenterData
{
    public TypeSkill GetTypeSkill(IDSkill skill) => Skills.Data[(int)skill].TypeSkill;

    public Template GetSkillCharacterPrefab(IDSkill skill) => Skills.Data[(int)skill].SkillPrefab;

    public Template GetVFXHitSkillPrefab(IDSkill skill) => Skills.Data[(int)skill].VFXHitPrefab;

    public SoundInGame GetSoundRechargeSkill(IDSkill skill) => Skills.Data[(int)skill].SoundRecharge;

    public SoundInGame GetSoundShootSkill(IDSkill skill) => Skills.Data[(int)skill].SoundShoot;

    public SoundInGame GetSoundHitSkill(IDSkill skill) => Skills.Data[(int)skill].SoundHit;

    public InformationRank GetInfomationRank(IDRank rank) => Ranks.Data[(int)rank];

    public Sprite GetIconRank(IDRank rank) => GetInfomationRank(rank).IconRank;

    public Color GetColorBackgroundRank(IDRank rank) => GetInfomationRank(rank).ColorBackground;

    public Color GetColorBorderRank(IDRank rank) => GetInfomationRank(rank).ColorBorder;

    public float GetRecoveryEnergyRank(IDRank rank) => GetInfomationRank(rank).RecoveryEnergy;

    public float GetConsumHealthShieldRank(IDRank rank) => GetInfomationRank(rank).ConsumHealthShield;

    public float GetConsumEnergyShieldRank(IDRank rank) => GetInfomationRank(rank).ConsumEnergyShield;

    /// <summary>
    /// Two steps: `mode` picks the skill set of the rank, then `position` the share of energy for
    /// that slot.
    /// </summary>
    public float GetConsumEnergySkillRank(IDRank rank, ModeSkill mode, PossitionSkills position) =>
        GetInfomationRank(rank).ConsumEnergySkills[(int)mode].PercentEnergy[(int)position];

    public MaterialUpgradeRank GetMaterialUpgradeRank(IDRank target) => DataUpgradeRank.Materials[(int)target];

    /// <summary>
    /// Counted from 0, so 0 gives the zone read from "zones/01".
    /// </summary>
    public ZoneData GetZoneData(int zone) => ZonesData[zone];

    /// <summary>
    /// `stage` is a position from 0, while StageInfo.level counts from 1: position 4 holds level 5,
    /// which is a boss stage.
    /// </summary>
    public StageInfo GetStageInfo(ZoneData zone, int stage) => zone.stage[stage];

    /// <summary>
    /// The list is handed out once through; a caller that goes past its end has to wrap round
    /// itself.
    /// </summary>
    public IReadOnlyList<ModeEnless.EnemyInfo> GetListEnemtModeEnless() => ModeEnless.listEnemyInfo;

    public IReadOnlyList<ElementTower> GetListElementTowner() => Towner.elements;

    public ElementTower GetDataElementTowner(int floor) => Towner.elements[floor];

    /// <summary>
    /// The table is keyed by range and mode together; the status then picks the entry within that
    /// cell.
    /// </summary>
    public AI_RatioStatusAttack AI_GetRatioStatusAttack(RangeCharacter range, IDMode mode, AI_StatusAttack status) =>
        AIRatio[range, mode].StatusAttack[(int)status];

    public AI_RatioStatusCharacter AI_GetRatioStatusCharacter(RangeCharacter range, IDMode mode, AI_StatusCharacter status) =>
        AIRatio[range, mode].StatusCharacter[(int)status];

    public float AI_GetRatioAttackSkill(RangeCharacter range, IDMode mode, ModeSkill set, PossitionSkills position) =>
        AIRatio[range, mode].AttackSkill[(int)set].Ratio[(int)position];
}
