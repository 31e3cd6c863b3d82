namespace Quelbrin.Game.Battle.Fighters;

/// <summary>
/// A fighter: hero, enemy or clone. It is a state machine over <see cref="statusChar"/>, driven by the fixed step and by the events
/// of its skeleton. Its position is the point at its feet and its facing is the x of its scale. Each concern has a file of its own.
/// </summary>
public partial class Player : Component
{
    public int idEvolve;
    public IDRank idRankUpgrade;

    /// <summary>The fighter's id in the battle roster. A clone carries its master's.</summary>
    public int idInstance;

    /// <summary>The roster id of the opponent that the current punch or skill aims at.</summary>
    public int idInstancePlayerTarget;

    public IDMode idMode;
    public TypeCharacter typeCharacter;
    public IDCharacterCategory idCategory;
    public StatusChar statusChar;

    /// <summary>Picks the animation and effect of every action. Fighters fly throughout a battle.</summary>
    public StatusMove statusMove;

    public bool blTutorial;

    /// <summary>The layer of the opposing side's bodies and shields.</summary>
    public LayerMask layerCast;

    public BoxCollider boxCollider = null!;
    public Body rgb2d = null!;
    public Skeleton skeleton = null!;
    public Afterimages ghost = null!;

    // What the template supplies.
    public IDCharacter idCharacter;
    public float hightCharecter;
    public float weightCharecter;
    public InformationIdleLive inforIdleLive = null!;
    public DataBlockLive dataBlockLive = null!;
    public InformationEnergyLive inforEnergyLive = null!;
    public DataStunLive dataStunLive = null!;
    public DataTakeHitLive dataTakeHitLive = null!;
    public InformationKnockoutLive inforKnockoutLive = null!;
    public InformationDieLive inforDieLive = null!;
    public DataHitLive dataHitLive = null!;
    public DataMoveLive dataMoveLive = null!;
    public DataSkillLiveTest dataSkillsLive = null!;
    public DataAirLive dataArm = null!;
    public DataFXRank dataFXRank = new([]);

    protected bool IsHero => idCategory == IDCharacterCategory.CTL;

    /// <summary>Leaves the current status for another. A hero comes back to an interrupted walk, block or charge afterwards.</summary>
    public void SwitchStatus(StatusChar status)
    {
        StopStatusLive();
        if (IsHero) CTL_RegisterStatusWait(statusChar);
        statusChar = status;
    }

    /// <summary>Ends whatever the current status has running, without changing <see cref="statusChar"/>.</summary>
    public void StopStatusLive()
    {
        switch (statusChar)
        {
            case StatusChar.Idle: StopStatusIdle(); break;
            case StatusChar.Move: StopStatusMove(); break;
            case StatusChar.AttackHit: StopAttackHit(); break;
            case StatusChar.AttackSkill: StopAttackSkill(); break;
            case StatusChar.Block: StopBlock(); break;
            case StatusChar.Energizing: StopEnergizing(); break;
            case StatusChar.TakeHit: StopTakeHit(); break;
            case StatusChar.Stun: StopStun(); break;
        }
    }

    /// <summary>The end of every action: a hero resumes what it was doing, an enemy decides anew.</summary>
    public void ReturnStatus()
    {
        if (IsHero) CTL_ReturnStatusWait();
        else AI_TriggerThink();
    }

    /// <summary>The fight starts, or restarts after a replacement has walked in. An enemy always opens with a skill.</summary>
    public void StartBatle()
    {
        if (IsHero) CTL_ReturnStatusWait();
        else AI_TriggerAttackSkill();
    }

    public void Fighting() => ReturnStatus();

    /// <summary>Stands by, unhurt, while the other side replaces a fallen fighter.</summary>
    public void Handsfree()
    {
        SwitchStatus(StatusChar.Handsfree);
        SetAnimationIdle(statusMove);
    }

    /// <summary>The winner is already standing by, so the end of a battle asks nothing more of it.</summary>
    public void Victory()
    {
    }

    public void StartTutorial() => blTutorial = true;

    public bool CheckStatusFighting() => statusChar is not (StatusChar.Death or StatusChar.Handsfree);

    public void SetAnimationIdle(StatusMove status) => Play(inforIdleLive.animations[(int)status]);

    private void Play(SkeletonAnimationSlot slot)
    {
        var animation = slot.animationSkeleton
            ?? throw new InvalidOperationException($"{idCharacter} has no animation \"{slot.animationName}\"");
        skeleton.TimeScale = slot.timeScale;
        skeleton.Play(animation, slot.blLoop, slot.mixDuration);
    }
}
