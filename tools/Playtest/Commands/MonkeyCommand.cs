/*
 * Plays at random through a Troop of workers and adds the elapsed seconds to the figures; called
 * with --worker alone, it serves as a worker instead and reports no figures.
 */
using System.Diagnostics;
using Quelbrin.Playtest.Monkey;

namespace Quelbrin.Playtest.Commands;

public sealed class MonkeyCommand : ICommand
{
    private const int InputsPerSeed = 10_000;

    public string Name => "monkey";

    public string Arguments => "[--inputs 2000000] [--seed N] [--workers 3] [--no-restarts]";

    public string Summary => $"Plays at random, {InputsPerSeed} inputs a seed, and looks for errors, dead ends, lost progress and leaks.";

    public int Run(string[] arguments)
    {
        if (arguments is ["--worker"])
        {
            Troop.Serve();
            return 0;
        }

        var line = new CommandLine(arguments);
        var (inputs, seed, workers) = (line.Option("--inputs", 2_000_000), Figures.Seed(line), line.Option("--workers", 3));
        var restarts = !line.Flag("--no-restarts");
        if (line.Rest is not [] || inputs < 1 || workers < 1)
            throw new UsageException();

        var (figures, watch) = (new Figures(), Stopwatch.StartNew());
        // The number of seeds is rounded up, so that a remainder gets one too: 25,000 inputs give
        // 34,999 / 10,000, which is 3 seeds. The exact number of inputs goes along.
        new Troop(figures).Run(seed, seeds: (inputs + InputsPerSeed - 1) / InputsPerSeed, inputs, workers, restarts);
        figures["seconds"] = (int)watch.Elapsed.TotalSeconds;
        return figures.Finish();
    }
}
