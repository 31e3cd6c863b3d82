namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A skill object that flies, with a trail and a wake that outlast it.</summary>
public abstract class Projectile : SkillObject
{
    public TrailRenderer? trailRenderer;
    public ParticleEmitter? wake;

    /// <summary>Seconds of straight flight.</summary>
    public float TimeLife = 1;

    private float _countTime;

    /// <summary>Flies one step along the right axis, and ends when its time is up.</summary>
    protected void FlyStraight()
    {
        Entity.Position += Entity.Right * Stride;
        _countTime += GameTime.FixedStep;
        if (_countTime >= TimeLife)
            End(Entity.Position);
    }

    /// <summary>Starts a new flight, forgetting all about the last.</summary>
    protected void Launch(Vector2 direction)
    {
        _countTime = 0;
        Entity.Right = direction;
        SkillsUpwards();
        trailRenderer?.Clear();
    }

    /// <summary>Leaves play, having drawn its trail up to <paramref name="point"/>: a hit is found up to a step ahead.</summary>
    protected void End(Vector2 point)
    {
        Entity.Teleport(point);
        trailRenderer?.LeaveBehind();
        wake?.LeaveBehind();
        Entity.SetActive(false);
        if (Entity.TryGet<PoolIdentify>() is null)
            Entity.Destroy();
        else
            SmartPool.Instance.Despawn(Entity);
    }
}
