namespace Quelbrin.Game.Battle.Fighters;

// What the on-screen controls ask of the hero. A held control that cannot act now waits in the queue until it can.
public partial class Player
{
    private const float NoticeSeconds = 1;

    // Reused, because the buttons are told on every change of energy.
    private readonly bool[,] affordableSkills = new bool[2, 2];

    /// <summary>Whether the mouse, or the finger that moved last, is over the interface rather than the arena.</summary>
    public static bool IsPointerUI() => HitTest.UnderPointer is not null;

    public void OnBeginMovementJoyStick(float x, float y)
    {
        SetDirection(new Vector2(x, y));
        if (statusChar == StatusChar.Idle) CTL_ReturnStatusMove();
        else CTL_RegisterStatusWait(StatusChar.Move);
    }

    public void OnJoyStickMovement(float x, float y) => SetDirection(new Vector2(x, y));

    public void OnEndMovementJoyStick() => Release(StatusChar.Move);

    public void CTL_TriggerHit()
    {
        if (statusChar == StatusChar.AttackHit)
        {
            if (HasNextStep) AttackComboHit();
        }
        else if (CTL_CheckStatusFlexible() && CanStartCombo)
        {
            SwitchStatus(StatusChar.AttackHit);
            StartCombo();
        }
    }

    public bool CTL_TriggerFlash()
    {
        if (!CTL_CheckStatusFlexible()) return false;

        Flash();
        return true;
    }

    /// <summary>Pays for a skill and starts casting it. False when the hero is busy, lacks the skill or cannot afford it.</summary>
    public bool CTL_TriggerSkill(ModeSkill mode, PossitionSkills position)
    {
        if (!CTL_CheckStatusFlexible()) return false;

        if ((int)mode >= dataSkillsLive.Modes.Length || (int)position >= dataSkillsLive.Modes[(int)mode].Skills.Length)
        {
            Notify("Skill Not Readdy!");
            return false;
        }

        (modeSkillLive, possitionSkillLive) = (mode, position);
        var cost = CalculatorEnergyUse(mode, position);
        if (Energy < cost)
        {
            Notify("Not enought energy!");
            return false;
        }

        UpdateEnergy(-cost);
        SwitchStatus(StatusChar.AttackSkill);
        AttackSkill();
        return true;
    }

    public void CTL_RegisterBlock()
    {
        if (!CTL_CheckStatusActiveAlway())
        {
            CTL_RegisterStatusWait(StatusChar.Block);
        }
        else if (Checked_ActiveShield())
        {
            SwitchStatus(StatusChar.Block);
            Block();
        }
        else
        {
            RefuseBlock();
        }
    }

    public void CTL_CancelBlock() => Release(StatusChar.Block);

    public void CTL_RegisterEnergizing()
    {
        if (!CTL_CheckStatusActiveAlway())
        {
            CTL_RegisterStatusWait(StatusChar.Energizing);
            return;
        }

        SwitchStatus(StatusChar.Energizing);
        Energizing();
    }

    public void CTL_CancelEnergizing() => Release(StatusChar.Energizing);

    /// <summary>Tells the skill buttons which skills the hero can afford.</summary>
    public void CTL_UpdateStutusButtonSkills()
    {
        for (var mode = 0; mode < dataSkillsLive.Modes.Length; mode++)
        {
            for (var position = 0; position < dataSkillsLive.Modes[mode].Skills.Length; position++)
                affordableSkills[mode, position] = Energy >= CalculatorEnergyUse((ModeSkill)mode, (PossitionSkills)position);
        }

        EventManager.CTL_UpdateStatusButtonSkills(affordableSkills);
    }

    private static void Notify(string text) => EventManager.RegisterNotificationText(text, NoticeSeconds);

    /// <summary>A held control was let go: its activity ends, or stops waiting for its turn.</summary>
    private void Release(StatusChar activity)
    {
        CTL_RemoveStatusWait(activity);
        if (statusChar != activity) return;

        StopStatusLive();
        CTL_ReturnStatusWait();
    }

    private void RefuseBlock()
    {
        CTL_RegisterStatusWait(StatusChar.Block);
        Notify("Not Enought Energy Active Shield");
    }
}
