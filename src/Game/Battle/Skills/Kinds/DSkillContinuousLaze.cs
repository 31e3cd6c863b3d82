namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A volley of thin beams. They are its children, and go with it.</summary>
public sealed class DSkillContinuousLaze : Volley<ContinuousModifier>
{
    public void InitData(
        Vector2 direction, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab, SoundInGame idSound) =>
        Open(direction, idSound, shot => shot.timeDelay, shot => shot.Bullet.Create(shot.Origin).Get<DSkillLaze>()
            .InitData(shot.Origin.Right, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab));
}
