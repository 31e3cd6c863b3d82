namespace Quelbrin.Game.Shell.Effects;

/// <summary>Particles that wait, hidden, in a template until they are played.</summary>
public sealed class ParticleBurst : Component
{
    /// <summary>A celebration: a flash, a shock wave, stars and confetti.</summary>
    public static ParticleBurst Create(ISceneObject parent) => Create(parent, InterfaceEffects.Celebration);

    public static ParticleBurst Create(ISceneObject parent, params ReadOnlySpan<ParticleEffect> effects) =>
        parent.Area(0, 0, "burst").Hidden().AddParticles(0, effects).Add<ParticleBurst>();

    public void Play() => this.Shown().PlayParticles();
}
