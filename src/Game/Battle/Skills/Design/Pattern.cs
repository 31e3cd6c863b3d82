namespace Quelbrin.Game.Battle.Skills.Design;

/// <summary>Where the shots of a skill leave from. The last four stand so far apart that a volley's bullets must home, and do.</summary>
public enum Pattern
{
    Line,
    Zigzag,
    Sine,
    Sweep,
    Wedge,
    Chase,
    Pincer,
    Halo,
    Rain,
}
