namespace Quelbrin.Game.Core.Profile;

/// <summary>The saved form of an owned hero. Its stats follow from these three.</summary>
public sealed class CharacterData
{
    public IDCharacter character;
    public IDRank rank;
    public int current_level;
}
