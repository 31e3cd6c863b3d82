namespace Quelbrin.Game.Economy.Quests;

/// <summary>The day's six quests: drawn at random, saved at every change, replaced after midnight.</summary>
public sealed partial class QuestManager : Component
{
    public const string PREF_KEY_NEXT_TIME_DAILY_QUEST = "key_next_time_daily_quest";
    public const string PREF_KEY_LIST_QUEST_DAILY = "pref_key_daily_quest";

    /// <summary>In drawing order.</summary>
    public List<Quest> dailyQuest = [];

    /// <summary>When the day's quests run out.</summary>
    public DateTime nextDailyQuest;

    public static QuestManager Instance { get; private set; } = null!;

    /// <summary>Loads today's quests, or draws them. To be called once, after the profile has loaded.</summary>
    public void Init()
    {
        if (Stores.Secure.GetDate(PREF_KEY_NEXT_TIME_DAILY_QUEST) is not { } next || TimerSystems.Instance.now > next)
        {
            SaveNextTime();
            return;
        }

        nextDailyQuest = next;
        var saved = Stores.Secure.GetJson<List<Quest>>(PREF_KEY_LIST_QUEST_DAILY, quests => quests.All(quest => quest is not null));
        Deal(saved ?? []);
    }

    /// <summary>Starts a new day: six new quests that last until the next midnight.</summary>
    public void SaveNextTime()
    {
        nextDailyQuest = TimerSystems.Instance.NextMidnight;
        Stores.Secure.SetDate(PREF_KEY_NEXT_TIME_DAILY_QUEST, nextDailyQuest);
        Deal([]);
    }

    public void SaveQuest() => Stores.Secure.SetJson(PREF_KEY_LIST_QUEST_DAILY, dailyQuest);

    public Quest GetQuest(string quest_id) => Find(quest_id) ?? throw new KeyNotFoundException($"{quest_id} is not one of today's quests.");

    /// <summary>Marks a quest as claimed. Granting its reward is the caller's.</summary>
    public void ReceiveRewardsQuest(string quest_id)
    {
        GetQuest(quest_id).receiveRewards = true;
        SaveQuest();
    }

    /// <summary>Sets the progress of one of today's quests, unless that would pass its target.</summary>
    public void UpdateQuest(string quest_id, int progress)
    {
        if (Find(quest_id) is not { } quest || progress > quest.Definition.quantity)
            return;

        quest.progress = progress;
        SaveQuest();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null!;
    }

    private Quest? Find(string id) => dailyQuest.Find(quest => quest.quest_id == id);

    /// <summary>Fills the day's places: each keeps its saved quest if the catalogue still has that, and gets a fresh draw if not.</summary>
    private void Deal(List<Quest> saved)
    {
        var undrawn = EventManager.GetListQuestItem().Select(definition => definition.quest_id).ToList();
        var kept = saved.Take(QuestData.QuestsADay).Select(quest => undrawn.Remove(quest.quest_id) ? quest : null).ToList();

        dailyQuest = [];
        for (int place = 0; place < QuestData.QuestsADay; place++)
            dailyQuest.Add(kept.ElementAtOrDefault(place) ?? Draw(undrawn));
        SaveQuest();
    }

    private static Quest Draw(List<string> undrawn)
    {
        var quest = new Quest { quest_id = undrawn[Rng.Range(0, undrawn.Count)] };
        undrawn.Remove(quest.quest_id);
        return quest;
    }
}
