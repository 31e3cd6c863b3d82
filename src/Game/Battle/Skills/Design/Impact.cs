namespace Quelbrin.Game.Battle.Skills.Design;

/// <summary>The shape of a skill's hit.</summary>
public enum Impact
{
    Burst,
    Blast,
    Slash,
    Crush,
    Splat,
    Zap,
    Ripple,
    Bloom,
}
