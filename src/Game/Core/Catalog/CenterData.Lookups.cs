/*
 * Connects the tables to the switchboard: InitData gives each lookup delegate of EventManager a
 * lambda or method that reads this CenterData. The Publish methods each fill one group and only
 * assign. The lambdas run later, when some other code calls the delegate, and that is when an
 * index out of range would throw. Rank, Look and Slot hold the indexing that several lambdas
 * share. A delegate called before InitData has filled it has none of these answers.
 */
using Quelbrin.Game.Shell;

namespace Quelbrin.Game.Core.Catalog;

public sealed partial class CenterData
{
    /// <summary>Fills the switchboard's lookups. The profile cannot load before this has run.</summary>
    public void InitData()
    {
        // The groups fill separate delegates and read none of them, so their order is free.
        PublishCharacters();
        PublishSkills();
        PublishRanks();
        PublishItems();
        PublishOpponents();
        PublishEconomy();
        // Popups and effects do not come from a table, so this one is bound straight to
        // ObjectTemplates.
        EventManager.GetObject = ObjectTemplates.For;
    }

    /// <summary>
    /// The lookups by character. Those that take `evolve` go through Look or Slot and throw for a
    /// step that the character does not have.
    /// </summary>
    private void PublishCharacters()
    {
        EventManager.GetCharacterPrefab = (character, evolve) =>
        {
            // Logs the ID stored in the row that was found, which shows in the log if the row is
            // not that of the character asked for.
            Log.Info(Chars.GetInfomation(character).ID.ToString());
            return Look(character, evolve).CharacterPrefab;
        };
        EventManager.GetIDSkillCharacter = (character, evolve, mode, position) =>
        {
            Log.Info($"ID Call: {character} ID Trust: {Chars.GetInfomation(character).ID}");
            return Slot(character, evolve, mode, position).idSkill;
        };
        EventManager.GetMaxBulletSkillCharacter = (character, evolve, mode, position) => Slot(character, evolve, mode, position).maxBullet;
        // The evolve step is ignored because the stats belong to the character and not to its
        // step.
        EventManager.GetBaseStatsCharacter = (character, _) => Chars.GetInfomation(character).Stats;
        EventManager.GetTotalEvolveCharacter = character => Chars.GetInfomation(character).Evolve.Length;
        EventManager.GetRankEvolveCharacter = (character, evolve) => Look(character, evolve).IdRankEvolve;
        EventManager.GetNameCharacter = character => Strings.Get(dataCharacterDescription.GetDescription(character).name);
        EventManager.GetDescriptionCharacter = character => Strings.Get(dataCharacterDescription.GetDescription(character).desc);
        EventManager.GetAvarCharacter = (character, isHero) =>
        {
            // The owned hero's rank picks the picture; enemies and heroes not owned fall back to
            // rank D. The owner is asked at each call, so a new rank shows at the next lookup.
            var rank = isHero && Owner.GetCharacterInfo(character) is { } owned ? owned.rank : IDRank.D;
            return Sprite.Named(dataCharacterDescription.GetDescription(character).avatar[(int)rank]);
        };
        // Bound to the method of the hero table itself, so this and GetDataStatFormation answer
        // without passing through CenterData.
        EventManager.GetBaseHeroInfo = DataHeroes.GetBaseHero;
        EventManager.DataBaseHeroInfo = () => DataHeroes.heroes;
        EventManager.GetDataStatFormation = dataFormation.GetStatsFormation;
    }

    /// <summary>
    /// The skill's enum value is its row number, so the skill table must keep the order of IDSkill.
    /// </summary>
    private void PublishSkills()
    {
        EventManager.GetTypeSkill = skill => Skills.Data[(int)skill].TypeSkill;
        EventManager.GetSkillCharacterPrefab = skill => Skills.Data[(int)skill].SkillPrefab;
        EventManager.GetVFXHitSkillPrefab = skill => Skills.Data[(int)skill].VFXHitPrefab;
        EventManager.GetSoundRechargeSkill = skill => Skills.Data[(int)skill].SoundRecharge;
        EventManager.GetSoundShootSkill = skill => Skills.Data[(int)skill].SoundShoot;
        EventManager.GetSoundHitSkill = skill => Skills.Data[(int)skill].SoundHit;
    }

    /// <summary>
    /// Everything but the upgrade material comes from the rank's row through Rank; the materials
    /// are a table of their own, indexed by the same enum.
    /// </summary>
    private void PublishRanks()
    {
        EventManager.GetInfomationRank = Rank;
        EventManager.GetIconRank = rank => Rank(rank).IconRank;
        EventManager.GetColorBackgroundRank = rank => Rank(rank).ColorBackground;
        EventManager.GetColorBorderRank = rank => Rank(rank).ColorBorder;
        EventManager.GetRecoveryEnergyRank = rank => Rank(rank).RecoveryEnergy;
        EventManager.GetConsumHealthShieldRank = rank => Rank(rank).ConsumHealthShield;
        EventManager.GetConsumEnergyShieldRank = rank => Rank(rank).ConsumEnergyShield;
        // `mode` picks the skill set and `position` the slot, so both lists must follow the order
        // of their enumerations.
        EventManager.GetConsumEnergySkillRank = (rank, mode, position) =>
            Rank(rank).ConsumEnergySkills[(int)mode].PercentEnergy[(int)position];
        EventManager.GetMaterialUpgradeRank = rank => DataUpgradeRank.Materials[(int)rank];
    }

    private void PublishItems()
    {
        EventManager.GetNameItem = _ => "";
        // An item past the end of the list gets the default value instead of an exception;
        // GetColorItems below does the same.
        EventManager.GetDescItem = item => DescItemInfo.items.ElementAtOrDefault((int)item);
        EventManager.GetEffectItemPrefab = ObjectTemplates.BeanEffect;
        EventManager.GetSpriteItems = DataSprite.GetSpriteItems;
        EventManager.GetSpriteCurrencies = DataSprite.GetSpriteCurrencies;
        EventManager.GetSpriteStar = DataSprite.GetSpriteStar;
        EventManager.GetColorItems = item => Items.ColorItems.ElementAtOrDefault((int)item);
        EventManager.GetColorCurrency = isGem => isGem ? Items.color_gem : Items.color_coin;
    }

    /// <summary>
    /// The lookups of zones, Endless mode, the Tower and the AI. Zones, stages and floors are all
    /// positions from 0.
    /// </summary>
    private void PublishOpponents()
    {
        EventManager.GetDataZones = zone => ZonesData[zone];
        // Works on the zone passed in, not on a zone number, so the caller fetches the zone first.
        // Position 0 is the stage with level 1.
        EventManager.GetStageInfo = (zone, stage) => zone.stage[stage];
        EventManager.GetListEnemyModeEnless = () => ModeEnless.listEnemyInfo;
        EventManager.GetDataTowner = () => Towner.elements;
        EventManager.GetElementTowner = floor => Towner.elements[floor];
        // Range and mode together select one cell of the AI table; the status is the index within
        // it.
        EventManager.AI_GetRatioStutusAttack = (range, mode, status) => AIRatio[range, mode].StatusAttack[(int)status];
        EventManager.AI_GetRatioStatusCharacter = (range, mode, status) => AIRatio[range, mode].StatusCharacter[(int)status];
        EventManager.AI_GetRatioAttackSkill = (range, mode, set, position) =>
            AIRatio[range, mode].AttackSkill[(int)set].Ratio[(int)position];
    }

    /// <summary>
    /// The lookups of login rewards, offers and quests.
    /// </summary>
    private void PublishEconomy()
    {
        EventManager.GetNumberDayRecieveRewardsLogin = () => RewardsLogin.Data.Count;
        // Valid from 0 to one less than GetNumberDayRecieveRewardsLogin; any other day throws.
        EventManager.GetRewardLogin = day => RewardsLogin.Data[day].RewardsDay;
        // Gives null for an id that no offer has, so callers must test the result.
        EventManager.GetProductIAP = id => ProductIAP.shopIAP.FirstOrDefault(offer => offer.package_id == id);
        EventManager.GetListProductIAP = () => ProductIAP.shopIAP;
        EventManager.GetListQuestItem = () => dailyQuest.listQuest;
        EventManager.GetQuestItem = dailyQuest.GetQuest;
    }

    private InformationRank Rank(IDRank rank) => Ranks.Data[(int)rank];

    /// <summary>
    /// One evolve step of a character, counted from 0.
    /// </summary>
    private InformationCharacterEvolve Look(IDCharacter character, int evolve) => Chars.GetInfomation(character).Evolve[evolve];

    /// <summary>
    /// Goes from the evolve step to its skill set and then to the slot; the skill and its bullet
    /// count are both read from here, so they always belong together.
    /// </summary>
    private InformationSkillCharacter Slot(IDCharacter character, int evolve, ModeSkill mode, PossitionSkills position) =>
        Look(character, evolve).Skills[(int)mode].Skills[(int)position];
}
