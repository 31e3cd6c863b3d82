namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>An area that stands for a moment and hits whoever is in it, once.</summary>
public sealed class DSkillStun : SkillObject
{
    public float TimeLife = 1;

    private float _countTime;

    public void InitData(
        Vector2 direction, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab)
    {
        Entity.Aim(direction);
        Arm(speed: 0, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab);
    }

    protected override void OnStep()
    {
        _countTime += GameTime.FixedStep;
        if (_countTime >= TimeLife)
            Entity.Destroy();
    }
}
