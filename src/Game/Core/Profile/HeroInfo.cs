namespace Quelbrin.Game.Core.Profile;

/// <summary>A party hero's record for one battle.</summary>
public sealed class HeroInfo : InfoCharacter
{
    public HeroInfo()
    {
    }

    public HeroInfo(IDCharacter character, StatModifier[] stats) : base(character, stats)
    {
    }
}
