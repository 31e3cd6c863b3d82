namespace Quelbrin.Game.Core.Characters;

/// <summary>The bonus that an owned hero gives the party: power, health or energy, in three grades each.</summary>
public enum IdFormation
{
    Dame_1,
    Dame_2,
    Dame_3,
    HP_1,
    HP_2,
    HP_3,
    MP_1,
    MP_2,
    MP_3,
}
