using Quelbrin.Game;

namespace Quelbrin.Playtest.Battles;

/// <summary>
/// A real battle with no screens round it: the game's tables, arena, camera and fighters on a headless host. When it has been made,
/// the first pair stands ready for <see cref="Fight"/> or <see cref="Spar"/>. The hero is steered through the switchboard.
/// </summary>
public sealed class BattleFixture : IDisposable
{
    public BattleFixture(BattleSetup? setup = null)
    {
        setup ??= new();
        Host = new HeadlessHost(StartServices, new() { Seed = setup.Seed, PreloadArt = setup.PreloadArt }) { FrameTime = 1f / setup.FrameRate };
        try
        {
            Display = new RecordingDisplay();
            Stage(setup);
        }
        catch
        {
            Host.Engine.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public RecordingDisplay Display { get; }

    public GameController Controller => GameController.instance!;

    /// <summary>The hero that came in last.</summary>
    public Character Hero => Controller.characterHeroCurrent!;

    /// <summary>The opponent that came in last.</summary>
    public Character Enemy => Controller.characterMonsterCurrent!;

    /// <summary>A sparring match of two given fighters with round stats: 100 power, 1000 health and 1000 energy each.</summary>
    public static BattleFixture Duel(
        IDCharacter hero = IDCharacter.DazuKid, IDCharacter enemy = IDCharacter.Soldier, int frameRate = 60, int seed = 1)
    {
        var stats = StatModifier.Of(power: 100, health: 1000, energy: 1000);
        var setup = new BattleSetup { Party = [hero], Opponents = [enemy], HeroStats = stats, OpponentStats = stats };
        return new BattleFixture(setup with { FrameRate = frameRate, Seed = seed }).Spar();
    }

    /// <summary>Makes either side's fighter cast a skill at once, for free.</summary>
    public static void Cast(Player caster, ModeSkill mode, PossitionSkills position)
    {
        caster.SwitchStatus(StatusChar.AttackSkill);
        (caster.modeSkillLive, caster.possitionSkillLive) = (mode, position);
        caster.AttackSkill();
    }

    /// <summary>Starts the fight against the real opponent.</summary>
    public BattleFixture Fight()
    {
        EventManager.ReadyFight();
        return this;
    }

    /// <summary>Starts the fight against an opponent that loses every draw, and so stands still unless it is told to act.</summary>
    public BattleFixture Spar()
    {
        Host.Engine.Random = new LoadedDie(1);
        Hero.StartBatle();
        Enemy.AI_TriggerThink();
        return this;
    }

    /// <summary>Puts the two fighters' feet at these points and lets them turn to each other.</summary>
    public BattleFixture Place(Vector2 hero, Vector2 enemy)
    {
        Hero.Entity.Teleport(hero);
        Enemy.Entity.Teleport(enemy);
        Host.Run(2 * GameTime.FixedStep);
        return this;
    }

    /// <summary>Stands the two just within reach of the hero's punch.</summary>
    public BattleFixture ToeToToe(float y = 0)
    {
        var half = (Hero.dataHitLive.HitsLive.Min(step => step.Box2D.Size.X) + Enemy.weightCharecter / 2 - 0.1f) / 2;
        return Place(new(-half, y), new(half, y));
    }

    /// <summary>Runs until the condition holds, and throws if it never does.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30)
    {
        if (!Host.RunUntil(condition, seconds))
            throw new TimeoutException($"After {seconds} s the hero is still in {Hero.statusChar}, the enemy in {Enemy.statusChar}.");
    }

    /// <summary>Lets a pilot steer the hero until the next result is shown. True for a win.</summary>
    public bool PlayOut(Action<BattleFixture> pilot, float seconds = 900)
    {
        var shown = Display.Results.Count;
        RunUntil(
            () =>
            {
                pilot(this);
                return Display.Results.Count > shown;
            },
            seconds);
        return Display.Results[^1];
    }

    public void Dispose() => Host.Dispose();

    private static void StartServices()
    {
        QuelbrinGame.ResetStaticsOnQuit();
        Portraits.Register();
        var services = new Entity("Services") { SurvivesSceneLoads = true }.Spawn();
        services.Add<TimerSystems>();
        services.Add<CenterData>().InitData();
        Owner.Init();
        Owner.Instance.LoadData(services.Add<QuestManager>().Init);
        services.Add<CenterAudio>().InitData();
    }

    private static StatModifier[] BaseStats(IDCharacter character) => [.. EventManager.GetBaseStatsCharacter(character, 0)];

    private static void Equip(IEnumerable<InfoCharacter> side, StatModifier[] stats)
    {
        foreach (var record in side)
        {
            record.SetStats([.. stats]);
            record.SetPower(StatModifier.Find(stats, IDStat.Power));
            record.SetHealth(StatModifier.Find(stats, IDStat.Health));
            record.SetEnergy(StatModifier.Find(stats, IDStat.Energy));
        }
    }

    private void Stage(BattleSetup setup)
    {
        Owner.Instance.Mode = setup.Mode;
        Owner.Instance.SelectMap(0, setup.Stage);
        EventManager.idMode = setup.Difficulty;
        World.LoadScene(BattleScene.Template);
        Host.Step();

        if (setup.Party is { } party) Controller.listIdCTL = [.. party.Select(hero => new HeroInfo(hero, BaseStats(hero)))];
        if (setup.Opponents is { } opponents)
            Controller.listIdAI = [.. opponents.Select(enemy => new MonsterInfo(enemy, BaseStats(enemy)))];
        if (setup.HeroStats is { } heroStats) Equip(Controller.listIdCTL, heroStats);
        if (setup.OpponentStats is { } opponentStats) Equip(Controller.listIdAI, opponentStats);
        Controller.StartBattle();
    }
}
