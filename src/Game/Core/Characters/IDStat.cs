namespace Quelbrin.Game.Core.Characters;

/// <summary>A fighter's stats; arrays of three stats are indexed by it.</summary>
public enum IDStat
{
    Power,
    Health,
    Energy,
}
