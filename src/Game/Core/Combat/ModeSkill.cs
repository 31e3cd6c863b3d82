namespace Quelbrin.Game.Core.Combat;

/// <summary>A fighter's normal or special (Importal) set of skills.</summary>
public enum ModeSkill
{
    Normal,
    Importal,
}
