namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A skill object that flies, with a trail and a wake that outlast it.</summary>
public abstract class Projectile : SkillObject
{
    public TrailRenderer? trailRenderer;
    public ParticleEmitter? wake;

    /// <summary>What is seen of it once a hit has stopped it.</summary>
    public Template? spent;

    /// <summary>Seconds of straight flight.</summary>
    public float TimeLife = 1;

    private float _countTime;

    /// <summary>Flies one step along the right axis, and ends when its time is up.</summary>
    protected void FlyStraight()
    {
        Entity.Position += Entity.Right * Stride;
        _countTime += GameTime.FixedStep;
        if (_countTime >= TimeLife)
            End();
    }

    /// <summary>Starts a new flight, forgetting all about the last.</summary>
    protected void Launch(Vector2 direction)
    {
        _countTime = 0;
        Entity.Right = direction;
        SkillsUpwards();
        trailRenderer?.Clear();
    }

    /// <summary>Ends at the point of its hit, which is found up to a step ahead of where it is.</summary>
    protected void StopAt(Vector2 hitpoint)
    {
        Entity.Teleport(hitpoint);
        spent?.Create(hitpoint).Aim(Entity.Right);
        End();
    }

    /// <summary>Leaves play: back to its pool, if it has one.</summary>
    protected void End()
    {
        trailRenderer?.LeaveBehind();
        wake?.LeaveBehind();
        Entity.SetActive(false);
        if (Entity.TryGet<PoolIdentify>() is null)
            Entity.Destroy();
        else
            SmartPool.Instance.Despawn(Entity);
    }
}
