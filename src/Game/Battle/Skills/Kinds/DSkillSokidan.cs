/*
 * Flies straight at a fixed speed until the inherited TimeLife runs out, or ends sooner at the
 * point of a hit, where StopAt leaves the spent picture.
 */
namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A quick, straight shot with a short life.</summary>
public sealed class DSkillSokidan : Projectile
{
    private const float Speed = 50;

    public void InitData(
        Vector2 direction, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab)
    {
        Launch(direction);
        Arm(Speed, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab);
    }

    protected override void OnStep() => FlyStraight();

    protected override void AfterHit(bool onFighter, Vector2 hitpoint) => StopAt(hitpoint);
}
