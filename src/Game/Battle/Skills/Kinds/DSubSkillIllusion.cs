/*
 * Runs a fighter's clone that travels to a spot, idles there and attacks when told to. InitData
 * copies the ids and modes, prepares the inherited player parts and sends the clone off through
 * RegisterMoveTarget. OnStep then calls Move for as long as statusChar is Move; on arrival,
 * TriggerStatusReady idles the clone and invokes the callback. A later RegisterMoveTarget starts
 * another trip, which reports its arrival through the same callback.
 */
namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A fighter's double. Nothing finds or hits it; its shots count as hits of its master's illusion skill.</summary>
public sealed class DSubSkillIllusion : Player
{
    private const float SpotRadius = 0.1f;

    private Action? _IllusionReady;

    public void InitData(
        ModeSkill originModeSkill, PossitionSkills originPossitionSkill, int idInstanceTarget, int idInstance,
        IDCharacterCategory idCategory, float speedMovement, Vector2 targetMove, Action illusionReady)
    {
        _IllusionReady = illusionReady;
        typeCharacter = TypeCharacter.Ilusion;
        (this.originModeSkill, this.originPossitionSkill) = (originModeSkill, originPossitionSkill);
        (this.idInstance, idInstancePlayerTarget, this.idCategory) = (idInstance, idInstanceTarget, idCategory);
        this.speedMovement = speedMovement;
        idMode = EventManager.idMode;

        InitMinMax();
        InitComponent();
        GetCornorSkill();
        GetAnimationIdle();
        GetAnimtionsMove();
        GetAnimationSkill();
        skeleton.EventRaised += AddEventSkeleton;
        if (IsHero)
            InitLayerPlayerController();
        else
            InitLayerPlayerAI();
        boxCollider.Enabled = false;
        RegisterMoveTarget(targetMove);
    }

    public void RegisterMoveTarget(Vector2 spot)
    {
        statusChar = StatusChar.Move;
        targetMove = spot;
        DirectionPlayerTarget();
    }

    public void IllusionAttack()
    {
        statusChar = StatusChar.AttackSkill;
        (modeSkillLive, possitionSkillLive) = (modeSkillIllusion, possitionSkillIllusion);
        AttackSkill();
    }

    protected override void OnStep()
    {
        if (statusChar == StatusChar.Move)
            Move();
    }

    private void Move()
    {
        DirectionPlayerTarget();
        var way = targetMove - rgb2d.Position;
        // A clone outside the arena's limits counts as arrived wherever it is, so the callback
        // still comes when the spot lies out of bounds.
        if (way.Length() <= SpotRadius || CheckLimitMove())
        {
            TriggerStatusReady();
            return;
        }

        // A full stride is longer than the spot is wide, so the last one is shortened, or the clone could dither round it for ever.
        SetDirection(way.Normalized());
        // Were FixedStep 0.02 and the speed 10, a stride would be 0.2; at 0.15 from the spot the
        // speed drops to 0.15 / 0.02 = 7.5.
        rgb2d.Velocity = directionMove * Math.Min(speedMovement, way.Length() / GameTime.FixedStep);
    }

    private void DirectionPlayerTarget()
    {
        // The clone faces its target, not its way, and keeps its last facing once the target is
        // gone.
        if (EventManager.Fighter(idInstancePlayerTarget) is { } target)
            FaceToward(target.GetPossitionFrontCRT().X);
    }

    private bool CheckLimitMove() => rgb2d.Position is var at && (at.X > m_MaxX || at.X < m_minX || at.Y > m_MaxY || at.Y < m_minY);

    private void TriggerStatusReady()
    {
        StopStatusMove();
        statusChar = StatusChar.Idle;
        SetAnimationIdle(statusMove);
        // Comes last, so a status that the callback sets, by IllusionAttack for instance, is not
        // overwritten with Idle.
        _IllusionReady?.Invoke();
    }
}
