/*
 * Runs a cast as a chain of phases driven by the events of the cast animation. AttackSkill starts
 * the animation, OnCastEvent turns each event into a phase, and each change of phase first
 * finishes the old one and then starts the new one. The live cell, modeSkillLive with
 * possitionSkillLive, decides the animation, effects and muzzles, so it must be set before
 * AttackSkill and stay put until the cast ends. StopAttackSkill is the way out when a cast is
 * broken off, and relies on holdsFreeze and awayAsNinja to know what to undo.
 */
namespace Quelbrin.Game.Battle.Fighters;

// Casting a skill. The animation's events carry it through Posture, Recharge, Attack, Shoot and Repress.
public partial class Player
{
    private const float MaxAimDegrees = 30;

    /// <summary>The phase of the running cast; between casts, the last one reached.</summary>
    public StatusSkill statusSkill;

    public ModeSkill modeSkillLive;
    public PossitionSkills possitionSkillLive;

    /// <summary>The cell that follows an illusion skill for free, and that this character's clones cast.</summary>
    public ModeSkill modeSkillIllusion;

    public PossitionSkills possitionSkillIllusion;

    /// <summary>Where a ninja skill puts the caster back.</summary>
    public Vector2 lastPossition;

    /// <summary>
    /// True from the Posture of a special until its Recharge ends or the cast is stopped. While it
    /// is set, OnFrame renews the freeze in every frame.
    /// </summary>
    private bool holdsFreeze;
    /// <summary>
    /// True while the caster stands at its target, so that a return without a jump before it, or a
    /// second return, moves nobody.
    /// </summary>
    private bool awayAsNinja;

    private InformationSkillLive LiveSkill => SkillCell(modeSkillLive, possitionSkillLive);

    private SkeletonAnimationSlot CastSlot => LiveSkill.StatusSkeleton.animations[(int)statusMove];

    private bool IsSpecial => modeSkillLive == ModeSkill.Importal;

    public InformationSkillLive SkillCell(ModeSkill mode, PossitionSkills position) =>
        dataSkillsLive.Modes[(int)mode].Skills[(int)position];

    /// <summary>
    /// The rank's figure is a percentage of MaxEnergy, and fractions are dropped: 25 percent of 150
    /// costs 37.
    /// </summary>
    public int CalculatorEnergyUse(ModeSkill mode, PossitionSkills position) =>
        (int)(EventManager.GetConsumEnergySkillRank(idRankUpgrade, mode, position) * MaxEnergy / 100);

    /// <summary>Plays the cast of the live cell. The caller has paid for it and set the status.</summary>
    public void AttackSkill() => Play(CastSlot);

    public void TriggirStartStatusSkill()
    {
        switch (statusSkill)
        {
            case StatusSkill.Posture:
                // Stays first, because ActiveCornerSkill below aims at idInstancePlayerTarget and
                // a ninja skill later jumps to it.
                GetIDInstancePlayerAttack();
                ActiveEffectGlobalSkill();
                ActiveCornerSkill();
                ActiveDumbfoundSkill();
                break;
            case StatusSkill.Recharge:
                ActiveVFXRechargeSkill();
                ActiveSoundRecharge();
                break;
            case StatusSkill.Attack:
                ActivePossitionSkill();
                break;
            case StatusSkill.Shoot:
                // Slows the animation so that "skill5" does not come before the skill's shooting
                // time is over. Repress brings back the slot's own pace.
                skeleton.TimeScale = CastSlot.timeScale * LiveSkill.ShootSpeed;
                IETimeShoot = StartRoutine(TimeShoot());
                break;
            case StatusSkill.Repress:
                skeleton.TimeScale = CastSlot.timeScale;
                StartRepress();
                TurnOffCornerSkill();
                break;
        }
    }

    public void TriggerFinishStutusSkill()
    {
        switch (statusSkill)
        {
            // The fight moves again before the Attack phase begins, while the charges stay visible
            // until that phase ends.
            case StatusSkill.Recharge:
                CancelEffectGlobalSkill();
                CancelDumbfoundSkill();
                break;
            case StatusSkill.Attack:
                TurnOffVFXRechargeSkill();
                break;
            case StatusSkill.Shoot:
                FinishShoot();
                break;
            // Must stand before the plain Repress case. A clone idles and is then destroyed, and
            // never goes on to FinishRepress, where an illusion would cast again.
            case StatusSkill.Repress when typeCharacter == TypeCharacter.Ilusion:
                SetAnimationIdle(statusMove);
                StartRoutine(TimeHideIllution());
                break;
            case StatusSkill.Repress:
                FinishRepress();
                break;
        }
    }

    /// <summary>
    /// Breaks the cast off in any phase. It undoes what has really happened rather than go by <see cref="statusSkill"/>, which still
    /// shows the cast before until this one's first event.
    /// </summary>
    public void StopAttackSkill()
    {
        // The freeze and the camera effects begin together at Posture and end together after
        // Recharge, so this one flag answers for both.
        if (holdsFreeze)
        {
            CancelDumbfoundSkill();
            CancelEffectGlobalSkill();
        }

        TurnOffVFXRechargeSkill();
        IETimeShoot.Stop();
        FinishShoot();
        NinjaCancelPossition();
        TurnOffCornerSkill();
    }

    public void FinishRepress()
    {
        // After an illusion the follow-up cell becomes the live one and is cast with no energy
        // taken and no change of status. When that cast ends, its type is no longer Illusion, and
        // ReturnStatus closes the chain.
        if (LiveSkill.typeSkill != TypeSkill.Illusion)
        {
            ReturnStatus();
            return;
        }

        (modeSkillLive, possitionSkillLive) = (modeSkillIllusion, possitionSkillIllusion);
        AttackSkill();
    }

    public void ActiveEffectGlobalSkill()
    {
        if (!IsSpecial) return;
        EventManager.RegisterEffectSpeedLine(idInstance);
        EventManager.RegisterCameraZoomPlayer(idInstance, GetPossitionCenterCRT());
    }

    public void CancelEffectGlobalSkill()
    {
        if (!IsSpecial) return;
        EventManager.CancelCameraZoomPlayer(idInstance);
        EventManager.CancelEffectSpeedLine(idInstance);
    }

    /// <summary>A special freezes the whole fight while its caster alone moves on.</summary>
    public void ActiveDumbfoundSkill()
    {
        if (!IsSpecial) return;
        holdsFreeze = true;
        HoldFreeze();
    }

    public void CancelDumbfoundSkill()
    {
        // This is called at the end of Recharge for ordinary skills too. Without the test, they
        // would set the time scale to 1 and end a freeze held by another fighter.
        if (!holdsFreeze) return;
        holdsFreeze = skeleton.UseUnscaledTime = false;
        GameController.SetTimeScale(1);
    }

    public void ActiveCornerSkill()
    {
        if (EventManager.Fighter(idInstancePlayerTarget) is { } target) ControllCornerFire(target.GetPossitionCenterCRT());
    }

    public void ControllCornerFire(Vector2 target)
    {
        // Multiplying by Facing measures the angle from where the fighter looks. With Facing at
        // -1, a target 3 to the left and 1 up gives about 18 degrees; one straight overhead gives
        // 90, cut to 30.
        var way = target - Entity.Position;
        AimArms(Math.Clamp(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X * Facing)), -MaxAimDegrees, MaxAimDegrees));
    }

    public void TurnOffCornerSkill() => AimArms(0);

    public void ActiveVFXRechargeSkill() => ShowCharges(true);

    public void TurnOffVFXRechargeSkill() => ShowCharges(false);

    public void ActiveSoundRecharge() => CenterAudio.Instance.PlaySoundInGame(LiveSkill.soundRecharge);

    public void ActivePossitionSkill()
    {
        if (LiveSkill.typeSkill == TypeSkill.Ninja) NinjaActivePossition();
    }

    public void StartRepress() => NinjaCancelPossition();

    public void NinjaActivePossition()
    {
        // Without a target the caster stays where it is, and as the flag stays false, nothing is
        // undone later.
        if (EventManager.Fighter(idInstancePlayerTarget) is not { } target) return;
        // Must be read before the teleport, or the caster would return to the spot beside its
        // target.
        lastPossition = GetPossitionCRT();
        awayAsNinja = true;
        Entity.Teleport(StrikingPoint(target));
    }

    public void NinjaCancelPossition()
    {
        if (awayAsNinja) Entity.Teleport(lastPossition);
        awayAsNinja = false;
    }

    protected override void OnFrame()
    {
        if (holdsFreeze) HoldFreeze();
    }

    // A pause holds the caster too, and the freeze goes on when the pause box has set the time running again.
    private void HoldFreeze()
    {
        skeleton.UseUnscaledTime = !GameController.IsPaused;
        GameController.SetTimeScale(0);
    }

    private void OnCastEvent(string name)
    {
        switch (name)
        {
            // Does not go through EnterPhase: statusSkill still holds the last phase of the cast
            // before, and finishing a Repress a second time would end the new cast at once.
            case "skill1":
                statusSkill = StatusSkill.Posture;
                TriggirStartStatusSkill();
                break;
            case "skill2": EnterPhase(StatusSkill.Recharge); break;
            case "skill3": EnterPhase(StatusSkill.Attack); break;
            case "skill4": EnterPhase(StatusSkill.Shoot); break;
            case "skill5": EnterPhase(StatusSkill.Repress); break;
            // Closes the last phase without opening another, which leads to FinishRepress or, for
            // a clone, to its removal.
            case "skill6": TriggerFinishStutusSkill(); break;
        }
    }

    private void EnterPhase(StatusSkill phase)
    {
        // The old phase is finished while statusSkill still names it. At "skill3", for example,
        // Recharge lifts the freeze before Attack moves a ninja.
        TriggerFinishStutusSkill();
        statusSkill = phase;
        TriggirStartStatusSkill();
    }

    private void AimArms(float degrees)
    {
        // Degrees are added to the arm's starting angle, not its present one, so repeated calls do
        // not add up and 0 restores the pose.
        foreach (var arm in dataArm.airs) arm.Airm.LocalRotation = arm.CornerBegin + degrees;
    }

    private void ShowCharges(bool shown)
    {
        foreach (var muzzle in LiveSkill.OriginShoot.Origin) muzzle.FXRecharge.SetActive(shown);
    }

    private IEnumerable<Wait> TimeHideIllution()
    {
        yield return Wait.Seconds(1);
        Entity.Destroy();
    }
}
