namespace Quelbrin.Game.Battle.Fighters;

// How an enemy chooses its next action: weighted draws from the tables of the battle's difficulty.
public partial class Player
{
    private const float EarlyChargeChance = 30;
    private const float NearRange = 2;

    public void AI_TriggerThink()
    {
        statusChar = StatusChar.Think;
        AI_CalculatorAction();
    }

    public void AI_CalculatorAction()
    {
        if (AI_Energizing())
        {
            AI_RegisterEnergizing();
            return;
        }

        switch (AI_CalculatorStatusCharacter())
        {
            case (AI_StatusCharacter.Attack, AI_StatusAttack.AttackImportal): AI_TriggerAttackSkill(); break;
            case (AI_StatusCharacter.Attack, _): AI_TriggerAttackHit(); break;
            case (AI_StatusCharacter.Move, _): AI_MoveChasePlayerCTL(); break;
            default: AI_TriggerRelax(); break;
        }
    }

    /// <summary>Whether to charge: always when the first skill is too dear, and now and then below half a bar.</summary>
    public bool AI_Energizing() =>
        Energy < CalculatorEnergyUse(ModeSkill.Normal, PossitionSkills.Firstly) || (Energy < MaxEnergy / 2 && Roll(EarlyChargeChance));

    public void AI_RegisterEnergizing()
    {
        statusChar = StatusChar.Energizing;
        Energizing();
    }

    public RangeCharacter AI_CalculatorRangeCharacter() =>
        EventManager.Fighter(EventManager.PosstionCenterCTLNearestAI(idInstance)) is { } hero
        && Vector2.Distance(GetPossitionCRT(), hero.GetPossitionCenterCRT()) <= LiveStep.Box2D.Size.X + NearRange
            ? RangeCharacter.Near
            : RangeCharacter.Far;

    /// <summary>Attack, chase or relax. Each choice in turn has a fresh draw against the sum of the weights so far.</summary>
    public (AI_StatusCharacter Action, AI_StatusAttack Attack) AI_CalculatorStatusCharacter()
    {
        var range = AI_CalculatorRangeCharacter();
        var weight = EventManager.AI_GetRatioStatusCharacter(range, EventManager.idMode, AI_StatusCharacter.Attack).Ratio;
        if (Draw(weight))
        {
            var punches = Draw(EventManager.AI_GetRatioStutusAttack(range, EventManager.idMode, AI_StatusAttack.AttackNormal).Ratio);
            return (AI_StatusCharacter.Attack, punches ? AI_StatusAttack.AttackNormal : AI_StatusAttack.AttackImportal);
        }

        weight += EventManager.AI_GetRatioStatusCharacter(range, EventManager.idMode, AI_StatusCharacter.Move).Ratio;
        return (Draw(weight) ? AI_StatusCharacter.Move : AI_StatusCharacter.Idle, AI_StatusAttack.AttackNormal);
    }

    /// <summary>Draws a skill, leaving each row at its first cell that is too dear. Falls back on the first skill.</summary>
    public (ModeSkill Mode, PossitionSkills Position) AI_CalculatorSkillAttack()
    {
        var range = AI_CalculatorRangeCharacter();
        var total = SkillAddresses().Sum(Weight);
        ModeSkill? tooDear = null;
        foreach (var cell in SkillAddresses())
        {
            if (CalculatorEnergyUse(cell.Mode, cell.Position) > Energy) tooDear = cell.Mode;
            if (cell.Mode != tooDear && Draw(Weight(cell) / total * 100)) return cell;
        }

        return (ModeSkill.Normal, PossitionSkills.Firstly);

        float Weight((ModeSkill Mode, PossitionSkills Position) cell) =>
            EventManager.AI_GetRatioAttackSkill(range, EventManager.idMode, cell.Mode, cell.Position);
    }

    /// <summary>Casts a skill, paying as much of its cost as there is energy for.</summary>
    public void AI_TriggerAttackSkill()
    {
        statusChar = StatusChar.AttackSkill;
        (modeSkillLive, possitionSkillLive) = AI_CalculatorSkillAttack();
        UpdateEnergy(-CalculatorEnergyUse(modeSkillLive, possitionSkillLive));
        AI_DirectionPlayerController();
        AttackSkill();
    }

    public void AI_TriggerAttackHit() => StartCombo();

    public void AI_TriggerRelax()
    {
        if (Roll(EventManager.GetRatioMove(EventManager.idMode))) AI_MoveTarget(AI_CalculatorPossitionMove());
        else AI_TriggerIdle(isTime: true, AI_CalculatorTimeIdle());
    }

    /// <summary>Whether to teleport. Only heroes do.</summary>
    public static bool AI_Flash() => false;

    public static bool AI_Relax() => Roll(EventManager.GetRatioRelax(EventManager.idMode));

    public static float AI_CalculatorTimeIdle() => Rng.Range(1f, 3f);

    /// <summary>True with a chance of so many whole per cent.</summary>
    private static bool Roll(float percent) => percent > Rng.Range(0, 100);

    private static bool Draw(float percent) => Rng.Range(0f, 100f) < percent;
}
