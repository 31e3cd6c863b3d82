namespace Quelbrin.Game.Shell.Root;

/// <summary>The one object that outlives every scene. It starts the game, switches screens and keeps the stack of popups.</summary>
public sealed partial class RootUI : Component
{
    private const string FirstRunKey = "Ran";
    private const string ApplicationId = "ing.pelcor.quelbrin.fighting";
    private const int FrameRateCap = 300;

    public bool loginService;
    public bool isShowTutorial;
    public AdsManager adsManager = null!;
    public CenterData _data = null!;
    public CenterAudio _audio = null!;
    public CenterModeMonsters _modeMonster = null!;

    /// <summary>Lost battles still to go before the coin sale is offered again.</summary>
    public int count_show_shop_discount_coin = -1;

    /// <summary>The hero carried from the hero screen to the rank screen, and back.</summary>
    public IDCharacter characterUpgradeRank;
    public bool backFromUpgradeRank;

    public static RootUI Instance { get; private set; } = null!;

    public bool HasInternet => Device.IsOnline;

    public static RootUI Create()
    {
        var root = Canvas.Create(nameof(RootUI));
        root.SurvivesSceneLoads = true;

        // The clock comes first: loading the profile reads it.
        root.Add<TimerSystems>();
        root.Add<QuestManager>();
        root.Add<AnalyticsSystem>();
        root.Add<GameServieceSystem>();
        root.Add<NotifySystem>();
        return root.Add(new RootUI
        {
            Anchor = root.Area("screens"),
            loginService = Settings.GetBool("GamesService:SignIn", true),
            isShowTutorial = true,
            adsManager = root.Add<AdsManager>(),
            _data = root.Add(CenterData.Take()),
            _audio = root.Add<CenterAudio>(),
            _modeMonster = root.Add<CenterModeMonsters>(),
        });
    }

    public void InitEvent()
    {
        EventManager.LoadScene = LoadScene;
        EventManager.ShowPopupNotification = ShowPopupNotification;
    }

    protected override void OnCreated()
    {
        Instance = this;
        Device.KeepsScreenAwake = true;
        Device.TargetFrameRate = FrameRateCap;

        // Built ahead of the first frame, so that the window has it to show while that frame loads the game.
        ReplaceScreen(IDScene.Loading);
    }

    protected override void OnStart()
    {
        var isFirstRun = !Stores.Plain.HasKey(FirstRunKey);
        if (isFirstRun)
            Stores.Plain.SetString(FirstRunKey, FirstRunKey);

        _data.InitData();
        _modeMonster.InitData(haskey: !isFirstRun);
        Owner.Init();
        Owner.Instance.LoadData(StartServices);
        _audio.InitData();
        InitEvent();
        ListenForReminders();
        InitScene();
        StartRoutine(SendNotifyGame());
    }

    private static void InitAttribution() =>
        OutsideServices.Current.Attribution.Start(Settings.Get("Attribution:DeveloperKey") ?? "", ApplicationId, debug: true);

    private static void InitSocialSdk()
    {
        var social = OutsideServices.Current.Social;
        if (social.IsInitialised)
            social.ActivateApplication();
        else
            social.Initialise(social.ActivateApplication);
    }

    private void StartServices()
    {
        OutsideServices.Current.Presenter = new ServicePresenter();
        adsManager.Init();
        InitAttribution();
        InitSocialSdk();
        QuestManager.Instance.Init();
        if (loginService)
            GameServieceSystem.Instance.Authenticate();
        count_show_shop_discount_coin = Owner.Instance.showPackDiscount.count_show_pack_coin;
        TimerSystems.Instance.SetTimeFreeCoinAds();
    }
}
