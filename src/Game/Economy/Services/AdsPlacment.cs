/*
 * Names the placements under which rewarded videos are requested, and ties six of them to the
 * heroes they belong to. The hero table is read in both directions: GetPlacementHero goes from a
 * character to its placement, and HeroOf goes back from a placement to the character.
 * AnalyticsSystem.CompleteAds relies on the way back to decide which video count to report, so a
 * hero left out of the table is reported there like an ordinary placement.
 */
namespace Quelbrin.Game.Economy.Services;

/// <summary>The names under which features ask for a rewarded video.</summary>
public static class AdsPlacment
{
    public const string Ads_Unlock_Slot_Party = "ads_unlock_slot_party";
    public const string Ads_Free_Coin_Home = "ads_free_coin_home";
    public const string Ads_X2_Item = "ads_x2_items";
    public const string Ads_Free_LuckyWheel = "ads_free_luckywheel";
    public const string Ads_Free_Rardar_Normal = "ads_free_radar_normal";
    public const string Ads_Free_Coin_InShop = "ads_free_coin_inshop";
    public const string Ads_Hero_Toten = "ads_hero_toten";
    public const string Ads_Hero_Brunks = "ads_hero_brunks";
    public const string Ads_Hero_Tenshinland = "ads_hero_tenshinland";
    public const string Ads_Hero_Jamcha = "ads_hero_jamcha";
    public const string Ads_Great_Ghost_Piccoco = "ads_hero_great_ghost_piccoco";
    public const string Ads_Hero_Baditz = "ads_hero_baditz";
    public const string Ads_Free_Buff_25 = "ads_free_buff_25";
    public const string Ads_Revival_Battle = "ads_revival_battle";
    public const string Ads_X2_Rewards_Battle = "ads_x2_rewards_battle";

    /// <summary>
    /// HeroOf searches this table by value and takes the first match, so two heroes must not share
    /// a placement. Its cast to a nullable key lets a failed search give null instead of the enum's
    /// default character.
    /// </summary>
    private static readonly Dictionary<IDCharacter, string> HeroPlacements = new()
    {
        [IDCharacter.Toten] = Ads_Hero_Toten,
        [IDCharacter.Brunk] = Ads_Hero_Brunks,
        [IDCharacter.TenShinland_Hero] = Ads_Hero_Tenshinland,
        [IDCharacter.Jamcha_Hero] = Ads_Hero_Jamcha,
        [IDCharacter.GreatGhostPiccoco_Hero] = Ads_Great_Ghost_Piccoco,
        [IDCharacter.Baditz_Hero] = Ads_Hero_Baditz,
    };

    /// <summary>The placement of a hero that is sold for videos; empty for any other character.</summary>
    public static string GetPlacementHero(IDCharacter character) => HeroPlacements.GetValueOrDefault(character, "");

    /// <summary>The hero that a placement sells, if it sells one.</summary>
    public static IDCharacter? HeroOf(string placement) =>
        HeroPlacements.Where(pair => pair.Value == placement).Select(pair => (IDCharacter?)pair.Key).FirstOrDefault();
}
