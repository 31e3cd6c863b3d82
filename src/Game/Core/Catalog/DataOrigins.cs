/*
 * Makes one template for each IDObject and keeps them in a list that is indexed by the id. The
 * list is built when Objects is first read and is reused from then on. Enum.GetValues returns the
 * ids in ascending order, so an id finds its own template only while the values of IDObject run
 * from 0 without gaps.
 */
namespace Quelbrin.Game.Core.Catalog;

/// <summary>The templates that the switchboard hands out by id.</summary>
public sealed class DataOrigins
{
    /// <summary>By <see cref="IDObject"/>.</summary>
    public IReadOnlyList<Template> Objects => field ??= Array.ConvertAll(Enum.GetValues<IDObject>(), For);

    /// <summary>
    /// A new IDObject needs a case here: the list is built in one go, so a single id without one
    /// makes every lookup throw. The popups get a new template, named after the id, that is handed
    /// their Create method without calling it; the effects, the headstone, the arrow and the
    /// in-game notification use templates that their own classes provide.
    /// </summary>
    private static Template For(IDObject id) => id switch
    {
        IDObject.NotificaitonPopup => new($"{id}", UIPopupNotification.Create),
        IDObject.UIPopUpResultBattle => new($"{id}", UIPopupResultBattle.Create),
        IDObject.UIPopupEnless => new($"{id}", UIPopupEnless.Create),
        IDObject.UIPopupRevival => new($"{id}", UIPopupRevival.Create),
        IDObject.UIPopupBosster => new($"{id}", PopupBuffBosster.Create),
        IDObject.UIPopupSelectItemBattle => new($"{id}", UISelectItems.Create),
        IDObject.UIPopupSetting => new($"{id}", PauseGameCommon.Create),
        IDObject.UIExitsGame => new($"{id}", UIExits.Create),
        IDObject.UIPopupParty => new($"{id}", UIPopupPartyFight.Create),
        IDObject.UIPopupBuySlot => new($"{id}", UIPopupBuySlot.Create),
        IDObject.UIPopupCharacterInfo => new($"{id}", UICharacterInfo.Create),
        IDObject.UIPopupInfo => new($"{id}", PopupInfo.Create),
        IDObject.UIShop => new($"{id}", UIShopScreen.Create),
        IDObject.UIPopupShop => new($"{id}", UIPopupShop.Create),
        IDObject.UIPopupShopPack => new($"{id}", UIPopupShopPack.Create),
        IDObject.UIPopupShopSale => new($"{id}", UIShopPackSale.Create),
        IDObject.UIPopupLuckyWheel => new($"{id}", UILuckyWheel.Create),
        IDObject.UIPopupOnlineRewards => new($"{id}", UIPopupOnlineRewards.Create),
        IDObject.PopupRewardsLogin => new($"{id}", PopupRewardsLoginBox.Create),
        IDObject.UIPopupQuest => new($"{id}", UIPopupQuest.Create),
        IDObject.UIPopupRewards => new($"{id}", UIShowRewards.Create),
        IDObject.Effect_Collect_Items => InterfaceEffects.CollectItem,
        IDObject.EffectTouchGround => BattleEffects.TouchGround,
        IDObject.FX_Hit_Attack_Final => BattleEffects.HitFinal,
        IDObject.FX_Hit_Attack_Normal => BattleEffects.HitNormal,
        IDObject.Headstone => BattleEffects.Headstone,
        IDObject.NotificationInGame => NotificationInGame.Template,
        IDObject.ArrowCharacter => BattleEffects.ArrowCharacter,
        _ => throw new NotSupportedException($"not supported type {id}"),
    };
}
