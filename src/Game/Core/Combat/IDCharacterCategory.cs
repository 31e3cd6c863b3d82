namespace Quelbrin.Game.Core.Combat;

/// <summary>A fighter's side: the computer's (AI) or the player's (CTL).</summary>
public enum IDCharacterCategory
{
    AI,
    CTL,
}
