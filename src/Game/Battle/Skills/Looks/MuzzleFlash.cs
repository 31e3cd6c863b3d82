namespace Quelbrin.Game.Battle.Skills.Looks;

/// <summary>Leaves a flash where its entity comes into play.</summary>
public sealed class MuzzleFlash(SkillDesign design) : Component
{
    private readonly ParticleEffect[] flash = ImpactEffects.Flash(design);

    protected override void OnEnabled()
    {
        var entity = Emitters.OneShot(DrawOrder.SkillWake, flash);
        entity.LocalPosition = Entity.Position;
        entity.Spawn();
    }
}
