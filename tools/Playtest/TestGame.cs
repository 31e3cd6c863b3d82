using Quelbrin.Game;

namespace Quelbrin.Playtest;

/// <summary>The whole game on the headless host, played as a player would. Disposing it fails if an error was logged.</summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>Long enough for any screen or popup to open.</summary>
    private const float SettleTime = 0.4f;

    /// <summary>Starts the game for the first time and waits for Home, with whatever it opens by itself.</summary>
    public TestGame(EngineOptions? options = null, DateTime? now = null)
        : this(new HeadlessHost(QuelbrinGame.Start, (options ?? new()) with { ApplicationName = QuelbrinGame.Name }, now), settle: true)
    {
    }

    private TestGame(IDrivenHost host, bool settle)
    {
        Driver = host;
        if (settle)
            Settle();
    }

    /// <summary>Whatever runs the game.</summary>
    public IDrivenHost Driver { get; }

    public HeadlessHost Host => Driver as HeadlessHost ?? throw new InvalidOperationException("The game runs on the program's own host.");

    public RootUI Root => RootUI.Instance;

    public IDScene Scene => Root.idSceneNow;

    public UIBase? TopPopup => Root.listUIPopup.LastOrDefault();

    /// <summary>Plays the game that another host has started, such as the program's own; its owner disposes of it.</summary>
    public static TestGame On(IDrivenHost host) => new(host, settle: true);

    /// <summary>A new player on Home with no popup open. <paramref name="arrange"/> may change the profile first.</summary>
    public static TestGame AtHome(Action? arrange = null, int seed = 0)
    {
        var game = new TestGame(new() { Seed = seed });
        game.ClosePopups();
        if (arrange is not null)
        {
            arrange();
            game.Open(() => game.Root.LoadScene(IDScene.Home)).ClosePopups();
        }

        return game;
    }

    /// <summary>The one active component of that type, such as the open screen.</summary>
    public T Find<T>() where T : Component => World.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is on show.");

    public bool Has<T>() where T : Component => World.Find<T>() is not null;

    public bool Shows(string text) => OnShow.Has(text);

    /// <summary>Takes a short cut to a screen or popup, and waits for it.</summary>
    public TestGame Open(Action opener)
    {
        opener();
        return Settle();
    }

    /// <inheritdoc cref="HeadlessHost.Click(string)"/>
    public TestGame Click(string captionOrName) => Open(() => Driver.Click(captionOrName));

    public TestGame Click(ISceneObject control) => Open(() => Driver.Click(control));

    public TestGame Press(Key key) => Open(() => Driver.Press(key));

    public TestGame Wait(float seconds) => Open(() => Driver.Run(Math.Max(0, seconds - SettleTime)));

    /// <summary>Quits, lets time pass, and starts again on the same save.</summary>
    public TestGame Restart(TimeSpan after = default) => Open(() => Host.Restart(after));

    public TestGame WaitUntil(Func<bool> condition, float seconds = 30) => Driver.RunUntil(condition, seconds)
        ? Settle()
        : throw new TimeoutException($"Still waiting after {seconds} s. On show: {string.Join(" | ", OnShow.Texts)}");

    /// <summary>Sits through the advert that is playing, if there is one.</summary>
    public TestGame WatchAdvert() => WaitUntil(() => !Driver.Engine.IsHeld);

    public TestGame ClosePopups()
    {
        for (var presses = 0; TopPopup is { } popup; presses++)
        {
            if (presses == 40)
                throw new InvalidOperationException($"The back key does not close {popup.Entity}.");
            Press(Key.Escape);
        }

        return this;
    }

    public void Dispose() => (Driver as HeadlessHost)?.Dispose();

    private TestGame Settle()
    {
        Driver.Run(SettleTime);
        return this;
    }
}
