namespace Quelbrin.Game.Core.Quests;

/// <summary>What a quest is bound to: a character, an item, a difficulty, bosses.</summary>
public sealed class QuestAssign
{
    public Type type { get; init; }
    public Mode mode { get; init; }
    public IDCharacter character { get; init; }
    public IDItem item { get; init; }
    public bool isKillBoss { get; init; }
    public bool isKillCharacterAssign { get; init; }

    public enum Type
    {
        None,
        Character,
        Item,
    }

    /// <summary>One more than the matching <see cref="IDMode"/>.</summary>
    public enum Mode
    {
        None,
        Easy,
        Medium,
        Hard,
        Hell,
    }

    // Which of the fields mean anything, for a tool that edits quests.
    public bool Editor_ShowCharacter() => type == Type.Character;

    public bool Editor_ShowItem() => type == Type.Item;

    public bool ShowIdCharacter() => Editor_ShowCharacter() && !isKillBoss && !isKillCharacterAssign;
}
