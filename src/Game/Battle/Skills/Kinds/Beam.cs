namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A head that runs out from the muzzle, with a body that reaches from the one to the other.</summary>
public abstract class Beam(float speed) : SkillObject
{
    private const int numberPoint = 1;

    public Entity HeadSkill = null!;
    public LineRenderer BodySkill = null!;

    public void InitData(
        Vector2 direction, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab)
    {
        Entity.Aim(direction);
        Arm(speed, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab);
    }

    protected override void OnStep() => Extend(Stride);

    protected void Extend(float distance)
    {
        HeadSkill.LocalPosition += new Vector2(distance, 0);
        BodySkill[numberPoint] = HeadSkill.LocalPosition;
    }
}
