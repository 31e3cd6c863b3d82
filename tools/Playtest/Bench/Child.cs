using Quelbrin.Desktop;
using Quelbrin.Game;
using Quelbrin.Platform.Graphics.Rendering;
using Quelbrin.Playtest.Commands;

namespace Quelbrin.Playtest.Bench;

/// <summary>What a benchmark runs in a process of its own, so that its start and its memory are its alone.</summary>
public static class Child
{
    public const string Ready = "ready";
    public const string Peak = "peak=";

    public const int Opponents = 50;

    public static int Run(string[] arguments)
    {
        switch (arguments)
        {
            case ["bare"]:
                Bare();
                break;
            case ["home", var folder]:
                Home(folder);
                break;
            case ["sounds", var folder]:
                new Mixer().Connect(Path.Combine(folder, "cache/sound")).Wait();
                Console.WriteLine(Ready);
                break;
            case ["memory", var folder]:
                Memory(folder);
                break;
            case ["entrances", var folder]:
                Entrances(folder);
                break;
            default:
                throw new UsageException();
        }

        Console.WriteLine($"{Peak}{ProcessStatus.Bytes("self", "VmHWM")}");
        return 0;
    }

    /// <summary>The floor: an SDL window that shows one empty frame.</summary>
    private static void Bare()
    {
        using var window = new GameWindow();
        window.Graphics.Show(new DrawList());
        Console.WriteLine(Ready);
    }

    /// <summary>The program as a player starts it, up to the first frame that shows Home and in which Home takes a click.</summary>
    private static void Home(string folder)
    {
        using var data = DataFolder.Open(folder);
        using var host = new DesktopHost(data, QuelbrinGame.Start);
        while (!TakesInput() || host.LastFrame is null)
            host.RunFrame();
        Console.WriteLine(Ready);
    }

    private static bool TakesInput() =>
        RootUI.Instance is { idSceneNow: IDScene.Home } && World.Find<UIHome>() is { IsRunning: true } && OnShow.Controls.Any();

    /// <summary>The program as a player starts it, played through every screen, then one opponent after another.</summary>
    private static void Memory(string folder)
    {
        using var data = DataFolder.Open(folder);
        using var host = new DesktopHost(data, QuelbrinGame.Start);
        using var game = TestGame.On(new ProgramHost(host));
        new Tour().Run(game);
        Bench.Opponents.Play(game, Opponents);
        Console.WriteLine(Ready);
    }

    /// <summary>Every screen, then one opponent after another in a staged battle, on the headless host in a window.</summary>
    private static void Entrances(string folder)
    {
        using var screen = new TimedWindow(Path.Combine(folder, "cache/art"));
        new Tour(screen).Run(seed: 1);
        Console.WriteLine($"late_entrances={Bench.Opponents.Run(screen, Opponents)}");
        Console.WriteLine(Ready);
    }
}
