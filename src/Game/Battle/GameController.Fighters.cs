namespace Quelbrin.Game.Battle;

// Bringing fighters onto the field. The first of each side is placed; every later one walks in from beyond the view.
public sealed partial class GameController
{
    private static readonly Vector2 FirstHeroPlace = new(-2, 0);
    private static readonly Vector2 FirstOpponentPlace = new(2, 0);

    /// <summary>The roster id of the next fighter. Ids are never reused.</summary>
    public int InstanceIDLive;

    public HeroInfo? currentHeroInfo;
    public Character? characterHeroCurrent;
    public Character? characterMonsterCurrent;

    /// <summary>The last evolution step that a hero of this rank has reached.</summary>
    public static int CalculatorEvole(IDCharacter idCRT, IDRank rankCRT) => CUtils.CalculatorEvole(idCRT, rankCRT);

    public void InstantiatePlayerCTL(int process) => CreatePlayerCTL(process);

    public void InstantiatePlayerAI() => CreatePlayerAI();

    /// <summary>The record itself grows, so an opponent met again after the list has wrapped grows on top of its earlier growth.</summary>
    private static void Grow(MonsterInfo opponent, int kills)
    {
        opponent.SetHealth(opponent.Health + 10 * kills);
        opponent.SetPower(opponent.Power + 5 * kills);
        opponent.SetEnergy(opponent.Energy + 7 * kills);
        opponent.SetStats(StatModifier.Of(opponent.Power, opponent.Health, opponent.Energy));
    }

    /// <summary>The pictures of the fighters on the field and of the next of each side, kept ready from now on.</summary>
    private void KeepArt()
    {
        var due = new List<(IDCharacter, int)>();
        var first = currentHeroInfo is { } current ? Math.Max(0, listIdCTL.IndexOf(current)) : ProcessCTL;
        foreach (var hero in listIdCTL.Skip(first).Take(2))
            due.Add((hero.character, CalculatorEvole(hero.character, hero.rank)));
        if (listIdAI.Count > 0)
            due.AddRange([(listIdAI[ProcessAI % listIdAI.Count].character, 0), (listIdAI[(ProcessAI + 1) % listIdAI.Count].character, 0)]);
        art.Keep(FightArt.Of(due));
    }

    private void CreatePlayerCTL(int process)
    {
        var hero = listIdCTL[process];
        var evolution = CalculatorEvole(hero.character, hero.rank);
        characterHeroCurrent = CreateFighter(hero, evolution, IDCharacterCategory.CTL, ProcessCTL == 0 ? FirstHeroPlace : null);
        EventManager.RegisterCameraFollowPlayerCTL(characterHeroCurrent.idInstance);
        currentHeroInfo = hero;
        Display.UpdateAvatarHero(process, listIdCTL.Count);
        KeepArt();
    }

    private void CreatePlayerAI()
    {
        var opponent = listIdAI[ProcessAI];
        if (IsEndless) Grow(opponent, total_kill_enemy);
        var isFirst = characterMonsterCurrent is null;
        characterMonsterCurrent = CreateFighter(opponent, 0, IDCharacterCategory.AI, isFirst ? FirstOpponentPlace : null);
        Display.UpdateAvatarMonster(ProcessAI, listIdAI.Count);
        KeepArt();
    }

    /// <summary>Creates a fighter at its <paramref name="place"/>; without one, it walks in.</summary>
    private Character CreateFighter(InfoCharacter record, int evolution, IDCharacterCategory side, Vector2? place)
    {
        var (start, end) = place is { } fixedPlace ? (fixedPlace, fixedPlace) : EventManager.GetPossitionAppearCRT();
        var fighter = EventManager.GetCharacterPrefab(record.character, evolution).Create(start).Get<Character>();
        fighter.InitData(InstanceIDLive++, side, record.stats, record.rank, blHello: place is null, end);
        return fighter;
    }
}
