namespace Quelbrin.Game.Shell.Effects;

/// <summary>Coins or gems that burst out and then fly, ever faster, to a point on the screen.</summary>
public sealed class ParticlePath : Component
{
    /// <summary>Distances are given in the units of a menu that is ten of them high.</summary>
    private const float PixelsPerUnit = Canvas.Height / 10f;

    /// <summary>A particle's step is that of one frame at this rate, so that the flight takes as long on any display.</summary>
    private const float StepsPerSecond = 60;

    private const int OrderAbovePopups = 200;

    public float DestroyDistance = 0.05f;
    public float CheckPosDistance = 0.1f;
    public float DelayMoveTime = 0.2f;

    /// <summary>Is told how many particles have just arrived.</summary>
    public Action<int>? OnParticleArriveTarget;

    private ParticleEmitter _ps = null!;
    private Vector2 _targetPos;
    private Action? _onParticlePathFinished;
    private bool _particleSystemStoped;

    /// <summary>A dormant burst of the picture, on a canvas of its own.</summary>
    public static ParticlePath Create(Sprite picture) => Canvas.Create(nameof(ParticlePath), OrderAbovePopups)
        .AddParticles(0, InterfaceEffects.Scatter(picture))
        .Add(new ParticlePath { DelayMoveTime = 0.35f });

    /// <param name="callback">Runs once, when the last particle has gone. With none, the earlier one stays.</param>
    public void BeginParticlePath(Vector2 taretPos, Action? callback = null)
    {
        _targetPos = taretPos;
        if (callback is not null)
            (_onParticlePathFinished, _particleSystemStoped) = (callback, false);
    }

    public void SetParticleMaxNum(int num) => _ps.MaxCount = Math.Max(num, 0);

    protected override void OnCreated()
    {
        _ps = Entity.Get<ParticleEmitter>();
        _ps.Effect = _ps.Effect with { WorldSpace = true };
    }

    protected override void OnLateFrame()
    {
        if (!_ps.IsAlive && !_particleSystemStoped)
        {
            _particleSystemStoped = true;
            _onParticlePathFinished?.Invoke();
            return;
        }

        var arrivals = 0;
        var reach = PixelsPerUnit * StepsPerSecond * GameTime.UnscaledDelta;
        foreach (ref var particle in _ps.Live)
        {
            if (particle.Age < DelayMoveTime)
                continue;
            if (IsDestroy(particle.Position))
            {
                particle.Age = particle.Life;
                arrivals++;
            }
            else
            {
                particle.Velocity = Vector2.Zero;
                particle.Position = particle.Position.MoveTowards(_targetPos, reach * (particle.Age - DelayMoveTime) / particle.Life);
            }
        }

        if (arrivals > 0)
            OnParticleArriveTarget?.Invoke(arrivals);
    }

    private bool IsDestroy(Vector2 position)
    {
        var distance = Vector2.Distance(position, _targetPos) / PixelsPerUnit;
        var hasPassed = _targetPos.X > Entity.Position.X == position.X > _targetPos.X;
        return distance < DestroyDistance || (distance < CheckPosDistance && hasPassed);
    }
}
