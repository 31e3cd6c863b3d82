/*
 * Turns the shared fighter code of Player into one running fighter. InitData fills in its state,
 * enters it in the roster and, for the hero, connects the on-screen controls. From then on every
 * step hands control to one handler, chosen by statusChar and by side: CTL_ methods for the hero,
 * AI_ methods for an opponent. Other code reaches the fighter through the delegates in its roster
 * entry, and the controls reach the hero through those of EventManager. InitData expects an entity
 * whose data tables FighterTemplates has already filled.
 */
namespace Quelbrin.Game.Battle.Fighters;

/// <summary>A fighter of the battle roster: the player's hero or its opponent.</summary>
public sealed class Character : Player
{
    /// <summary>
    /// Sets a newly created fighter up and enters it in the roster. With <paramref name="blHello"/> it walks in to
    /// <paramref name="targetAppear"/>; otherwise it stands where it is until the fight starts.
    /// </summary>
    public void InitData(
        int idInstance, IDCharacterCategory categoryID, StatModifier[] _stats, IDRank rank, bool blHello, Vector2 targetAppear)
    {
        // These fields are set first because later steps read them: the roster entry and the hit
        // boxes take idInstance and idCategory, and the cost of a skill depends on idRankUpgrade.
        idCategory = categoryID;
        this.idInstance = idInstance;
        idRankUpgrade = rank;
        typeCharacter = TypeCharacter.Main;
        idMode = EventManager.idMode;

        InitMinMax();
        InitComponent();
        GetCornorSkill();
        BindAnimations();
        InitStats(_stats);
        InitAnimationStart();
        // InitData is meant for one call per fighter. A second one would subscribe these handlers
        // again, so that each animation event is handled twice, and would add another roster
        // entry.
        skeleton.EventRaised += AddEventSkeleton;
        skeleton.Completed += OnAnimationCompleted;
        EventManager.characterEvent.Add(RosterEntry());
        InitHitBoxes();
        GroundShadow.Under(this);

        // A scale of -1 mirrors the opponent with its child entities, hit boxes included, so poses
        // and reach need to be built for one direction only.
        Entity.Scale = new Vector2(IsHero ? 1 : -1, 1);
        if (IsHero) TakeControls();
        else InitLayerPlayerAI();

        if (!blHello) return;
        this.blHello = true;
        this.targetAppear = targetAppear;
        TriggerHello();
    }

    protected override void OnStep()
    {
        // Walking in and dying are settled here for both sides, which is why neither switch below
        // lists them.
        if (statusChar == StatusChar.Hello) StatusHello();
        else if (statusChar == StatusChar.Death) StatusDeath();
        else if (IsHero) StepHero();
        else StepEnemy();
    }

    // Whoever attacks is drawn in front, so that a fist is seen to land on the body rather than behind it.
    protected override void OnLateFrame()
    {
        if (statusChar == StatusChar.Hello) return;
        // Attacking outranks being the hero: an opponent in mid-punch is sorted as Attacker, and
        // drops back to Fighter in the first late frame after its status changes.
        var attacks = statusChar is StatusChar.AttackHit or StatusChar.AttackSkill;
        Entity.Get<FighterModel>().SortAt(SortLayer.World, attacks ? DrawOrder.Attacker : IsHero ? DrawOrder.Hero : DrawOrder.Fighter);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (IsHero && !paused) CTL_ReturnToForeground();
    }

    private void StepHero()
    {
        switch (statusChar)
        {
            case StatusChar.Idle: CTL_StatusIdle(); break;
            case StatusChar.Move: CTL_StatusMove(); break;
            case StatusChar.AttackHit: CTL_StatusAttackHit(); break;
            case StatusChar.AttackSkill: CTL_StatusAttackSkill(); break;
            case StatusChar.Block: CTL_StatusBlock(); break;
            case StatusChar.Energizing: CTL_StatusEnergizing(); break;
            case StatusChar.TakeHit: CTL_StatusTakeHit(); break;
        }
    }

    private void StepEnemy()
    {
        switch (statusChar)
        {
            case StatusChar.Idle: AI_StatusIdle(); break;
            case StatusChar.Move: AI_StatusMove(); break;
            case StatusChar.AttackHit: AI_StatusAttackHit(); break;
            case StatusChar.AttackSkill: AI_StatusAttackSkill(); break;
            case StatusChar.Block: AI_StatusBlock(); break;
            case StatusChar.Energizing: AI_StatusEnergizing(); break;
            case StatusChar.TakeHit: AI_StatusTakeHit(); break;
        }
    }

    private void BindAnimations()
    {
        GetAnimationDie();
        GetAnimtionsHit();
        GetAnimationStun();
        GetAnimationIdle();
        GetAnimtionsMove();
        GetAnimationSkill();
        GetAnimationBlock();
        GetAnimationTakeHit();
        GetAnimationKnockout();
        GetAnimationEnergizing();
    }

    private void InitHitBoxes()
    {
        // The index becomes the idHit of the step's blow, 0 for the first punch of the combo. The
        // box entity already carries its collider and its BoxHitCharacter from
        // FighterTemplates.ComboStep.
        foreach (var (index, step) in dataHitLive.HitsLive.Index())
        {
            step.BoxTransform = step.BoxCollider;
            step.Box2D = step.BoxCollider.Get<BoxCollider>();
            step.BoxCollider.Get<BoxHitCharacter>().InitData(idInstance, index, idCategory);
        }
    }

    /// <summary>
    /// The delegates are bound to this fighter, so a caller needs only the entry. The two ids are
    /// copied when the entry is made, and a later change to the fields would not reach it.
    /// </summary>
    private EventCharacter RosterEntry() => new()
    {
        InstanceID = idInstance,
        idCategory = idCategory,
        Fighting = Fighting,
        Handsfree = Handsfree,
        StartBatle = StartBatle,
        Victoria = Victory,
        Hit_CRT = Hit,
        HitSkill_CRT = Hit,
        GetPossitionCRT = GetPossitionCRT,
        GetPossitionFrontCRT = GetPossitionFrontCRT,
        GetPossitionBehindCRT = GetPossitionBehindCRT,
        GetPossitionCenterCRT = GetPossitionCenterCRT,
        GetWeightPlayerCRT = GetWeightCRT,
        GetHeightPlayerCRT = GetHeightCRT,
        EventListenBlocking = AI_EventListenBlocking,
        EventListenEnergizing = AI_EventListenEnergizing,
        EventListenAtackNormal = AI_EventListenAttackNormal,
        EventListenAttackSkill = AI_EventListenAttackSkill,
        StartTutorial = StartTutorial,
    };

    /// <summary>Points the on-screen controls at this hero, away from any that fell before it.</summary>
    private void TakeControls()
    {
        InitLayerPlayerController();
        // Compares Energy with costs worked out from MaxEnergy and idRankUpgrade, so the stats
        // must be in place before the controls are taken.
        CTL_UpdateStutusButtonSkills();
        // These are assignments, not subscriptions: with += a fallen hero would go on answering
        // the same touches as the new one.
        EventManager.OnBeginJoyStickMovement = direction => OnBeginMovementJoyStick(direction.X, direction.Y);
        EventManager.OnJoyStickMovement = direction => OnJoyStickMovement(direction.X, direction.Y);
        EventManager.OnEndJoyStickMovement = OnEndMovementJoyStick;
        EventManager.TriggerSkill = CTL_TriggerSkill;
        EventManager.TriggerAttackNormal = CTL_TriggerHit;
        EventManager.TriggerFlash = CTL_TriggerFlash;
        EventManager.RegisterBlock = CTL_RegisterBlock;
        EventManager.CancelBlock = CTL_CancelBlock;
        EventManager.RegisterEnergizing = CTL_RegisterEnergizing;
        EventManager.CancalEnergizing = CTL_CancelEnergizing;
        EventManager.CTL_RegisterUseItem = CTL_RegisterUseItem;
        CreateArrowCharacter();
    }
}
