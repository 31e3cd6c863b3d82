namespace Quelbrin.Game.Shell.Results;

/// <summary>The end of a campaign or Tower battle. What was won is granted and saved before any of it is shown.</summary>
public sealed partial class UIPopupResultBattle : UIBase
{
    private const float NextStageDelay = 0.5f;

    private ZoneSelect stagePlayed = null!;

    private static bool IsTower => Owner.Instance.Mode == Owner.PlayerMode.Towner;

    /// <summary>A campaign win, rated by what is left of the party.</summary>
    /// <param name="battleHeroHp">Not used: each hero's record holds its health.</param>
    public void ShowWin(float battleHeroHp, List<HeroInfo> listHero)
    {
        Dispose();
        var (zone, stage, stars) = (stagePlayed.current_zone, stagePlayed.current_stage, GetTotalStar(listHero));
        effectBattle.InitTotalEffect(stars);
        DressAsWin(stars);
        ReportResult(isWin: true);
        ShowRewards(RewardsController.GetRewardsBattle(stars));
        buttonAds.Shown();
        AttributionSystem.WinLevel(zone, stage);

        // The stars are recorded after the draw, so that a first clear still counts as one.
        Owner.Instance.AddBestStar(zone, stage, stars);
        buttonNextMap.Interactable = CampaignProgress.MovePast(zone, stage);
        buttonGrayNext.SetGray(buttonNextMap.Interactable);
        Show();
    }

    public void ShowWinMode_Towner()
    {
        Dispose();
        DressAsWin(MostStars);
        buttonAds.Shown(AdsManager.IsReadyVideoRewards());
        buttonPlayAgain.Hidden();

        var tower = Owner.Instance.infoModeTowner;
        var floor = EventManager.GetElementTowner(tower.current_tower);
        var isFirstClear = tower.current_tower >= tower.clear_max_tower;
        if (isFirstClear)
            tower.clear_max_tower++;
        ShowRewards(isFirstClear ? [floor.mainReward, floor.extraReward] : [floor.extraReward]);
        AnalyticsSystem.EventModeTowner(tower.current_tower);

        var hasFloorAbove = tower.current_tower + 1 < EventManager.GetDataTowner().Count;
        if (hasFloorAbove)
            tower.current_tower++;
        Owner.Instance.SaveModeTownerInfo();
        buttonNextMap.Interactable = hasFloorAbove && Owner.Instance.TowerRunsLeft > 0;
        Show();
    }

    public void ShowLose()
    {
        Dispose();
        RootUI.Instance.count_show_shop_discount_coin--;
        DressAsLoss();
        ReportResult(isWin: false);
        buttonPlayAgain.Interactable = !IsTower || Owner.Instance.TowerRunsLeft > 0;
        Show();
    }

    public void Home() => BattleExits.Home(this);

    public void Map() => BattleExits.Map(this);

    public void OpenTowner() => BattleExits.Tower(this);

    public void PlayAgain()
    {
        // A win has moved the selection on, to a stage that may not even be open in this difficulty.
        if (!IsTower)
            Owner.SelectZone = stagePlayed;
        BattleExits.Again(this);
    }

    /// <summary>Goes on to the floor or the stage that the win has selected.</summary>
    public void NextMap()
    {
        if (IsTower)
            BattleExits.Again(this);
        else
            BattleExits.Map(this, () => RootUI.Instance.ShowPopupParty(NextStageDelay));
    }

    protected override void OnCreated() => stagePlayed = Owner.SelectZone;

    private void ReportResult(bool isWin) => AnalyticsSystem.BattleResult(
        stagePlayed.current_zone, stagePlayed.current_stage, GameController.instance!.count_revival, EventManager.idMode, isWin);
}
