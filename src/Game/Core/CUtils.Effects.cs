namespace Quelbrin.Game.Core;

// The effects that menus ask for.
public static partial class CUtils
{
    public static ParticlePath GetEffectCoin_Explosion() => ParticlePath.Create(Icons.Coin).Entity.Spawn().Get<ParticlePath>();

    public static ParticlePath GetEffectGem_Explosion() => ParticlePath.Create(Icons.Gem).Entity.Spawn().Get<ParticlePath>();

    /// <summary>Takes a rank's level-up effect from the scene's pools, which are made at the first request.</summary>
    public static Effect GetEffectUpgradeLevel(IDRank rank)
    {
        if (rank is < IDRank.D or > IDRank.SSR)
            throw new NotSupportedException($"not supported type for rank: {rank}");

        var name = $"{rank}-rank-effect".ToLowerInvariant();
        var pools = World.Find<PoolManager>()?.Entity ?? PoolManager.Create().Entity.Spawn();
        PoolManager.InsertPool(new(name, InterfaceEffects.LevelUp(name, rank), pools));
        var effect = PoolManager.Get(name);
        return effect.TryGet<Effect>() ?? effect.Add<Effect>();
    }
}
