/*
 * Gives each test a headless host on an in-memory save, with Start as the routine that brings the
 * game up. A restart runs Start again on the same Save and the same Quests, so what a test puts
 * there is seen by the next load. StartFrom swaps the whole save before such a restart. Owner,
 * EventManager and Stores are static, and Start therefore has to set up the tables before it loads
 * the profile.
 */
namespace Quelbrin.Game.Tests.Core.Profile;

/// <summary>The clock, the profile and the quests, started on small tables with round numbers that no tuning changes.</summary>
public abstract class ProfileTest : IDisposable
{
    protected static readonly DateTime FirstLaunch = new(2026, 3, 2, 10, 0, 0);

    /// <summary>
    /// The two ranks of an entry bound the hero's growth: the first is the starting rank, the
    /// second the highest.
    /// </summary>
    private static readonly BaseHeroInfo[] Heroes =
    [
        new(IDCharacter.DazuKid, IDRank.D, IDRank.SSR, 0, 0, 0, IdFormation.Dame_1),
        new(IDCharacter.Killin, IDRank.D, IDRank.SSR, 0, 0, 0, IdFormation.Dame_3),
        new(IDCharacter.Piccoco, IDRank.B, IDRank.SSR, 0, 0, 3, IdFormation.MP_1),
        new(IDCharacter.Jamcha_Hero, IDRank.D, IDRank.A, 0, 0, 0, IdFormation.HP_1),
        new(IDCharacter.TenShinland_Hero, IDRank.D, IDRank.A, 0, 0, 0, IdFormation.HP_3),
        new(IDCharacter.GreatGhostPiccoco_Hero, IDRank.C, IDRank.B, 0, 0, 0, IdFormation.HP_2),
    ];

    /// <summary>
    /// Property initialisers run before the constructor's body, so Save and Quests exist by the
    /// time the host is given the save and Start.
    /// </summary>
    protected ProfileTest() => Host = new HeadlessHost(Start, new() { Save = Save }, FirstLaunch);

    protected static Owner Profile => Owner.Instance;

    protected static TimerSystems Clock => TimerSystems.Instance;

    protected MemorySave Save { get; } = new();

    protected HeadlessHost Host { get; }

    /// <summary>The quest catalogue; a change counts from the next start.</summary>
    protected List<QuestItem> Quests { get; } =
        [.. Enumerable.Range(0, 9).Select(i => new QuestItem { quest_id = $"q{i}", type = QuestType.Use, target = QuestTarget.Coin })];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static (float, float, float) StatsOf(CharacterInfo hero) => (hero.Power, hero.Heath, hero.Energy);

    protected static (float, float, float) StatsOf(InfoCharacter fighter) => (fighter.Power, fighter.Health, fighter.Energy);

    protected static string Saved(string key) => Stores.Secure.GetString(key);

    /// <summary>Restarts on a save that holds these values and nothing else, and has no backup.</summary>
    protected void StartFrom(params (string Key, string Value)[] values)
    {
        // The order matters: stop the game, empty the save, then make the backup from the empty
        // save. With an old backup left in place, an unreadable value could be replaced from it
        // and the test would not see the repair it asks for.
        Host.Engine.Dispose();
        Save.Values.Clear();
        Save.RefreshBackup();
        foreach (var (key, value) in values)
            Save.Values[new StoreKey(Secure: true, key)] = value;
        Host.Restart();
    }

    protected void Start()
    {
        // Statics outlive a host. They are reset before the tables below are assigned, so that
        // nothing from the previous run is carried into this one.
        QuelbrinGame.ResetStaticsOnQuit();
        EventManager.DataBaseHeroInfo = () => Heroes;
        EventManager.GetBaseHeroInfo = hero => Heroes.Single(entry => entry.hero == hero);
        EventManager.GetBaseStatsCharacter = (_, _) => StatModifier.Of(20, 100, 40);
        EventManager.GetDataStatFormation = kind => new(kind, [5, 8, 25, 30, 35, 40, 45]);
        EventManager.GetInfomationRank = rank => new(rank, default, default, 30, 0, 0, 0, [], [1 + (int)rank, 10 + (int)rank, 3]);
        EventManager.GetMaterialUpgradeRank = _ =>
            new([RewardInformation.InitItem(IDItem.Ngoc_1, 2), RewardInformation.InitCurrency(IDReward.Coin, 500)]);
        EventManager.GetListQuestItem = () => Quests;
        // Single throws for an id that is missing or doubled in the catalogue, so such a mistake
        // shows at once.
        EventManager.GetQuestItem = id => Quests.Single(quest => quest.quest_id == id);

        var systems = new Entity().Spawn();
        // The clock has to stand before the profile loads, because loading compares saved times
        // with the present. The quests are started from within LoadData through the callback.
        systems.Add<TimerSystems>();
        Owner.Init();
        Owner.Instance.LoadData(systems.Add<QuestManager>().Init);
    }
}
