namespace Quelbrin.Game.Shell.Effects;

/// <summary>Removes its entity once the particles have died down.</summary>
public sealed class DestroyEffect : Component
{
    public required ParticleEmitter effect;

    protected override void OnLateFrame()
    {
        if (!effect.IsAlive)
            Entity.Destroy();
    }
}
