namespace Quelbrin.Game.Battle.Skills.Design;

/// <summary>How a skill's picture moves. None of it changes where the skill hits.</summary>
public enum Flight
{
    /// <summary>Points ahead and throbs.</summary>
    Fly,
    Spin,

    /// <summary>Turns slowly, like something heavy.</summary>
    Roll,
    Flap,
    Wobble,

    /// <summary>Swings from side to side of its course.</summary>
    Weave,
    Grow,

    /// <summary>For beams: two strands wind round it.</summary>
    Helix,

    /// <summary>For beams: rings travel along it.</summary>
    Rings,

    /// <summary>For beams and bolts: arcs jump about it.</summary>
    Crackle,
}
