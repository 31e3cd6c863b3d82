/*
 * Shows the day's quests as rows, and handles claiming them and going to where they are played. A
 * tab's toggle loads listQuest, LoadData names the popup as the list view's source, and the view
 * asks back for count, heights and cells. Show subscribes OnTick to the timer and OnDisabled
 * removes it, so the day can also roll over while the popup is open. QuestManager keeps the
 * quests; listQuest only selects and sorts them.
 */
namespace Quelbrin.Game.Economy.Quests;

/// <summary>The day's unclaimed quests: the finished ones first, then those begun, then the rest.</summary>
public sealed partial class UIPopupQuest : UIBase, IListSource
{
    public Toggle toggleAchievement = null!;
    public Toggle toggleDailyQuest = null!;
    public Entity objectMessage = null!;
    public Label labelTimerCounter = null!;

    /// <summary>The rows, from the top.</summary>
    public List<Quest> listQuest = [];

    private readonly Template rowTemplate = new(nameof(UIQuestElement), () => UIQuestElement.Create().Entity);
    private ListView list = null!;
    private Entity timer = null!;
    private Label message = null!;

    int IListSource.CellCount => listQuest.Count;

    /// <param name="isDailyQuest">False opens the achievements.</param>
    public void Show(bool isDailyQuest)
    {
        TimerSystems.Instance.OnValueChangeTimer += OnTick;

        // Quests that ran out while the popup was closed are replaced before they can be seen.
        OnTick(0);
        (isDailyQuest ? toggleDailyQuest : toggleAchievement).IsOn = true;
        Show();
    }

    public void ShowDailyQuest(bool isOn)
    {
        // A report of false is ignored, so that the tab being left cannot refill the list that
        // both tabs share.
        if (isOn)
            LoadDailyQuest();
    }

    public void ShowAchievement(bool isOn)
    {
        if (isOn)
            LoadAchievement();
    }

    public void ClaimRewards(QuestItem quest)
    {
        // Removing the row is also the guard: a second call for the same quest finds no row and
        // returns before anything is granted.
        if (listQuest.RemoveAll(row => row.quest_id == quest.quest_id) == 0)
            return;

        // Comes before the grant, because it throws if the id is not among today's quests, and
        // then no reward is given.
        QuestManager.Instance.ReceiveRewardsQuest(quest.quest_id);
        Owner.Instance.ReceiveRewards(quest.rewards);
        RootUI.Instance.ShowPopupRewards(quest.rewards, isShop: false, callBack: null, canShowAds: false);
        LoadData();
    }

    /// <summary>
    /// Targets without a branch here only close the popup; CanShowButtonGo gives those quests no
    /// button.
    /// </summary>
    public void GoQuest(QuestItem quest)
    {
        Hide();
        if (quest.type == QuestType.Kill || quest.assign.type == QuestAssign.Type.Item)
            EventManager.LoadScene(IDScene.ChooseMonster);
        else if (quest.target == QuestTarget.LuckyWheel)
            RootUI.Instance.ShowPopupLuckyWheel();
        else if (quest.target == QuestTarget.UpgradeLevel)
            EventManager.LoadScene(IDScene.Character);
        else if (quest.target == QuestTarget.OpenRadar)
            EventManager.LoadScene(IDScene.Radar);
    }

    float IListSource.CellHeight(int index) => UIQuestElement.Height;

    ListCell IListSource.CellAt(ListView view, int index)
    {
        var row = view.TakeCell<UIQuestElement>(rowTemplate);
        row.Init(listQuest[index], this);
        return row;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        TimerSystems.Instance.OnValueChangeTimer -= OnTick;
    }

    private void LoadDailyQuest()
    {
        var unclaimed = QuestManager.Instance.dailyQuest.Where(quest => !quest.receiveRewards);
        // OrderBy is stable, so quests of equal rank keep their drawing order. Progress of 0/3,
        // 2/4 and 5/5 ranks 2, 1 and 0, and is listed as 5/5, 2/4, 0/3.
        listQuest = [.. unclaimed.OrderBy(quest => quest.Complete() ? 0 : quest.progress > 0 ? 1 : 2)];
        timer.Shown();
        message.Text = "All done! New quests arrive at midnight.";
        LoadData();
    }

    private void LoadAchievement()
    {
        listQuest = [];
        timer.Hidden();
        message.Text = "There are no achievements to claim.";
        LoadData();
    }

    private void LoadData()
    {
        objectMessage.SetActive(listQuest.Count == 0);
        list.Source = this;
    }

    private void OnTick(long value)
    {
        var quests = QuestManager.Instance;
        if (TimerSystems.Instance.now < quests.nextDailyQuest)
        {
            labelTimerCounter.Text = Countdown.Until(quests.nextDailyQuest);
            return;
        }

        // Moves nextDailyQuest to the next midnight, so that later ticks go back to counting down.
        quests.SaveNextTime();
        labelTimerCounter.Text = "";
        // The rows still hold the replaced quests, so an open daily tab must load again.
        if (toggleDailyQuest.IsOn)
            LoadDailyQuest();
    }
}
