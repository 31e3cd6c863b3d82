/*
 * Opens popups over whatever screen is on show. Openers go through Make, which creates the entity
 * registered under an ID and returns its UIBase component, on which they then call the method that
 * fills and shows it. The two battle results go through TakeResult instead, which prefers the
 * popup built while the battle loaded. Callbacks are handed straight to the popup, so no state is
 * kept here.
 */
namespace Quelbrin.Game.Shell.Root;

// One opener for each popup. A popup belongs to the scene it was opened in, and goes with it.
public sealed partial class RootUI
{
    public void ShowPopupNotification(string message) => Make<UIPopupNotification>(IDObject.NotificaitonPopup).Show(message);

    public void ShowPopupNotification(string message, Action? callBack) =>
        Make<UIPopupNotification>(IDObject.NotificaitonPopup).ShowPopup(message, callBack);

    public void ShowBattleResult(bool isWin, float lastHP, List<HeroInfo> listHero)
    {
        // The type argument decides whether the prepared popup fits. The ID matters only when
        // there is none to wake and a new one has to be made.
        var result = TakeResult<UIPopupResultBattle>(IDObject.UIPopUpResultBattle);
        // Defeat is tested before the mode, so a lost Towner battle gets the common losing form.
        // The remaining health and the heroes are used only for a win outside Towner.
        if (!isWin)
            result.ShowLose();
        else if (Owner.Instance.Mode == Owner.PlayerMode.Towner)
            result.ShowWinMode_Towner();
        else
            result.ShowWin(lastHP, listHero);
    }

    public void ShowPoupResultEnless() => TakeResult<UIPopupEnless>(IDObject.UIPopupEnless).Show();

    public void ShowPopupRevival(int count_show, Action revival, Action notRevival) =>
        Make<UIPopupRevival>(IDObject.UIPopupRevival).Show(count_show, revival, notRevival);

    public void ShowPopupBuffBosster(Action<float> callBack) => Make<PopupBuffBosster>(IDObject.UIPopupBosster).Show(callBack);

    /// <summary>
    /// Settings and pause are two forms of one component from one template. CloseTopmost goes by
    /// that type, so closing either form with Back during a battle sets the game's speed to 1
    /// again.
    /// </summary>
    public void ShowPopupSetting() => Make<PauseGameCommon>(IDObject.UIPopupSetting).ShowSettingBox();

    public void ShowPasueBattle(Owner.PlayerMode mode, Action? callBack) =>
        Make<PauseGameCommon>(IDObject.UIPopupSetting).ShowPauseBattle(mode, callBack);

    public void ShowUIExits(bool isGameplay)
    {
        // Back asks for the Home form only when no UIExits exists yet, so holding to one dialog is
        // the caller's part and not checked here.
        var dialog = Make<UIExits>(IDObject.UIExitsGame);
        if (isGameplay)
            dialog.ShowExitsBattle();
        else
            dialog.ShowExitsHome();
    }

    public void ShowPopupParty() => Make<UIPopupPartyFight>(IDObject.UIPopupParty).Show();

    /// <summary>Opens the party popup over the map on show after a wait, and lets the map take touches again.</summary>
    /// <remarks>The wait belongs to that map, so that the back key and a return to a new map leave it unfinished.</remarks>
    public void ShowPopupParty(float time)
    {
        // The map must be the current screen when this is called. It is held in a local, so the
        // delayed step still refers to this map and not to whatever UISceneNow has become.
        var map = UISceneNow!.Get<UIChooseMap>();
        map.After(Wait.Seconds(time), () =>
        {
            // The popup is opened before the touch blocker is switched off, so the map takes no
            // touches in the time before the popup is there.
            ShowPopupParty();
            map.panelRaycast.SetActive(false);
        });
    }

    public void OpenPopupSelectItem(Action? callBack) => Make<UISelectItems>(IDObject.UIPopupSelectItemBattle).Show(callBack);

    public void ShowPopupBuySlot(int index_slot, Action<bool>? callBack) =>
        Make<UIPopupBuySlot>(IDObject.UIPopupBuySlot).Show(index_slot, callBack);

    public void ShowPopupCharacterInfo(IDCharacter hero) => Make<UICharacterInfo>(IDObject.UIPopupCharacterInfo).Show(hero);

    public void ShowInfo(PopupInfo.InfoEnum info) => Make<PopupInfo>(IDObject.UIPopupInfo).Show(info);

    public void ShowPopupShop(UIPopupShop.TypeShop type, Action? callBack) =>
        Make<UIPopupShop>(IDObject.UIPopupShop).ShowShop(type, callBack);

    public void ShowPopupShopPack() => Make<UIPopupShopPack>(IDObject.UIPopupShopPack).Show();

    public void ShowPopupShopPack(string product_id, Action? callBack) =>
        Make<UIPopupShopPack>(IDObject.UIPopupShopPack).Show(product_id, callBack);

    public void ShowPopupPackDiscount(bool isGem)
    {
        Make<UIShopPackSale>(IDObject.UIPopupShopSale).Show(isGem);
        Owner.Instance.ShowedShopDiscountCoin();
    }

    public void ShowPopupLuckyWheel() => Make<UILuckyWheel>(IDObject.UIPopupLuckyWheel).Show();

    public void ShowPopupOnlineRewards() => Make<UIPopupOnlineRewards>(IDObject.UIPopupOnlineRewards).Show();

    public void ShowPopupQuest(bool isDailyQuest) => Make<UIPopupQuest>(IDObject.UIPopupQuest).Show(isDailyQuest);

    /// <summary>
    /// T must be a component on the created entity itself. Making a popup does not put it in the
    /// back key's path: UIBase.Show does that, so a popup has to be shown as well as made.
    /// </summary>
    private static T Make<T>(IDObject id) where T : UIBase => EventManager.GetObject(id).Create().Get<T>();
}
