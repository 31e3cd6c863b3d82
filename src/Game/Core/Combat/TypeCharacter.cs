namespace Quelbrin.Game.Core.Combat;

/// <summary>A fighter proper, or a short-lived clone of one.</summary>
public enum TypeCharacter
{
    Main,
    Ilusion,
}
