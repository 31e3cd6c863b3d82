namespace Quelbrin.Game.Shell.Effects;

/// <summary>A pooled effect: it goes back to its pool once its first emitter, which must be the longest, has died down.</summary>
public sealed class Effect : Component
{
    private ParticleEmitter? particles_system;
    private PoolItems? cached_pool;
    private RoutineHandle playing;

    public void PlayEffect(Vector2 _position)
    {
        Entity.SetActive(true);
        Entity.LocalPosition = _position;
        this.PlayParticles();
        playing.Stop();
        playing = StartRoutine(ReturnWhenOver());
    }

    protected override void OnEnabled()
    {
        particles_system ??= Entity.Get<ParticleEmitter>();
        cached_pool ??= Entity.Get<PoolItems>();
    }

    private IEnumerable<Wait> ReturnWhenOver()
    {
        while (particles_system!.IsAlive)
            yield return Wait.Frame;
        cached_pool!.DeSpwan();
    }
}
