namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A bolt from the muzzle to where the target stood, redrawn many times a second. Its hit on a fighter slows the game.</summary>
public sealed partial class DSkillLighting : SkillObject
{
    private const float SlowMotionSeconds = 0.3f;

    /// <summary>Seconds for which one shape of the bolt is shown.</summary>
    public float Duration = 0.05f;

    /// <summary>The impact, which carries the boxes. It is inactive until it is at the target.</summary>
    public Entity Header = null!;

    public LineRenderer lineRenderer = null!;

    private float timer;
    private Vector2 origin;
    private Vector2 target;

    public void InitData(
        Vector2 target, Vector2 direction, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab)
    {
        (origin, this.target) = (Entity.Position, target);
        Entity.Right = direction;
        Arm(speed: 0, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab);
        UpdateFromMaterialChange();
        Trigger();
        ActiveImpact();
    }

    /// <summary>Draws a new bolt. A step that ran past the old one's time shortens the new one's.</summary>
    public void Trigger()
    {
        timer = Duration + Math.Min(0, timer);
        GenerateLightningBolt(origin, target, Generations);
        UpdateLineRenderer();
    }

    public void ActiveImpact()
    {
        Header.Teleport(target);
        Header.SetActive(true);
    }

    protected override void OnStep()
    {
        timer -= GameTime.FixedStep;
        if (timer <= 0)
            Trigger();
    }

    protected override void AfterHit(bool onFighter, Vector2 hitpoint)
    {
        if (onFighter)
            EventManager.RegisterSlowMotion(SlowMotionSeconds);
    }
}
