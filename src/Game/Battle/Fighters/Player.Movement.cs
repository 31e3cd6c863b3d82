namespace Quelbrin.Game.Battle.Fighters;

// Bounds, facing, the walk-in and the flash: what heroes, enemies and clones share of getting about.
public partial class Player
{
    private const float WalkInSpeed = 5;
    private const float ArrivalDistance = 0.1f;
    private const float FlashDistance = 5;
    private const float FlashTrailSeconds = 0.1f;

    public float m_MaxX;
    public float m_minX;
    public float m_MaxY;

    /// <summary>The bottom bound, and the ground on which a fallen fighter lands.</summary>
    public float m_minY;

    /// <summary>World units per second.</summary>
    public float speedMovement = 12;

    /// <summary>Which way the fighter is moving, relative to its facing.</summary>
    public StatusDire statusDire;

    public Vector2 directionMove;

    /// <summary>The point that an enemy or a clone is walking to.</summary>
    public Vector2 targetMove;

    /// <summary>The walk-in, which ends at <see cref="targetAppear"/>, is under way.</summary>
    public bool blHello;

    public Vector2 targetAppear;

    /// <summary>1 facing right, -1 facing left.</summary>
    public float Facing => EventManager.ConvertToOne(Entity.Scale.X);

    private MoveBox Bounds => new(m_MaxX, m_MaxY, m_minX, m_minY);

    public Vector2 GetPossitionCRT() => Entity.Position;

    public Vector2 GetPossitionCenterCRT() => Entity.Position + new Vector2(0, hightCharecter / 2);

    public Vector2 GetPossitionHighterstCRT() => Entity.Position + new Vector2(0, hightCharecter);

    public Vector2 GetPossitionFrontCRT() => Entity.Position + new Vector2(Facing * weightCharecter / 2, 0);

    public Vector2 GetPossitionBehindCRT() => Entity.Position - new Vector2(Facing * weightCharecter / 2, 0);

    public float GetHeightCRT() => hightCharecter;

    public float GetWeightCRT() => weightCharecter;

    /// <summary>Takes the bounds from the arena, so that the whole body keeps clear of its edges.</summary>
    public void InitMinMax()
    {
        m_MaxX = EventManager.Get_MaxXMap() - (weightCharecter / 2 + EventManager.m_marginRight);
        m_minX = EventManager.Get_MinXMap() + (weightCharecter / 2 + EventManager.m_marginLeft);
        m_MaxY = EventManager.Get_MaxYMap() - (hightCharecter + EventManager.m_marginTop);
        m_minY = EventManager.Get_MinYMap() + EventManager.m_marginBottton;
    }

    public void TriggerHello()
    {
        if (IsHero) CTL_DirectionBossNearest();
        else AI_DirectionPlayerController();
    }

    /// <summary>One step of the walk-in. On arrival the fight restarts for everyone.</summary>
    public void StatusHello()
    {
        if (!blHello) return;

        var position = rgb2d.Position = rgb2d.Position.MoveTowards(targetAppear, WalkInSpeed * GameTime.FixedStep);
        Steer(CalculatorStatusDire(targetAppear - position));
        if (Vector2.Distance(position, targetAppear) > ArrivalDistance) return;

        blHello = false;
        CancelEffectMove(statusDire, statusMove);
        EventManager.ReadyFight();
        EventManager.CameraWakeUp();
    }

    /// <summary>Classes a direction relative to the facing. No direction at all counts as to the right.</summary>
    public StatusDire CalculatorStatusDire(Vector2 direction)
    {
        var angle = direction == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(direction.Y), direction.X));
        if (statusMove == StatusMove.Fly && angle is >= 45 and < 135) return direction.Y > 0 ? StatusDire.Up : StatusDire.Down;
        return angle <= 90 == Facing > 0 ? StatusDire.Forward : StatusDire.Back;
    }

    public void SetAnimationMove(StatusDire status_Dire, StatusMove status_Move) => Play(MoveSlot(status_Dire, status_Move).Animation);

    public void ActiveEffectMove(StatusDire status_Dire, StatusMove status_Move) =>
        MoveSlot(status_Dire, status_Move).Effect?.SetActive(true);

    public void CancelEffectMove(StatusDire status_Dire, StatusMove status_Move) =>
        MoveSlot(status_Dire, status_Move).Effect?.SetActive(false);

    public void StopStatusMove()
    {
        rgb2d.Velocity = Vector2.Zero;
        CancelEffectMove(statusDire, statusMove);
        blFollowPlayerController = false;
        AI_IETimeChasePlayer.Stop();
    }

    /// <summary>Teleports ahead, or along the stick, stopping in front of an opponent or a shield that is in the way.</summary>
    public void Flash()
    {
        CenterAudio.Instance.PlaySoundInGame(SoundInGame.Blink);
        ghost.Enabled = true;

        var direction = statusChar == StatusChar.Move ? directionMove : new Vector2(Facing, 0);
        var inTheWay = Physics2D.Raycast(GetPossitionCRT(), direction, FlashDistance, layerCast)
            ?? Physics2D.Raycast(GetPossitionCenterCRT(), direction, FlashDistance, layerCast)
            ?? Physics2D.Raycast(GetPossitionHighterstCRT(), direction, FlashDistance, layerCast);
        Entity.Teleport(inTheWay?.Collider.Entity.InParents<Player>() is { } opponent
            ? opponent.GetPossitionFrontCRT() - new Vector2(Facing * weightCharecter / 2, 0)
            : Entity.Position + direction * FlashDistance);
        StartRoutine(TimeFlash());
    }

    /// <summary>Keeps the body inside both its own bounds and the camera's limits.</summary>
    public void LimitMove()
    {
        var view = new MoveBox(
            EventManager.Get_LimitMaxXMove() - weightCharecter / 2,
            EventManager.Get_LimitMaxYMove() - hightCharecter,
            EventManager.Get_LimitMinXMove() + weightCharecter / 2,
            EventManager.Get_LimitMinYMove());
        rgb2d.Position = view.Intersect(Bounds).Clamp(rgb2d.Position);
    }

    /// <summary>Switches between walking and flying as the body meets or leaves the ground.</summary>
    public void CheckStatusMove()
    {
        var mode = rgb2d.Position.Y > m_minY ? StatusMove.Fly : StatusMove.Walk;
        if (mode == statusMove) return;

        var moving = statusChar == StatusChar.Move;
        if (moving) CancelEffectMove(statusDire, statusMove);
        statusMove = mode;
        if (!moving) return;

        StartMoving(directionMove);
        if (mode == StatusMove.Walk) RaiseDust();
    }

    public void TriggerForce() => rgb2d.AddForce(new Vector2(-1000, 0));

    /// <summary>Turns toward a place. A fighter on the move changes between its forward and its backward pose.</summary>
    protected void FaceToward(float x)
    {
        var facing = EventManager.ConvertToOne(x - Entity.Position.X);
        if (facing == Facing) return;

        Entity.Scale = new Vector2(facing, 1);
        SetDirection(directionMove);
    }

    /// <summary>Notes the direction of movement, and shows it if the fighter is moving.</summary>
    protected void SetDirection(Vector2 direction)
    {
        directionMove = direction;
        if (statusChar == StatusChar.Move) Steer(CalculatorStatusDire(direction));
        else if (!blHello) statusDire = CalculatorStatusDire(direction);
    }

    private void StartMoving(Vector2 direction)
    {
        statusChar = StatusChar.Move;
        directionMove = direction;
        ShowMove(CalculatorStatusDire(direction));
    }

    private void Steer(StatusDire direction)
    {
        if (direction == statusDire) return;
        CancelEffectMove(statusDire, statusMove);
        ShowMove(direction);
    }

    private void ShowMove(StatusDire direction)
    {
        statusDire = direction;
        SetAnimationMove(direction, statusMove);
        ActiveEffectMove(direction, statusMove);
    }

    private InformationMoveLive MoveSlot(StatusDire direction, StatusMove mode) => dataMoveLive.MoveLive[(int)direction].Status[(int)mode];

    /// <summary>The part of the bounds from which the widest view still shows both this fighter and its opponent.</summary>
    private MoveBox BoxAround(int opponentId)
    {
        if (EventManager.Fighter(opponentId) is not { } opponent) return Bounds;

        const float viewHeight = 2 * EventManager.m_orthographicMax;
        var reach = Camera.Aspect * viewHeight - opponent.GetWeightPlayerCRT() / 2 - weightCharecter / 2;
        var at = opponent.GetPossitionCRT();
        return Bounds.Intersect(new MoveBox(
            at.X + reach, at.Y + viewHeight - hightCharecter, at.X - reach, at.Y - viewHeight + opponent.GetHeightPlayerCRT()));
    }

    private void RaiseDust() => EventManager.GetObject(IDObject.EffectTouchGround).Create(Entity.Position);

    private IEnumerable<Wait> TimeFlash()
    {
        yield return Wait.Seconds(FlashTrailSeconds);
        ghost.Enabled = blKnockout;
    }
}
