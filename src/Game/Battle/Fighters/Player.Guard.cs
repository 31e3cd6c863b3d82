namespace Quelbrin.Game.Battle.Fighters;

// The shield, which costs energy, and charging, which earns it.
public partial class Player
{
    private const float ChargeInterval = 0.05f;

    /// <summary>Per cent of the full energy that the shield needs to go up, and costs for every second begun.</summary>
    public float m_percentEnerygActiveShield = 2;

    public RoutineHandle IETimeBlock;
    public RoutineHandle IEEnergizing;

    private InformationBlockLive BlockSlot => dataBlockLive.BlockLive[(int)statusMove];

    public bool Checked_ActiveShield() => Energy >= m_percentEnerygActiveShield / 100 * MaxEnergy;

    /// <summary>Raises the shield. The body's collider goes off, so that blows can only meet the shield.</summary>
    public void Block()
    {
        Play(BlockSlot.animationSkeleton);
        CenterAudio.Instance.PlaySoundLoop(SoundInGameLoop.Shield);
        boxCollider.Enabled = false;
        BlockSlot.FXShield.SetActive(true);
        IETimeBlock = StartRoutine(TimeBlock());
    }

    public void StopBlock()
    {
        IETimeBlock.Stop();
        DropShield();
    }

    public void Energizing()
    {
        Play(inforEnergyLive.animations[(int)statusMove]);
        CenterAudio.Instance.PlaySoundLoop(SoundInGameLoop.Enerizing);
        inforEnergyLive.VFXEnergy[(int)statusMove].SetActive(true);
        IEEnergizing = StartRoutine(TimeEnergizing());
    }

    public void StopEnergizing()
    {
        IEEnergizing.Stop();
        HideCharge();
    }

    /// <summary>A punch on the shield costs the blocker nothing, but still counts as landed for the attacker.</summary>
    public void ShieldBlockHit(CollisionHitModifier hit)
    {
        if (!CanBeHit) return;

        if (!IsHero) AI_TriggerBlock();
        EventManager.Fighter(hit.idInstacne)?.Hit_CRT(hit.idHit);
    }

    /// <summary>The shield stops a normal skill; of a special one, a share that depends on the blocker's rank gets through.</summary>
    public void ShieldBlockSkill(CollisionSkillModifier shot, Vector2 direction)
    {
        if (!CanBeHit) return;

        if (!IsHero) AI_TriggerBlock();
        if (AskCaster(shot) is not { } hit || shot.modeSkill != ModeSkill.Importal) return;

        TriggerCountHit();
        if (UpdateHP(-hit.damage * EventManager.GetConsumHealthShieldRank(idRankUpgrade) / 100)) Dead();
    }

    private IEnumerable<Wait> TimeBlock()
    {
        MinusPercentEnergy(m_percentEnerygActiveShield);
        while (Energy > 0)
        {
            yield return Wait.Seconds(1);
            MinusPercentEnergy(m_percentEnerygActiveShield);
        }

        DropShield();
        if (IsHero) DeferBlock();
        else AI_TriggerThink();
    }

    private void DropShield()
    {
        boxCollider.Enabled = true;
        CenterAudio.Instance.StopSoundLoop(SoundInGameLoop.Shield);
        BlockSlot.FXShield.SetActive(false);
        AI_StopBlockTimers();
    }

    /// <summary>A hero charges until the button is released; an enemy stops at a full bar.</summary>
    private IEnumerable<Wait> TimeEnergizing()
    {
        var gain = MaxEnergy / 100;
        var beat = new Metronome();
        UpdateEnergy(gain);
        while (IsHero || !CheckFullEnergy())
        {
            yield return beat.After(ChargeInterval);
            UpdateEnergy(gain);
        }

        HideCharge();
        AI_TriggerThink();
    }

    private void HideCharge()
    {
        inforEnergyLive.VFXEnergy[(int)statusMove].SetActive(false);
        CenterAudio.Instance.StopSoundLoop(SoundInGameLoop.Enerizing);
    }
}
