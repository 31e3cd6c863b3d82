namespace Quelbrin.Game.Core.Quests;

/// <summary>The definition of a daily quest: reach <see cref="quantity"/> of <see cref="target"/> to earn <see cref="rewards"/>.</summary>
public sealed class QuestItem
{
    public string quest_id = "";
    public string quest_content = "";
    public QuestType type;
    public QuestTarget target;
    public QuestAssign assign = new();
    public RankTarget rankTarget;
    public int quantity;
    public RewardInformation rewards;
}
