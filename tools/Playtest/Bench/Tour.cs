using Quelbrin.Playtest.Battles;

namespace Quelbrin.Playtest.Bench;

/// <summary>
/// Every screen and the larger popups in turn, each on show long enough to settle, then a whole fight to its result. A timed window
/// notes the frames of a game on the headless host; the program's own host shows its frames itself.
/// </summary>
public sealed class Tour(TimedWindow? screen = null)
{
    private const float OnShow = 1.5f;

    public List<FrameSample> Screens { get; private set; } = [];

    /// <summary>The frames from the end of the intro to the result.</summary>
    public List<FrameSample> Fight { get; private set; } = [];

    /// <summary>Frames shown from the press of the attack key to the first that shows the punch begun.</summary>
    public int InputFrames { get; private set; }

    /// <summary>Full collections that ran during the fight.</summary>
    public int FightCollections { get; private set; }

    /// <summary>Starts a game of its own on the headless host and shows it in the timed window.</summary>
    public void Run(int seed)
    {
        using var game = new TestGame(new() { Seed = seed, PreloadArt = screen!.Preload });
        screen.Watch(game.Host);
        Run(game);
        screen.Forget();
    }

    public void Run(TestGame game)
    {
        TestGame.FinishHeroTutorial();
        screen?.Frames.Clear();
        game.ClosePopups();
        foreach (var open in Stops(game))
            game.ClosePopups().Open(open).Wait(OnShow);
        game.ClosePopups().Open(() => game.Root.LoadScene(IDScene.Home)).Wait(OnShow);
        Screens = [.. screen?.Frames ?? []];

        game.ClosePopups().Open(() => game.Root.LoadScene(IDScene.GamePlay)).StartTheFight();
        InputFrames = TimePunch(game);
        screen?.Frames.Clear();
        var collections = GC.CollectionCount(2);
        game.WinTheFight();
        FightCollections = GC.CollectionCount(2) - collections;
        Fight = [.. screen?.Frames ?? []];
    }

    /// <summary>Presses the attack key while the hero stands free. The opponent is made to stand still, so that it does not interrupt.</summary>
    private static int TimePunch(TestGame game)
    {
        var host = game.Driver;
        var chance = host.Engine.Random;
        host.Engine.Random = new LoadedDie(1);
        var frames = int.MaxValue;
        for (var tries = 0; tries < 10 && frames == int.MaxValue; tries++)
        {
            game.WaitUntil(() => game.Hero.statusChar is StatusChar.Idle && game.Enemy.statusChar is StatusChar.Idle or StatusChar.Think);
            var shown = GameTime.Frame;
            host.Engine.Post(InputEvent.KeyDown(Key.Space));
            if (host.RunUntil(() => game.Hero.statusChar is not StatusChar.Idle, seconds: 1) && game.Hero.statusChar == StatusChar.AttackHit)
                frames = (int)(GameTime.Frame - shown);
            host.Send(InputEvent.KeyUp(Key.Space));
        }

        host.Engine.Random = chance;
        return frames;
    }

    private static Action[] Stops(TestGame game) =>
    [
        () => game.Root.ShowUICharacter(IDCharacter.DazuKid),
        () => game.Root.LoadMap(),
        () => game.Root.LoadScene(IDScene.Radar),
        () => game.Root.OpenSceneUpgradeRank(IDCharacter.DazuKid),
        () => game.Root.LoadScene(IDScene.Inventory),
        () => game.Root.LoadShop(ShopToggle.Pack),
        () => game.Root.LoadScene(IDScene.SelectMode),
        () => game.Root.LoadModeTowner(),
        () => game.Root.LoadScene(IDScene.Home),
        () => game.Root.ShowPopupSetting(),
        () => game.Root.ShowPopupLuckyWheel(),
        () => game.Root.ShowPopupQuest(isDailyQuest: true),
        () => game.Root.ShowPopupOnlineRewards(),
        () => game.Root.ShowPopupCharacterInfo(IDCharacter.DazuKid),
    ];
}
