namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A limb that stretches out and snaps back at twice the speed. It can hit once each way.</summary>
public sealed class DSkillRabber() : Beam(speed: 20)
{
    /// <summary>Seconds for which it stretches out.</summary>
    public float timeBack = 2;

    private bool blBack;
    private float timeLife;

    protected override void OnStep()
    {
        if (blBack)
        {
            Extend(-2 * Stride);
            if (HeadSkill.LocalPosition.X <= 0)
                Entity.Destroy();
            return;
        }

        timeLife += GameTime.FixedStep;
        if (timeLife < timeBack)
            Extend(Stride);
        else
            (blBack, _blCollider) = (true, false);
    }
}
