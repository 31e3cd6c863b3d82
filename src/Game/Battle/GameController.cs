namespace Quelbrin.Game.Battle;

/// <summary>Conducts a battle: one hero against one opponent at a time, from the line-ups to the win or the loss.</summary>
public sealed partial class GameController : Component
{
    private const float ResultDelay = 1.5f;
    private const int StagesPerBoss = 5;
    private const int EndlessBaseCoins = 10;

    /// <summary>The controller of the battle scene; null in every other scene.</summary>
    public static GameController? instance;

    /// <summary>The head-up display, which registers itself here before it starts a battle.</summary>
    public static IBattleDisplay Display { get; set; } = null!;

    public required CenterTutorial DTutorial;
    public required CenterMaps Dmap;
    public required DCamera Dcam;

    /// <summary>The opponents and the party, in fight order. The buff, Endless growth and revivals change these records.</summary>
    public List<MonsterInfo> listIdAI = [];

    public List<HeroInfo> listIdCTL = [];

    /// <summary>The place in its line-up of each side's fighter. It moves on when that fighter starts dying.</summary>
    public int ProcessAI;

    public int ProcessCTL;

    /// <summary>A revival has been used, so the next hero to fall loses the battle again.</summary>
    public bool blRevival;

    /// <summary>Revivals offered so far; the head-up display counts them.</summary>
    public int count_revival;

    // The tally of an Endless run.
    public int total_kill_enemy;
    public int total_coin_kill_enemy;
    public int total_gem_kill_enemy;

    /// <summary>The tally has been paid out. The result may be opened again, but pays nothing more.</summary>
    public bool isRunPaid;

    private readonly ArtKeeper art = new();

    private static bool IsEndless => Owner.Instance.Mode == Owner.PlayerMode.Enless;

    private MonsterInfo LastFallenOpponent => listIdAI[ProcessAI - 1];

    /// <summary>Applies the pre-battle buff, a fraction, to the whole party.</summary>
    public void IncreasePropertyHero(float percent)
    {
        foreach (var hero in listIdCTL) hero.IncreaseStatsPercent(percent);
    }

    /// <summary>Places the first pair. They stand still until the intro has raised <see cref="EventManager.ReadyFight"/>.</summary>
    public void StartBattle()
    {
        InitEvent();
        DTutorial.InitData();
        Dmap.InitData();
        Dcam.InitData();
        CreatePlayerCTL(ProcessCTL);
        CreatePlayerAI();
        EventManager.CameraWakeUp();
    }

    /// <summary>Brings one of the party back, with the stats it began the battle with.</summary>
    public void Revival(int process)
    {
        blRevival = true;
        var hero = listIdCTL[process];
        hero.SetEnergy(StatModifier.Find(hero.stats, IDStat.Energy));
        hero.SetPower(StatModifier.Find(hero.stats, IDStat.Power));
        hero.SetHealth(StatModifier.Find(hero.stats, IDStat.Health));
        CreatePlayerCTL(process);
        EventManager.RegisterViewUIGameplay(true);
    }

    public static void CharacterStartTutorial() => EventManager.characterEvent.ForEach(fighter => fighter.StartTutorial());

    public static void StartTutorialGamePlay() => EventManager.UIGamePlayStartTutotial();

    protected override void OnStart()
    {
        instance = this;
        Owner.OnPauseGame += OnPause;
        BattleLayers.Connect();
        InitCharacter();

        // The first pair is made while the buff offer is on show, and so is ready when the offer closes and they are placed.
        KeepArt();
        CenterAudio.Instance.MusicGame(true);
    }

    protected override void OnFrame() => art.Update(GameTime.UnscaledDelta);

    protected override void OnDisabled()
    {
        Owner.OnPauseGame -= OnPause;
        (currentHeroInfo, listIdAI, listIdCTL) = (null, [], []);
        if (instance == this) instance = null;
    }

    private static void StartFight() => EventManager.characterEvent.ForEach(fighter => fighter.StartBatle());

    private static void RegisterHeadstone(Entity deadbody)
    {
        EventManager.GetObject(IDObject.Headstone).Create(deadbody.Position);
        deadbody.Destroy();
    }

    private static void RegisterNoticationInGame(Vector2 pos, string ntfct, Color color) =>
        EventManager.GetObject(IDObject.NotificationInGame).Create(pos).Get<NotificationInGame>().InitData(ntfct, color);

    private void InitCharacter()
    {
        var owner = Owner.Instance;
        listIdCTL = [.. owner.GetHeroesBattle().OfType<HeroInfo>()];
        listIdAI = owner.Mode switch
        {
            Owner.PlayerMode.Normal => owner.GetListMonsterInfo(),
            Owner.PlayerMode.Enless => owner.GetListMonsterMode_Enless(),
            Owner.PlayerMode.Towner => owner.GetListMonsterMode_Towner(),
            _ => [],
        };
    }

    private void InitEvent()
    {
        EventManager.ReadyFight = StartFight;
        EventManager.RegisterDeath = RegisterDeath;
        EventManager.RegisterTrustDeath = RegisterTrustDeath;
        EventManager.RegisterSlowMotion = RegisterSlowMotion;
        EventManager.StartTutorialGamePlay = StartTutorialGamePlay;
        EventManager.RegisterHeadstone = RegisterHeadstone;
        EventManager.RegisterNotificationInGame = RegisterNoticationInGame;
    }

    /// <summary>A fighter starts dying. The camera follows the fall of a side's last fighter, and rests for any other.</summary>
    private void RegisterDeath(IDCharacterCategory idCategory, Entity character)
    {
        var wasLast = idCategory == IDCharacterCategory.CTL ? ++ProcessCTL == listIdCTL.Count : ++ProcessAI == listIdAI.Count;
        if (wasLast) EventManager.RegisterCameraFollow(character);
        else EventManager.CameraSleep();
        if (idCategory == IDCharacterCategory.CTL) return;

        var isBoss = wasLast && (Owner.SelectZone.current_stage + 1) % StagesPerBoss == 0;
        QuestManager.Instance.QuestKillEnemy(LastFallenOpponent.character, isBoss, Owner.Instance.Mode);
    }

    /// <summary>A death has played out: the next fighter of that side walks in, or the battle is over.</summary>
    private void RegisterTrustDeath(IDCharacterCategory idCategory, int idInstance)
    {
        EventManager.RemoveEventCharacter(idInstance);
        if (idCategory == IDCharacterCategory.CTL)
        {
            if (blRevival || ProcessCTL >= listIdCTL.Count) Result(victoria: false);
            else CreatePlayerCTL(ProcessCTL);
            return;
        }

        if (IsEndless) CountEndlessKill();
        if (ProcessAI == listIdAI.Count) Result(victoria: true);
        else CreatePlayerAI();
    }

    // The list wraps here, which is why an Endless battle ends only with the party's defeat.
    private void CountEndlessKill()
    {
        total_kill_enemy++;
        total_coin_kill_enemy += EndlessBaseCoins + total_kill_enemy;
        if (LastFallenOpponent.isBoss) total_gem_kill_enemy += RewardsController.GemKillEnemy_ModeEnless();
        ProcessAI %= listIdAI.Count;
    }

    private void Result(bool victoria)
    {
        EventManager.CameraSleep();
        EventManager.Victoria(victoria);
        EventManager.RegisterViewUIGameplay(false);
        Display.PlayAnimation_KillFinishCharacter(null);
        Display.ActiveAllDeath(isHero: !victoria);

        // The result opens after a pause, in which its pictures are made, so that it does not open late waiting for them.
        foreach (var (picture, scale) in EventManager.ResultPictures())
            picture.Preload(scale);
        After(Wait.Seconds(ResultDelay), () => EventManager.ShowPopupResultBattle(victoria, 0, listIdCTL));
    }
}
