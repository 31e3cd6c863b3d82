namespace Quelbrin.Game.Battle.Effects;

/// <summary>A named pool's key, its template, and the entity under which its idle copies wait.</summary>
public sealed record PoolSettings(string Name, Template? Prefabs, Entity Parents, bool AllowUnrestrictedGrowth = false)
{
    public int MaxItemCount => 5;

    public int PreloadItemCount => 1;
}
