/*
 * Tests whether a save survives kills and damage, and is also the process that gets killed: with
 * --victim it shops through an outing given as JSON and then waits. Otherwise it runs the two
 * trials in turn on one Figures, so one exit status covers both.
 */
using System.Text.Json;
using Quelbrin.Playtest.Crashes;

namespace Quelbrin.Playtest.Commands;

public sealed class CrashCommand : ICommand
{
    public string Name => "crash";

    public string Arguments => "[--kills 200] [--seed N]";

    public string Summary => "Kills the game while it buys, draws and upgrades, then damages its save, and checks that nothing is lost.";

    public int Run(string[] arguments)
    {
        if (arguments is ["--victim", var outing])
        {
            new Shopper(JsonSerializer.Deserialize<Outing>(outing)!).Shop();

            // Waits to be killed. The input closes if the tool that started this process has gone.
            Console.ReadLine();
            return 1;
        }

        var line = new CommandLine(arguments);
        var (kills, seed) = (line.Option("--kills", 200), Figures.Seed(line));
        // Zero is allowed: then no victim is killed in KillTrial, and DamageTrial still runs.
        if (line.Rest is not [] || kills < 0)
            throw new UsageException();

        var figures = new Figures();
        new KillTrial(figures, seed).Run(kills);
        new DamageTrial(figures, seed).Run(errands: 40);
        return figures.Finish();
    }
}
