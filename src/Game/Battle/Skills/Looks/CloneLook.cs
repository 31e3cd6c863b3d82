namespace Quelbrin.Game.Battle.Skills.Looks;

/// <summary>Tells a clone from its master: it is see-through, and comes and goes in a puff of smoke.</summary>
public sealed class CloneLook(SkillDesign design) : Component
{
    protected override void OnStart()
    {
        Entity.Opacity = 0.75f;
        Puff();
    }

    protected override void OnDestroyed() => Puff();

    private void Puff()
    {
        var puff = Emitters.OneShot(DrawOrder.SkillWake, ImpactEffects.Puff(design));
        puff.LocalPosition = Entity.Get<Player>().GetPossitionCenterCRT();
        puff.Spawn();
    }
}
