namespace Quelbrin.Game.Battle.Fighters;

// An enemy's answer to the hero's warnings. Its shield stays up for a second after the last blow, and never beyond a drawn time.
public partial class Player
{
    private const float ListenSeconds = 1;

    public RoutineHandle AI_IETimeBlock;
    public RoutineHandle AI_IETimeListenBlock;

    /// <summary>An enemy answers only attacks: the hero's shield changes nothing for it.</summary>
    public void AI_EventListenBlocking(bool blocking)
    {
    }

    /// <summary>Nor does the hero's charging.</summary>
    public void AI_EventListenEnergizing(bool energizing)
    {
    }

    public void AI_EventListenAttackNormal(int idAttacker, StatusHit phase)
    {
        if (AI_BlockAttackHit() && CTL_CheckStatusFlexible()) AI_TriggerBlock();
    }

    public void AI_EventListenAttackSkill(TypeSkill kind, StatusSkill phase)
    {
        if (AI_BlockAttackSkill() && CTL_CheckStatusFlexible() && phase == StatusSkill.Posture) AI_TriggerBlock();
    }

    public static bool AI_BlockAttackHit() => Roll(EventManager.GetRatioBlockAttackHitInMode(EventManager.idMode));

    public static bool AI_BlockAttackSkill() => Roll(EventManager.GetRatiodBlockAttackSkillInMode(EventManager.idMode));

    /// <summary>Raises the shield, or keeps it up a while longer.</summary>
    public void AI_TriggerBlock()
    {
        if (statusChar == StatusChar.Block)
        {
            AI_ResetTimeListenBlock();
            return;
        }

        SwitchStatus(StatusChar.Block);
        AI_StartTimeBlock();
        AI_StartTimeListenBlock();
        Block();
    }

    public void AI_StartTimeBlock()
    {
        var seconds = Rng.Range(EventManager.GetMinTimeBlock(EventManager.idMode), EventManager.GetMaxTimeBlock(EventManager.idMode));
        AI_IETimeBlock = StartRoutine(AI_TimeBlock(seconds));
    }

    public void AI_StartTimeListenBlock() => AI_IETimeListenBlock = StartRoutine(AI_TimeListenBlock());

    public void AI_ResetTimeListenBlock()
    {
        AI_IETimeListenBlock.Stop();
        AI_StartTimeListenBlock();
    }

    // Both stop together, so that a block ends with exactly one decision.
    private void AI_StopBlockTimers()
    {
        AI_IETimeBlock.Stop();
        AI_IETimeListenBlock.Stop();
    }

    private IEnumerable<Wait> AI_TimeListenBlock() => AI_TimeBlock(ListenSeconds);

    private IEnumerable<Wait> AI_TimeBlock(float time)
    {
        yield return Wait.Seconds(time);
        StopBlock();
        AI_TriggerThink();
    }
}
