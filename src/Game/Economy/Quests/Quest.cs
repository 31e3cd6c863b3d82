namespace Quelbrin.Game.Economy.Quests;

/// <summary>One of the day's quests, as it is saved.</summary>
public sealed class Quest
{
    public string quest_id = "";

    /// <summary>Goes on rising past the target.</summary>
    public int progress;

    /// <summary>Whether the reward has been claimed.</summary>
    public bool receiveRewards;

    internal QuestItem Definition => EventManager.GetQuestItem(quest_id);

    public bool Complete() => progress >= Definition.quantity;
}
