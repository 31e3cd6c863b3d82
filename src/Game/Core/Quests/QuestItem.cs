namespace Quelbrin.Game.Core.Quests;

/// <summary>The definition of a daily quest: reach <see cref="quantity"/> of <see cref="target"/> to earn <see cref="rewards"/>.</summary>
public sealed record QuestItem
{
    public string quest_id { get; init; } = "";
    public string quest_content { get; init; } = "";
    public QuestType type { get; init; }
    public QuestTarget target { get; init; }
    public QuestAssign assign { get; init; } = new();
    public RankTarget rankTarget { get; init; }
    public int quantity { get; init; }
    public RewardInformation rewards { get; init; }
}
