namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>Calls up doubles of its caster, which fly to their spots and then all cast at once. It ends by itself.</summary>
public sealed class DSkillIllusion : Component
{
    private const float LingerSeconds = 1;

    /// <summary>The wait between the last clone's arrival and the attack.</summary>
    public float timeDelay;

    public IllusionModifier[] Illusions = [];

    /// <summary>Builds a clone of a fighter.</summary>
    public Func<Player, Template> Illusion = null!;

    public int IllusionReady;

    /// <param name="fxHitPrefab">Not used: the clones' shots have hit effects of their own.</param>
    public void InitData(
        ModeSkill originModeSkill, PossitionSkills originPossitionSkill, int idInstanceTarget, float speedMovement, Vector2 direction,
        int id_InstanceChar, IDCharacterCategory id_Category, Template fxHitPrefab)
    {
        if (Illusions.Length == 0 || World.FindAll<Character>().Find(fighter => fighter.idInstance == id_InstanceChar) is not { } master)
        {
            Entity.Destroy();
            return;
        }

        Entity.Aim(direction);
        StartRoutine(TimeCreateIllusion(Illusion(master), (clone, spot) => clone.InitData(
            originModeSkill, originPossitionSkill, idInstanceTarget, id_InstanceChar, id_Category, speedMovement, spot,
            RegisterIllusionReady)));
    }

    public void RegisterIllusionReady()
    {
        if (++IllusionReady == Illusions.Length)
            StartRoutine(TimeWaitAttack());
    }

    private IEnumerable<Wait> TimeCreateIllusion(Template template, Action<DSubSkillIllusion, Vector2> setUp)
    {
        foreach (var entry in Illusions)
        {
            yield return Wait.Seconds(entry.timeDelay);
            entry.subSkillIllusion = template.Create(Entity.Position).Get<DSubSkillIllusion>();
            setUp(entry.subSkillIllusion, entry.TargetMove.Position);
        }
    }

    private IEnumerable<Wait> TimeWaitAttack()
    {
        yield return Wait.Seconds(timeDelay);
        foreach (var entry in Illusions)
            entry.subSkillIllusion?.IllusionAttack();
        yield return Wait.Seconds(LingerSeconds);
        Entity.Destroy();
    }
}
