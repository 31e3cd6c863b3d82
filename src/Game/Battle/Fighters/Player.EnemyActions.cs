/*
 * Carries out what an enemy has decided to do, until it must decide again. The walking state is
 * shared: targetMove holds the destination, blFollowPlayerController tells a chase from a wander,
 * and a timer bounds the chase. Arrival, the end of a chase or the end of a timed pause leads to
 * AI_TriggerThink, which draws the next action and may start another walk or pause. A hero in
 * reach cuts a walk or a charge short for a punch.
 */
namespace Quelbrin.Game.Battle.Fighters;

// An enemy on each fixed step: chasing, wandering, pausing, and punching whenever the hero is in reach.
public partial class Player
{
    /// <summary>How much wider than its punch an enemy's reach test is on the hardest difficulty.</summary>
    public float distanceBonusHit = 2;

    /// <summary>The walk is a chase: its target follows the hero.</summary>
    public bool blFollowPlayerController;

    public bool blTimeIdle;
    public RoutineHandle AI_IEIdle;
    public RoutineHandle AI_IETimeChasePlayer;

    public void AI_StatusIdle()
    {
        AI_LimitMove();
        AI_DirectionPlayerController();
    }

    public void AI_StatusMove()
    {
        AI_DirectionPlayerController();
        // The box moves with the hero, so even a fixed wandering target is clamped again on each
        // step.
        targetMove = blFollowPlayerController ? AI_PossitionFrontCTL() : AI_GetLimitMove().Clamp(targetMove);
        if (Vector2.Distance(rgb2d.Position, targetMove) <= ArrivalDistance)
        {
            // Stopping comes first because it also stops the chase timer, which would otherwise
            // force another decision in the middle of the next action.
            StopStatusMove();
            AI_TriggerThink();
        }
        else if (AI_CalculatorAttackHit())
        {
            StopStatusMove();
            AI_TriggerAttackHit();
        }
        else
        {
            SetDirection(DirectionTo(targetMove));
            rgb2d.Position = rgb2d.Position.MoveTowards(targetMove, speedMovement * GameTime.FixedStep);
        }
    }

    public void AI_StatusAttackHit()
    {
        AI_LimitMove();
        // HasNextStep must come before Reaches, which indexes the combo's steps and would run past
        // the end after the last one.
        if (statusHit == StatusHit.Repress && HasNextStep && Reaches(idHitLive + 1)) AttackComboHit();
    }

    public void AI_StatusAttackSkill()
    {
        AI_LimitMove();
        if (statusSkill is StatusSkill.Posture or StatusSkill.Recharge) AI_DirectionPlayerController();
    }

    public void AI_StatusBlock() => AI_StatusIdle();

    public void AI_StatusEnergizing()
    {
        AI_DirectionPlayerController();
        if (!AI_CalculatorAttackHit()) return;

        // A charge left running would call AI_TriggerThink at a full bar and break into the punch.
        StopEnergizing();
        AI_TriggerAttackHit();
    }

    public void AI_StatusTakeHit() => SlideInside(AI_GetLimitMove());

    public MoveBox AI_GetLimitMove() => BoxAround(EventManager.IDInsCLTNearestAI(idInstance));

    public void AI_LimitMove() => rgb2d.Position = AI_GetLimitMove().Clamp(rgb2d.Position);

    public Vector2 AI_BlockCheckLimit(Vector2 position) => AI_GetLimitMove().Bounce(position, rgb2d.Velocity);

    public void AI_DirectionPlayerController()
    {
        if (EventManager.Fighter(EventManager.PosstionFrontCTLNearestAI(idInstance)) is { } hero) FaceToward(hero.GetPossitionFrontCRT().X);
    }

    public bool AI_CalculatorAttackHit() => Reaches(idHitLive);

    /// <summary>
    /// The bonus widens the box about an unmoved center, so half of it lies ahead: with
    /// distanceBonusHit at 2, Hard adds 1 in all and 0.5 in front. A punch begun beyond its true
    /// reach relies on the lunge in Strike.
    /// </summary>
    public float XBonusAttackNormal() => distanceBonusHit * idMode switch
    {
        IDMode.Easy => 0.25f,
        IDMode.Medium => 1 / 3f,
        IDMode.Hard => 0.5f,
        IDMode.Hell => 1,
        _ => 0,
    };

    public void AI_MoveChasePlayerCTL()
    {
        AI_MoveTarget(AI_PossitionFrontCTL());
        // Set after AI_MoveTarget, which clears it.
        blFollowPlayerController = true;
        var mode = EventManager.idMode;
        var seconds = Rng.Range(EventManager.GetMinTimeChasePlayer(mode), EventManager.GetMaxTimeChasePlayer(mode));
        AI_IETimeChasePlayer = StartRoutine(AI_TimechasePlayerCTL(seconds));
    }

    /// <summary>
    /// With no hero to follow, the target is the enemy's own position, so the chase ends as an
    /// arrival.
    /// </summary>
    public Vector2 AI_PossitionFrontCTL() => EventManager.Fighter(EventManager.PosstionFrontCTLNearestAI(idInstance)) is { } hero
        ? AI_GetLimitMove().Clamp(StrikingPoint(hero))
        : Entity.Position;

    /// <summary>A point to wander to: 2 to 5 units from the hero on each axis, on either side.</summary>
    public Vector2 AI_CalculatorPossitionMove()
    {
        var hero = EventManager.Fighter(EventManager.IDInsCLTNearestAI(idInstance))?.GetPossitionCRT() ?? Entity.Position;
        var distance = new Vector2(Rng.Range(2f, 5f), Rng.Range(2f, 5f));
        // Draws of 0 and 1 become -1 and 1, so a distance of (2, 5) gives an offset of (-2, 5).
        // The clamp below may shorten it.
        var side = new Vector2(Rng.Range(0, 2), Rng.Range(0, 2)) * 2 - Vector2.One;
        return AI_GetLimitMove().Clamp(hero + distance * side);
    }

    public void AI_MoveTarget(Vector2 target)
    {
        blFollowPlayerController = false;
        targetMove = target;
        StartMoving(DirectionTo(target));
    }

    public void AI_TriggerIdle(bool isTime, float time)
    {
        statusChar = StatusChar.Idle;
        SetAnimationIdle(statusMove);
        // Without a time, no timer is started to end the pause.
        if (!isTime) return;

        blTimeIdle = true;
        AI_IEIdle = StartRoutine(AI_TimeIdle(time));
    }

    public void StopStatusIdle()
    {
        blTimeIdle = false;
        AI_IEIdle.Stop();
    }

    private bool Reaches(int idHit) => CastHit(idHit, XBonusAttackNormal(), 0) is not null;

    private Vector2 DirectionTo(Vector2 point) => (point - Entity.Position).Normalized();

    private IEnumerable<Wait> AI_TimeIdle(float time)
    {
        yield return Wait.Seconds(time);
        blTimeIdle = false;
        AI_TriggerThink();
    }

    private IEnumerable<Wait> AI_TimechasePlayerCTL(float time)
    {
        yield return Wait.Seconds(time);
        StopStatusMove();
        AI_TriggerThink();
    }
}
