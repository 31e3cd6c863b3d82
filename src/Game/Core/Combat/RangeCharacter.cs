namespace Quelbrin.Game.Core.Combat;

/// <summary>How far a computer-controlled fighter is from its opponent.</summary>
public enum RangeCharacter
{
    Near,
    Far,
}
