namespace Quelbrin.Game.Core.Quests;

/// <summary>What a quest is bound to: a character, an item, a difficulty, bosses.</summary>
public sealed class QuestAssign
{
    public Type type;
    public Mode mode;
    public IDCharacter character;
    public IDItem item;
    public bool isKillBoss;
    public bool isKillCharacterAssign;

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
}
