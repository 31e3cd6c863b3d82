namespace Quelbrin.Game.Battle.Fighters;

// The hero on each fixed step, and the queue that brings back a walk, a block or a charge after an interruption.
public partial class Player
{
    /// <summary>The held controls that wait for the current action to end, each at most once.</summary>
    public readonly List<StatusChar> statusCharWait = [];

    public void CTL_StatusIdle()
    {
        CTL_LimitMove();
        CTL_DirectionBossNearest();
    }

    /// <summary>Walks along the stick. A hero left outside its box walks back in rather than jumping.</summary>
    public void CTL_StatusMove()
    {
        CTL_DirectionBossNearest();
        var stride = speedMovement * GameTime.FixedStep;
        rgb2d.Position = rgb2d.Position.MoveTowards(CTL_GetLimitMove().Clamp(rgb2d.Position + directionMove * stride), stride);
    }

    public void CTL_StatusAttackHit()
    {
        CTL_LimitMove();
        if (statusHit != StatusHit.Attack) CTL_DirectionBossNearest();
    }

    public void CTL_StatusAttackSkill()
    {
        CTL_LimitMove();
        if (statusSkill is StatusSkill.Posture or StatusSkill.Recharge or StatusSkill.Repress) CTL_DirectionBossNearest();
    }

    // Held like an idle hero: a flash or a lunge could otherwise leave it outside the arena, where no enemy reaches it.
    public void CTL_StatusBlock() => CTL_StatusIdle();

    public void CTL_StatusEnergizing() => CTL_StatusIdle();

    public void CTL_StatusTakeHit() => SlideInside(CTL_GetLimitMove());

    public MoveBox CTL_GetLimitMove() => BoxAround(EventManager.IDPlayerAINearestCTL(idInstance));

    public void CTL_LimitMove() => rgb2d.Position = CTL_GetLimitMove().Clamp(rgb2d.Position);

    public Vector2 CTL_BlockCheckLimit(Vector2 position) => CTL_GetLimitMove().Bounce(position, rgb2d.Velocity);

    public void CTL_DirectionBossNearest()
    {
        if (EventManager.Fighter(EventManager.IDPlayerAINearestCTL(idInstance)) is { } enemy) FaceToward(enemy.GetPossitionCRT().X);
    }

    public void CTL_RegisterStatusWait(StatusChar status)
    {
        if (EventManager.CheckStatusCanWait(status) && !statusCharWait.Contains(status)) statusCharWait.Add(status);
    }

    public void CTL_RemoveStatusWait(StatusChar status) => statusCharWait.Remove(status);

    /// <summary>Resumes the most urgent waiting status (block, then charge, then walk), or stands idle.</summary>
    public void CTL_ReturnStatusWait()
    {
        var next = statusCharWait.Count == 0 ? StatusChar.Idle : statusCharWait.MinBy(EventManager.PrioritizesIndex);
        CTL_RemoveStatusWait(next);
        switch (next)
        {
            case StatusChar.Block: CTL_ReturnStatusBlock(); break;
            case StatusChar.Energizing: CTL_ReturnStatusEnergizing(); break;
            case StatusChar.Move: CTL_ReturnStatusMove(); break;
            default: CTL_ReturnStatusIdle(); break;
        }
    }

    public void CTL_ReturnStatusIdle()
    {
        statusChar = StatusChar.Idle;
        SetAnimationIdle(statusMove);
    }

    public void CTL_TriggerIdle() => CTL_ReturnStatusIdle();

    public void CTL_ReturnStatusMove() => StartMoving(directionMove);

    public void CTL_ReturnStatusEnergizing()
    {
        statusChar = StatusChar.Energizing;
        Energizing();
    }

    public void CTL_ReturnStatusBlock()
    {
        if (!Checked_ActiveShield())
        {
            DeferBlock();
            return;
        }

        statusChar = StatusChar.Block;
        Block();
    }

    public void CTL_SwitchStatus(StatusChar status) => SwitchStatus(status);

    public bool CTL_CheckStatusActiveAlway() => statusChar is StatusChar.Idle or StatusChar.Move or StatusChar.AttackHit;

    public bool CTL_CheckStatusFlexible() => CTL_CheckStatusActiveAlway() || statusChar == StatusChar.Energizing;

    public bool CTL_CheckPrioritizes(StatusChar status) =>
        EventManager.PrioritizesIndex(status) < EventManager.PrioritizesIndex(statusChar);

    /// <summary>
    /// Lets go of everything, since the releases may have been missed. A hero that is walking in goes on: only its arrival restarts
    /// the fight.
    /// </summary>
    protected void CTL_ReturnToForeground()
    {
        if (!CheckStatusFighting()) return;

        statusCharWait.Clear();
        if (statusChar == StatusChar.Hello) return;

        StopStatusLive();
        CTL_ReturnStatusIdle();
    }

    /// <summary>The shield is wanted but cannot be paid for: the hero does the next best thing and tries again afterwards.</summary>
    private void DeferBlock()
    {
        CTL_RemoveStatusWait(StatusChar.Block);
        CTL_ReturnStatusWait();
        RefuseBlock();
    }
}
