namespace Quelbrin.Game.Battle.Looks;

/// <summary>A body type. Each has a rig in content/rigs and a sheet of limbs in content/art/fighters, under its name in lower case.</summary>
public enum FighterBuild
{
    Slim,
    Child,
    Brute,
    Beast,
    Robot,
}
