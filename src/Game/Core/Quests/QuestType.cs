namespace Quelbrin.Game.Core.Quests;

/// <summary>The kind of a daily quest.</summary>
public enum QuestType
{
    Kill = 0,
    Use = 1,
    Enough = 3,
    Greater = 4,
}
