namespace Quelbrin.Game.Core.Profile;

/// <summary>An opponent's record for one battle.</summary>
public sealed class MonsterInfo : InfoCharacter
{
    public bool isBoss;

    public MonsterInfo()
    {
    }

    public MonsterInfo(IDCharacter character, StatModifier[] stats) : base(character, stats)
    {
    }
}
