namespace Quelbrin.Game.Battle.Effects;

/// <summary>Marks a copy with the named pool that made it.</summary>
public sealed class PoolItems : Component
{
    public NamedPool? Pool { get; init; }

    /// <summary>Gives the copy back and deactivates it.</summary>
    public void DeSpwan()
    {
        Pool?.Deactive(Entity);
        Entity.SetActive(false);
    }
}
