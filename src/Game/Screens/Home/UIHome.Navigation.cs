/*
 * Turns button presses into calls elsewhere: EventManager loads scenes, RootUI opens popups and
 * the shop, and GameServieceSystem handles scores and rankings. The handlers keep no state of
 * their own. Only OpenLoginDaily touches Home again, when its popup closes.
 */
namespace Quelbrin.Game.Screens.Home;

// Where the buttons lead.
public sealed partial class UIHome
{
    public void PlayGame() => EventManager.LoadScene(IDScene.ChooseMonster);

    public void ShowSceneMode() => EventManager.LoadScene(IDScene.SelectMode);

    public void OpenUIHero() => EventManager.LoadScene(IDScene.Character);

    public void OpenItemBox() => EventManager.LoadScene(IDScene.Inventory);

    public void OpenRadar()
    {
        // Reported before the load is requested, while Home is still the running screen.
        AnalyticsSystem.PressFeature_Radar();
        EventManager.LoadScene(IDScene.Radar);
    }

    public void OpenShopCoin() => RootUI.Instance.LoadShop(ShopToggle.Coin);

    public void OpenShopGem() => RootUI.Instance.LoadShop(ShopToggle.Gem);

    /// <summary>While the shop's dot promises free coins, the shop opens where they are.</summary>
    public void OpenShopItems() => RootUI.Instance.LoadShop(Owner.Instance.CanShowAdsCoin() ? ShopToggle.Coin : ShopToggle.Item);

    public void OpenSettingsDialog() => RootUI.Instance.ShowPopupSetting();

    public void OpenLuckyWhellDialog() => RootUI.Instance.ShowPopupLuckyWheel();

    public void OpenQuest() => RootUI.Instance.ShowPopupQuest(isDailyQuest: true);

    public void ShowPopupPack() => RootUI.Instance.ShowPopupShopPack();

    public void ShowPopupOnlineReward() => RootUI.Instance.ShowPopupOnlineRewards();

    public void ShowPvp() => CUtils.ShowPopupComingSoon();

    public void OpenLoginDaily()
    {
        // Remembered before the popup opens, to tell a claim from a plain close. If the value goes
        // from 3 to 4 the dot goes out; if it is still 3 the dot stays, since the reward is still
        // waiting.
        var daysClaimed = Owner.LastDayReceiveRewardsLogin;
        EventManager.GetObject(IDObject.PopupRewardsLogin).Create().Get<PopupRewardsLoginBox>().Show(() =>
        {
            if (Owner.LastDayReceiveRewardsLogin > daysClaimed)
                noifyReceiveRewards.SetActive(false);
        });
    }

    public void ShowLeaderBoard()
    {
        // Without a signed-in player the press does nothing, and no message is shown.
        if (GameServieceSystem.Instance.Authenticated)
            GameServieceSystem.Instance.ShowLeaderBoardEnless();
    }

    /// <summary>
    /// The outcome reaches only the log: a failed post is neither repeated nor reported to the
    /// caller.
    /// </summary>
    public void PostScoreEnless(int score) => GameServieceSystem.Instance.PostScoreLeaderboardEnless(
        score, posted => Log.Info(posted ? "[Leaderboard] post score sucess" : "[Leaderboard] post score fall"));

    public void LoadLocalUserScore()
    {
        Log.Info("[GameService] load local score user");
        GameServieceSystem.Instance.LoadScoreUser();
    }

    public void LoadMutilScore()
    {
        Log.Info("[GameService] load mutil score");
        GameServieceSystem.Instance.LoadScoreMutilUser();
    }
}
