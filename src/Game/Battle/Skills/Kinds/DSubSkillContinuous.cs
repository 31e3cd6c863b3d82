/*
 * Flies a bullet that keeps the heading it was created with or, with blChase set, turns toward its
 * target's centre at every step.
 */
namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>One bullet of a volley.</summary>
public sealed class DSubSkillContinuous : Projectile
{
    private const float Speed = 30;

    /// <summary>It homes on its target for as long as that is in the fight.</summary>
    public bool blChase;

    private int _idInstanceTarget;

    public void InitData(
        int idInstanceTarget, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab)
    {
        _idInstanceTarget = idInstanceTarget;
        // Course reads _idInstanceTarget, so that must be set first.
        Launch(Course());
        Arm(Speed, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab);
    }

    protected override void OnStep()
    {
        // Without a target to chase, Course returns Entity.Right itself, so the bullet holds its
        // last heading.
        Entity.Right = Course();
        FlyStraight();
    }

    protected override void AfterHit(bool onFighter, Vector2 hitpoint) => StopAt(hitpoint);

    private Vector2 Course() => blChase && EventManager.Fighter(_idInstanceTarget) is { } target
        ? target.GetPossitionCenterCRT() - Entity.Position
        : Entity.Right;
}
