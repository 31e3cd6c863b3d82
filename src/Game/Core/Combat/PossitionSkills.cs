namespace Quelbrin.Game.Core.Combat;

/// <summary>A slot within a set of skills. The battle uses the first two.</summary>
public enum PossitionSkills
{
    Firstly,
    Second,
    Third,
    Fourth,
}
