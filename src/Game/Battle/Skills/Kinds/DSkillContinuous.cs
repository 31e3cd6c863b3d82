namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A volley of bullets from fixed points. Those that are out fly on without it.</summary>
public sealed class DSkillContinuous : Volley<ContinuousModifier>
{
    public void InitData(
        int idInstanceTarget, Vector2 direction, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab, SoundInGame idSound) =>
        Open(direction, idSound, shot => shot.timeDelay, shot =>
        {
            var bullet = shot.Bullet.Create(shot.Origin.Position);
            bullet.Rotation = shot.Origin.Rotation;
            // A point may show its bullet waiting there.
            shot.Origin.SetActive(false);
            bullet.Get<DSubSkillContinuous>().InitData(idInstanceTarget, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab);
        });
}
