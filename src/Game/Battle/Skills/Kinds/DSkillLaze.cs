namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A thin, quick beam, which may carry a row of twists out with it.</summary>
public sealed class DSkillLaze() : Beam(speed: 25)
{
    public bool blTwist;
    public float distanceTwist = 0.5f;
    public Template EffectTwistPrefab = null!;

    private Entity? lastTwist;

    /// <summary>Adds a twist at the muzzle once the last has travelled far enough from it.</summary>
    public void CreateTwist()
    {
        if (Vector2.Distance(Entity.Position, (lastTwist ?? HeadSkill).Position) >= distanceTwist)
            lastTwist = EffectTwistPrefab.Create(Entity.Position, HeadSkill);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (blTwist)
            CreateTwist();
    }
}
