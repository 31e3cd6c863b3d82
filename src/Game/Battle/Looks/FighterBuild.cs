namespace Quelbrin.Game.Battle.Looks;

/// <summary>A body type. Its name in lower case is a rig in content/rigs and a sheet of limbs in content/art/fighters.</summary>
public enum FighterBuild
{
    Slim,
    Child,
    Brute,
    Beast,
    Robot,
}
