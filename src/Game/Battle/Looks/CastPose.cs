namespace Quelbrin.Game.Battle.Looks;

/// <summary>How a fighter holds itself to cast a family of skills.</summary>
public enum CastPose
{
    Shot,
    Volley,
    Beam,

    /// <summary>Gathered overhead, then hurled.</summary>
    Bomb,
    Slash,
    Stun,
    Summon,
    Stretch,
    Power,
}
