/*
 * Plays the game on a headless host by seeded random clicks, and reports on standard output what
 * its commits did. Shop loops over errands: refill the purse, return to Home, enter one scene,
 * press what is on show there. Input goes through Send and Run, which step the host. The engine's
 * Committing event calls Record, which asks the Till what changed, writes the entries and may
 * light the fuse; Run adds Shown once the step has returned.
 */
using Quelbrin.Game;

namespace Quelbrin.Playtest.Crashes;

/// <summary>
/// The process that gets killed: a rich player who buys, draws and upgrades through pointer events, and writes a journal of
/// <see cref="Entry"/> lines as it goes.
/// </summary>
public sealed class Shopper
{
    private const int PressesPerErrand = 14;

    /// <summary>What lies above it only leads away.</summary>
    private const float TopBarEdge = 280;

    /// <summary>
    /// Pick is uniform, so a repeated label gets more visits: HEROES and RADAR 2 in 6 each, SHOP
    /// and ITEMS 1 in 6 each.
    /// </summary>
    private static readonly string[] Doors = ["HEROES", "HEROES", "RADAR", "RADAR", "SHOP", "ITEMS"];
    private static readonly string[] Upgrades = ["level up with coins", "level up with gems", "RANK UP", "UPGRADE"];
    private static readonly IDScene[] Counters = [IDScene.Character, IDScene.UpgradeRank, IDScene.Radar, IDScene.Shop, IDScene.Inventory];

    private readonly Fuse fuse = new();
    private readonly Outing outing;
    private readonly HeadlessHost host;
    private readonly Random random;
    private Till? till;
    private string profile = "";
    private bool hasChanged;
    private int trades;

    public Shopper(Outing outing)
    {
        this.outing = outing;
        random = new Random(outing.ErrandSeed);
        // Subscribed before the start, so that errors while loading reach the journal too. Line
        // breaks become spaces because the reader parses the first word of each line as an Entry.
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                Write(Entry.Fault, message.ReplaceLineEndings(" "));
        };

        Write(Entry.Opening);
        host = Start(DataFolder.Open(outing.Folder), outing.GameSeed);
        host.Engine.Committing += Record;
    }

    private static RootUI Root => RootUI.Instance;

    /// <summary>Starts the game on a folder, always at the same hour, so that no timed reset falls between two runs.</summary>
    public static HeadlessHost Start(DataFolder folder, int seed) =>
        new(QuelbrinGame.Start, new EngineOptions { ApplicationName = QuelbrinGame.Name, Seed = seed }.In(folder)) { FrameTime = 0.1f };

    /// <summary>Runs the errands and then stands still. It never quits the game.</summary>
    public void Shop()
    {
        Run(frames: 4);
        TestGame.FinishHeroTutorial();
        for (var done = 0; done < outing.Errands; done++)
        {
            FillThePurse();
            GoHome();
            Click(OnShow.FindControl(Pick(Doors))!);
            for (var presses = 0; presses < PressesPerErrand && Counters.Contains(Root.idSceneNow); presses++)
                PressSomething();
        }

        Write(Entry.Resting);
    }

    private static void Write(Entry entry, object? detail = null) => Console.WriteLine($"{entry} {detail}");

    /// <summary>
    /// Tops up without ever lowering: 150,000 coins become 200,000, but 250,000 stay.
    /// </summary>
    private void FillThePurse()
    {
        (Owner.Coin, Owner.Gem) = (Math.Max(Owner.Coin, 200_000), Math.Max(Owner.Gem, 5_000));
        for (var orb = IDItem.Ngoc_1; orb <= IDItem.Ngoc_7; orb++)
            Owner.AddItems(orb, 3);
        // Closes the till on the gift, which Record would otherwise count as a trade. The till
        // exists only after a first commit, so Shop runs some frames beforehand.
        till!.CloseFrame();
        Run(frames: 1);
    }

    private void GoHome()
    {
        while (Root.idSceneNow != IDScene.Home || Root.listUIPopup.Count > 0 || host.Engine.IsHeld)
            GoBack();
    }

    private void PressSomething()
    {
        var upgrades = Upgrades.Select(OnShow.FindControl).OfType<Entity>().ToArray();
        var controls = OnShow.Controls.Where(control => HitTest.CentreOf(control).Y < TopBarEdge).ToArray();
        // With an upgrade on show, three turns in four go to one, clicked 1 to 5 times at the same
        // point.
        if (upgrades.Length > 0 && random.Next(4) > 0)
            Click(Pick(upgrades), times: random.Next(1, 6));
        else if (controls.Length == 0)
            Run(frames: 10);
        else if (Root.listUIPopup.Count > 0 && random.Next(2) == 0)
            GoBack();
        else
            Click(Pick(controls));
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private void Click(Entity control, int times = 1)
    {
        var point = HitTest.CentreOf(control);
        for (var i = 0; i < times; i++)
            Send(InputEvent.PointerDown(point), InputEvent.PointerUp(point));
        Run(frames: 3);
    }

    private void GoBack()
    {
        Send(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
        Run(frames: 3);
    }

    private void Send(params ReadOnlySpan<InputEvent> inputs)
    {
        foreach (var input in inputs)
        {
            // Each event gets a frame of its own, so the press and the release of a click are
            // never in the same one.
            host.Engine.Post(input);
            Run(frames: 1);
        }
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            if (hasChanged)
                Write(Entry.Shown);
        }
    }

    private void Record()
    {
        var (paid, gained) = (till ??= new Till()).CloseFrame();
        if (gained)
            Write(Entry.Traded, Root.idSceneNow);
        else if (paid)
            Write(Entry.Fault, $"A frame on the {Root.idSceneNow} screen took a price without its goods.");

        // The profile starts empty, so the first commit counts as a change.
        var now = ProfileSnapshot.Take().ToString();
        (hasChanged, profile) = (now != profile, now);
        if (hasChanged)
            Write(Entry.Finished, profile);
        // Only frames that gained something count, starting from 1: a FatalTrade of 3 picks the
        // third, and 0 never matches.
        if (gained && ++trades == outing.FatalTrade)
        {
            // Written before the fuse is lit, because Victim records an early exit as a fault
            // unless it has read this entry.
            Write(Entry.Doomed);
            fuse.Light(TimeSpan.FromMicroseconds(outing.FuseMicroseconds));
        }
    }
}
