/*
 * Names the popups and shared effects that other code asks for by identifier. No member has an
 * explicit number, so each takes its place in the list, and inserting or moving one renumbers
 * those after it.
 */
namespace Quelbrin.Game.Core.Catalog;

/// <summary>The templates of popups and shared effects.</summary>
public enum IDObject
{
    NotificaitonPopup,
    PopupRewardsLogin,
    UIPopUpResultBattle,
    UIPopupSetting,
    EffectTouchGround,
    UIPopupBuySlot,
    UIPopupParty,
    UIPopupBosster,
    UIPopupShopPack,
    UIPopupRewards,
    UIPopupLuckyWheel,
    FX_Hit_Attack_Final,
    FX_Hit_Attack_Normal,
    UIShop,
    Effect_Collect_Items,
    UIExitsGame,
    UIPopupInfo,
    UIPopupShopSale,
    UIPopupEnless,
    UIPopupShop,
    UIPopupRevival,
    UIPopupOnlineRewards,
    Headstone,
    NotificationInGame,
    UIPopupSelectItemBattle,
    UIPopupCharacterInfo,
    ArrowCharacter,
    UIPopupQuest,
}
