namespace Quelbrin.Game.Battle.Fighters;

// The melee combo. Each step is one animation, whose events carry it through Prepare, Attack and Repress.
public partial class Player
{
    private const float WarningReach = 3;
    private const float LungeImpulse = 20;
    private const float FinisherImpulse = 40;
    private const float PunchPowerShare = 0.05f;
    private const float FinisherPowerShare = 0.1f;
    private const float PunchEnergyPercent = 2;

    /// <summary>The current step of the combo; 0 whenever none is running.</summary>
    public int idHitLive;

    public StatusHit statusHit;

    /// <summary>When the step that landed last would have ended, had nothing broken it off.</summary>
    private double landedStepEnd;

    private InformationHitLive LiveStep => dataHitLive.HitsLive[idHitLive];

    /// <summary>A tap of shield or charge cuts a combo short, but brings the next no sooner: its victim would never stop reeling.</summary>
    private bool CanStartCombo => GameTime.Now >= landedStepEnd;

    private bool HasNextStep => idHitLive + 1 < dataHitLive.HitsLive.Length;

    /// <summary>Routes the skeleton's events to the punch or the cast under way. In any other status they mean nothing.</summary>
    public void AddEventSkeleton(string name)
    {
        if (statusChar == StatusChar.AttackHit) OnPunchEvent(name);
        else if (statusChar == StatusChar.AttackSkill) OnCastEvent(name);
    }

    public void AttackHit() => Play(LiveStep.StatusSkeleton.animations[(int)statusMove]);

    /// <summary>Goes on to the next step. A request before the current blow has been thrown is dropped, not remembered.</summary>
    public void AttackComboHit()
    {
        if (statusHit != StatusHit.Repress) return;

        UnActiveFxAttackHit();
        statusHit = StatusHit.Prepare;
        idHitLive++;
        AttackHit();
    }

    public void TriggerStartStatusHit()
    {
        if (statusHit == StatusHit.Prepare) WindUp();
        else if (statusHit == StatusHit.Attack) Strike();
    }

    public void TriggerFinishStatusHit()
    {
        if (statusHit == StatusHit.Attack)
        {
            CloseHitBox();
        }
        else if (statusHit == StatusHit.Repress)
        {
            StopAttackHit();
            landedStepEnd = 0;
            rgb2d.Velocity = Vector2.Zero;
            ReturnStatus();
        }
    }

    /// <summary>Picks the nearest opponent as the target; a hero also warns it. A clone keeps the target it was given.</summary>
    public void GetIDInstancePlayerAttack()
    {
        if (typeCharacter != TypeCharacter.Main) return;

        if (!IsHero)
        {
            idInstancePlayerTarget = EventManager.PosstionCenterCTLNearestAI(idInstance);
            return;
        }

        // An enemy answers Posture with its shield, so only a cast that is really starting may report it.
        var phase = statusChar != StatusChar.AttackSkill && statusSkill == StatusSkill.Posture ? StatusSkill.Repress : statusSkill;
        idInstancePlayerTarget = EventManager.PosstionCenterAINearestCTL(idInstance);
        EventManager.TriggerEventAttackSkill(idInstancePlayerTarget, LiveSkill.typeSkill, phase);
    }

    /// <summary>Looks for an opposing body or shield in the reach of a step, made larger by the bonuses.</summary>
    public CastHit? CastHit(int idHit, float bonusX, float bonusY)
    {
        var step = dataHitLive.HitsLive[idHit];
        var size = step.Box2D.Size;
        var center = step.BoxTransform.Position + new Vector2(Facing * size.X / 2, 0);
        return Physics2D.BoxCast(center, size + new Vector2(bonusX, bonusY), 0, new Vector2(Facing, 0), 0, layerCast);
    }

    public Vector2 PointCollision(int idHit)
    {
        var step = dataHitLive.HitsLive[idHit];
        return CastHit(idHit, 0, 0)?.Point ?? step.BoxTransform.Position + new Vector2(Facing * step.Box2D.Size.X, 0);
    }

    /// <summary>The attacker's side of a punch that has landed on a body or a shield; returns what it does to a body.</summary>
    public HitModifier Hit(int idHit)
    {
        HitTarget(idHit);
        landedStepEnd = GameTime.Now + (skeleton.Current!.Duration - skeleton.Time) / skeleton.TimeScale;
        AddPercentMana(PunchEnergyPercent);
        rgb2d.Velocity = Vector2.Zero;

        var finisher = idHit == dataHitLive.HitsLive.Length - 1;
        EventManager.GetObject(finisher ? IDObject.FX_Hit_Attack_Final : IDObject.FX_Hit_Attack_Normal).Create(PointCollision(idHit));
        CenterAudio.Instance.PlaySoundInGame(finisher ? SoundInGame.Hit_Immortal : SoundInGame.Hit_Normal);
        return new HitModifier
        {
            knockout = finisher,
            damage = Power * (finisher ? FinisherPowerShare : PunchPowerShare),
            force = finisher ? dataHitLive.HitsLive[idHit].LastDirection * FinisherImpulse : Vector2.Zero,
        };
    }

    /// <summary>Marks a step as landed and closes its box, so that it lands only once.</summary>
    public void HitTarget(int idHit)
    {
        dataHitLive.HitsLive[idHit].isHitTarget = true;
        dataHitLive.HitsLive[idHit].BoxCollider.SetActive(false);
    }

    public void ActiveFxAttackHit()
    {
        if (LiveStep.FxAttack is not null) dataHitLive.IETimeAppearFxAttack = StartRoutine(TimeActiveFxAttackHit());
    }

    public void UnActiveFxAttackHit()
    {
        dataHitLive.IETimeAppearFxAttack.Stop();
        LiveStep.FxAttack?.SetActive(false);
    }

    public void StopAttackHit()
    {
        UnActiveFxAttackHit();
        if (statusHit == StatusHit.Attack)
        {
            if (!LiveStep.isHitTarget) rgb2d.Velocity = Vector2.Zero;
            CloseHitBox();
        }

        idHitLive = 0;
    }

    public int Raycast() => idInstance;

    private void StartCombo()
    {
        statusHit = StatusHit.Prepare;
        statusChar = StatusChar.AttackHit;
        AttackHit();
    }

    private void OnPunchEvent(string name)
    {
        switch (name)
        {
            case "attack1": TriggerStartStatusHit(); break;
            case "attack2": EnterPhase(StatusHit.Attack); break;
            case "attack3": EnterPhase(StatusHit.Repress); break;
            case "attack4": TriggerFinishStatusHit(); break;
        }
    }

    private void EnterPhase(StatusHit phase)
    {
        TriggerFinishStatusHit();
        statusHit = phase;
        TriggerStartStatusHit();
    }

    private void WindUp()
    {
        CenterAudio.Instance.PlaySoundInGame(SoundInGame.Pounch);
        GetIDInstancePlayerAttack();
        ActiveFxAttackHit();
        if (IsHero && CastHit(idHitLive, WarningReach, 0)?.Collider.Entity is { Tag: BattleTags.Character } body)
            EventManager.TriggerEventAttackHit(idInstance, body.Get<Player>().Raycast(), statusHit);
    }

    private void Strike()
    {
        LiveStep.BoxCollider.SetActive(true);
        LiveStep.LastDirection = new Vector2(Facing, 0);
        if (CastHit(idHitLive, 0, 0) is null) rgb2d.AddImpulse(LiveStep.LastDirection * LungeImpulse);
    }

    private void CloseHitBox()
    {
        LiveStep.isHitTarget = false;
        LiveStep.BoxCollider.SetActive(false);
    }

    /// <summary>Where the fighter must stand for its punch to reach an opponent.</summary>
    private Vector2 StrikingPoint(EventCharacter opponent) =>
        opponent.GetPossitionFrontCRT() - new Vector2(Facing * (LiveStep.Box2D.Size.X - 0.1f), 0);

    private IEnumerable<Wait> TimeActiveFxAttackHit()
    {
        yield return Wait.Seconds(LiveStep.timeDelayFxAttack);
        LiveStep.FxAttack?.SetActive(true);
    }
}
