/*
 * Names what a quest row can count; QuestData accepts a target only where CanAdvance pairs it with
 * the row's type.
 */
namespace Quelbrin.Game.Core.Quests;

/// <summary>What a daily quest counts.</summary>
public enum QuestTarget
{
    None,
    Coin,
    Gem,
    LuckyWheel,
    UpgradeLevel,
    UpradeRank,
    Enless,
    Towner,
    RewardsAds,
    KIll_Normal,
    Kill_Towner,
    Kill_Enless,
    OpenRadar,
    ZoneEasy,
    ZoneMedium,
    ZoneHard,
    ZoneHell,
    GoldRardar,
    SuperRardar,
}
