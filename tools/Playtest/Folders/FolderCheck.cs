using System.Diagnostics;
using System.Text.Json;
using Quelbrin.Playtest.Battles;
using Quelbrin.Playtest.Campaign;
using Quelbrin.Playtest.Windows;

namespace Quelbrin.Playtest.Folders;

/// <summary>
/// A published folder played as a new player plays it, with real clicks and keys in its window: the calendar, Home, the map, stage 1-1
/// through its result. Then it quits, starts again and finds what the fight won. A twin on the headless host shows where to click.
/// </summary>
/// <param name="workFolder">Takes the data folder, the screenshots and what the program prints.</param>
public sealed class FolderCheck(PublishedFolder folder, string workFolder)
{
    private const int MostTries = 3;

    /// <summary>As long as the twin waits after each click, for what the click opens to settle.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.5);

    private static readonly TimeSpan LongestFight = TimeSpan.FromMinutes(10);

    private static readonly TimeSpan FirstFrame = TimeSpan.FromSeconds(10);

    private readonly string data = Path.Combine(workFolder, "data");
    private int shots;

    /// <returns>One sentence that says what was played and found.</returns>
    /// <exception cref="FolderFault">A step did not happen; its message names the step.</exception>
    public string Run()
    {
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
        Directory.CreateDirectory(data);

        Purse before, after;
        int tries;
        using (var twin = Step("the first start", () => new Twin()))
        using (var game = Step("the first start", () => new Sitting(folder, data, PathOf("first-start.txt"))))
        {
            Step("the first start", () => Expect(game, twin, game.Begins, "start"));
            Click(game, twin, "the calendar", "CLAIM", "calendar");
            Step("closing the calendar", () => CloseTheTwinsPopups(game, twin));
            Click(game, twin, "Home", "PLAY", "map");
            Click(game, twin, "the map", "stage 1-1", "party");
            Click(game, twin, "the party", "FIGHT", "offer");
            before = Step("the fight", () => PurseOf(game, game.Begins));
            tries = Step("the fight", () => WinTheStage(game, twin));
            after = Step("the result", () => RewardsOf(game, before));
            Step("quitting", () => Quit(game));
        }

        using (var game = Step("the second start", () => new Sitting(folder, data, PathOf("second-start.txt"))))
        {
            Step("the second start", () =>
            {
                game.WaitFor("Home", () => game.Log.Tagged(Twin.ScreenTag, game.Begins).Contains($"{nameof(UIHome)} is open."));
                Shoot(game, "second-start");
                var found = PurseOf(game, game.Begins);
                return found == after ? true : throw new FolderFault($"the game holds {found.Text} where the fight left {after.Text}");
            });
            Step("quitting again", () => Quit(game));
        }

        var log = new GameLog(data).Lines;
        if (log.FirstOrDefault(line => line.Contains("[error]")) is { } error)
            throw new FolderFault($"{folder.Name} logged an error: {error}");
        var drawing = log.Select(line => line.IndexOf("Drawing with ", StringComparison.Ordinal) is var at and >= 0 ? line[(at + 13)..] : null)
            .OfType<string>().FirstOrDefault() ?? "with an unnamed renderer.";
        return $"{folder.Name} played stage 1-1{(tries > 1 ? $" in {tries} tries" : "")} and won {after.GainOver(before)}; its next " +
            $"start held {after.Text.TrimEnd('.')}, as the fight left them. It drew with {drawing.TrimEnd('.')}; the screenshots are in {workFolder}.";
    }

    private static void CloseTheTwinsPopups(Sitting game, Twin twin)
    {
        while (twin.Game.TopPopup is not null)
        {
            var from = game.Log.Lines.Count;
            Thread.Sleep(Settling);
            game.Window.Press("Escape");
            twin.Press(Key.Escape);
            game.WaitForLines(Twin.ScreenTag, twin.Changes(), from);
        }
    }

    /// <summary>Fights as a newcomer would, by mashing; a fallen party declines the revival, and a lost stage is tried again.</summary>
    /// <returns>The tries it took.</returns>
    private int WinTheStage(Sitting game, Twin twin)
    {
        for (var tries = 1; ; tries++)
        {
            Click(game, twin, "the offer of a buff", "JUST FIGHT", null);
            var from = game.Log.Lines.Count;
            Mash(game, tries);
            if (Opened(game, from, nameof(UIPopupRevival)))
                game.Window.Press("Escape");
            game.WaitFor("the result", () => Opened(game, from, nameof(UIPopupResultBattle)));
            Shoot(game, "result");

            if (HasWon(tries))
                return tries;

            // The twin loses too, for the result of a lost fight has its buttons elsewhere.
            twin.Game.LoseTheFight();
            if (twin.Game.TopPopup is UIPopupRevival)
                twin.Press(Key.Escape);
            twin.Changes();
            if (tries == MostTries)
                throw new FolderFault($"the first stage was lost {tries} times");
            Click(game, twin, "the result", "REPLAY", null);
        }
    }

    private void Mash(Sitting game, int seed)
    {
        var (pilot, clock, shot) = (new Newcomer(new Random(seed)), Stopwatch.StartNew(), false);
        using var keyboard = new RealKeyboard();
        var keys = new HeldKeys(keyboard.Send);
        var from = game.Log.Lines.Count;
        game.WaitFor("the fight to end", () =>
        {
            if (!shot && clock.Elapsed > TimeSpan.FromSeconds(10))
                (shot, _) = (true, Shoot(game, "fight"));
            pilot.Mash(clock.Elapsed.TotalSeconds, keys);
            return Opened(game, from, nameof(UIPopupResultBattle)) || Opened(game, from, nameof(UIPopupRevival));
        }, LongestFight);
        keys.LetGo();
    }

    /// <summary>The outcome of the latest fight, as the game's analytics recorded it.</summary>
    private bool HasWon(int tries)
    {
        var outcomes = File.ReadLines(Path.Combine(data, "events", "analytics.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("Name").GetString())
            .Where(name => name is AnalyticsSystem.EVENT_WIN_LEVEL or AnalyticsSystem.EVENT_LOSE_LEVEL)
            .ToArray();
        return outcomes.Length == tries
            ? outcomes[^1] == AnalyticsSystem.EVENT_WIN_LEVEL
            : throw new FolderFault($"the game recorded {outcomes.Length} outcomes for {tries} fights");
    }

    /// <summary>Waits for the purse to change after the fight, and a moment more for the rest of its rewards.</summary>
    private static Purse RewardsOf(Sitting game, Purse before)
    {
        game.WaitFor("the fight's rewards", () => PurseOf(game, game.Begins) != before);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        return PurseOf(game, game.Begins);
    }

    private static Purse PurseOf(Sitting game, int from)
    {
        game.WaitFor("the purse in the log", () => game.Log.Tagged(Purse.Tag, from).Any());
        return new Purse(game.Log.Tagged(Purse.Tag, from).Last());
    }

    private static bool Opened(Sitting game, int from, string name) => game.Log.Tagged(Twin.ScreenTag, from).Contains($"{name} is open.");

    private static bool Quit(Sitting game) =>
        game.Close() is var status && status == 0 ? true : throw new FolderFault($"the program ended with status {status}");

    /// <summary>Waits for the window to show what the twin shows, and photographs it.</summary>
    private bool Expect(Sitting game, Twin twin, int from, string? shot)
    {
        _ = game.Window;
        game.WaitForLines(Twin.ScreenTag, twin.Changes(), from);
        return shot is null || Shoot(game, shot);
    }

    /// <summary>Clicks a control in the window where the twin has it, has the twin click it too, and expects what opened there.</summary>
    private void Click(Sitting game, Twin twin, string step, string control, string? shot) => Step(step, () =>
    {
        var place = twin.PlaceOf(control);
        var from = game.Log.Lines.Count;
        Thread.Sleep(Settling);
        game.Window.Click(place);
        twin.Click(control);
        return Expect(game, twin, from, shot);
    });

    /// <summary>Photographs the window. Under Wine a popup may be open a moment before the window shows its first frame.</summary>
    private bool Shoot(Sitting game, string name)
    {
        var path = PathOf($"{++shots:00}-{name}.png");
        Thread.Sleep(Settling);
        for (var clock = Stopwatch.StartNew(); !game.Window.Shoot(path) && clock.Elapsed < FirstFrame;)
            Thread.Sleep(Settling);
        return true;
    }

    private string PathOf(string name) => Path.Combine(workFolder, name);

    private void Step(string step, Action body) => Step(step, () =>
    {
        body();
        return true;
    });

    private T Step<T>(string step, Func<T> body)
    {
        try
        {
            return body();
        }
        catch (Exception fault) when (fault is FolderFault { Step: null } or InvalidOperationException or TimeoutException or IOException)
        {
            throw new FolderFault($"{folder.Name} failed at {step}: {fault.Message.Split('\n')[0].TrimEnd('.')}.") { Step = step };
        }
    }
}
