namespace Quelbrin.Game.Core.Combat;

/// <summary>The behaviour family of a skill.</summary>
public enum TypeSkill
{
    Sokidan,
    Kamehameha,
    SpiritBomb,
    Ninja,
    Stun,
    Waypoint,
    Continuous,
    Illusion,
    Laze,
    Lighting,
    Rabber,
    Star,
    ContinuousLaze,
    Power,
}
