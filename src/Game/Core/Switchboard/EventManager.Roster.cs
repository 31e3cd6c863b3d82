namespace Quelbrin.Game.Core.Switchboard;

// The fighters of the current battle. The searches run many times a second, so they walk the list by hand and allocate nothing.
public static partial class EventManager
{
    /// <summary>The fighters in creation order: at most one of each side in a running battle, and never a clone.</summary>
    public static List<EventCharacter> characterEvent => field ??= [];

    /// <summary>The fighter's place in the roster, or -1.</summary>
    public static int FindCharacter(int idInstance)
    {
        for (var i = 0; i < characterEvent.Count; i++)
        {
            if (characterEvent[i].InstanceID == idInstance)
                return i;
        }

        return -1;
    }

    /// <summary>The fighter with that instance id, or null when it is not in the roster.</summary>
    public static EventCharacter? Fighter(int idInstance) => FindCharacter(idInstance) is >= 0 and var index ? characterEvent[index] : null;

    public static void RemoveEventCharacter(int idInstance)
    {
        if (FindCharacter(idInstance) is >= 0 and var index)
            characterEvent.RemoveAt(index);
    }

    /// <summary>Empties the roster when a battle is left. The entries and the difficulty keep their values.</summary>
    public static void ResetEventGamePlay() => characterEvent.Clear();

    public static void CTLSleep() => TellSide(IDCharacterCategory.CTL, static fighter => fighter.Handsfree());

    public static void AISleep() => TellSide(IDCharacterCategory.AI, static fighter => fighter.Handsfree());

    public static void CTLWakeUp() => TellSide(IDCharacterCategory.CTL, static fighter => fighter.Fighting());

    public static void AIWakeUp() => TellSide(IDCharacterCategory.AI, static fighter => fighter.Fighting());

    public static void Victoria(bool ai) =>
        TellSide(ai ? IDCharacterCategory.AI : IDCharacterCategory.CTL, static fighter => fighter.Victoria());

    /// <summary>Warns a fighter of a punch.</summary>
    public static void TriggerEventAttackHit(int idPlayerAttack, int idInstanceTarget, StatusHit status_Hit) =>
        Fighter(idInstanceTarget)?.EventListenAtackNormal(idPlayerAttack, status_Hit);

    /// <summary>Warns a fighter of a skill aimed at it.</summary>
    public static void TriggerEventAttackSkill(int idInstance, TypeSkill typeSkill, StatusSkill status_Skill) =>
        Fighter(idInstance)?.EventListenAttackSkill(typeSkill, status_Skill);

    // Each search gives the instance id of the asking fighter's nearest opponent, or -1: by feet, by centres or by fronts.
    public static int IDPlayerAINearestCTL(int id) => Nearest(id, IDCharacterCategory.AI, Feet);

    public static int IDInsCLTNearestAI(int id) => Nearest(id, IDCharacterCategory.CTL, Feet);

    public static int PosstionCenterAINearestCTL(int id) => Nearest(id, IDCharacterCategory.AI, Centre);

    public static int PosstionCenterCTLNearestAI(int id) => Nearest(id, IDCharacterCategory.CTL, Centre);

    public static int PosstionFrontAINearestCTL(int id) => Nearest(id, IDCharacterCategory.AI, Front);

    public static int PosstionFrontCTLNearestAI(int id) => Nearest(id, IDCharacterCategory.CTL, Front);

    /// <summary>The middle of the box around each side's first fighter; with only one side present, that fighter's centre.</summary>
    public static Vector2 GetPossisionCenterCRT()
    {
        if (characterEvent.Count == 0)
            return Vector2.Zero;
        if (FirstOf(IDCharacterCategory.CTL) is not { } hero || FirstOf(IDCharacterCategory.AI) is not { } enemy)
            return Centre(characterEvent[0]);

        var (left, right) = Feet(hero).X < Feet(enemy).X ? (hero, enemy) : (enemy, hero);
        var (higher, lower) = Feet(hero).Y > Feet(enemy).Y ? (hero, enemy) : (enemy, hero);
        var min = new Vector2(Feet(left).X - left.GetWeightPlayerCRT() / 2, Feet(lower).Y);
        var max = new Vector2(Feet(right).X + right.GetWeightPlayerCRT() / 2, Feet(higher).Y + higher.GetHeightPlayerCRT());
        return (min + max) / 2;
    }

    private static Vector2 Feet(EventCharacter fighter) => fighter.GetPossitionCRT();

    private static Vector2 Centre(EventCharacter fighter) => fighter.GetPossitionCenterCRT();

    private static Vector2 Front(EventCharacter fighter) => fighter.GetPossitionFrontCRT();

    private static EventCharacter? FirstOf(IDCharacterCategory side)
    {
        foreach (var fighter in characterEvent)
        {
            if (fighter.idCategory == side)
                return fighter;
        }

        return null;
    }

    private static void TellSide(IDCharacterCategory side, Action<EventCharacter> tell)
    {
        for (var i = 0; i < characterEvent.Count; i++)
        {
            if (characterEvent[i].idCategory == side)
                tell(characterEvent[i]);
        }
    }

    private static int Nearest(int id, IDCharacterCategory side, Func<EventCharacter, Vector2> pointOf)
    {
        if (Fighter(id) is not { } asker)
            return -1;

        var origin = pointOf(asker);
        var (best, bestDistance) = (-1, 0f);
        foreach (var candidate in characterEvent)
        {
            if (candidate.idCategory != side)
                continue;
            var distance = Vector2.Distance(origin, pointOf(candidate));
            if (best < 0 || distance < bestDistance)
                (best, bestDistance) = (candidate.InstanceID, distance);
        }

        return best;
    }
}
