namespace Quelbrin.Game.Battle.Skills.Pooling;

/// <summary>Marks an object with the pool that it goes back to.</summary>
public sealed class PoolIdentify : Component
{
    public required Pool pool;
}
