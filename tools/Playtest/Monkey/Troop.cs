using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Quelbrin.Playtest.Commands;

namespace Quelbrin.Playtest.Monkey;

/// <summary>Shares out the seeds of a run, and sums up what they found. A process holds one engine, so each worker is a process.</summary>
public sealed class Troop(Figures figures)
{
    /// <summary>A shorter run is not expected to find every view.</summary>
    private const int SeedsToReachAll = 20;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly List<Outcome> outcomes = [];

    /// <summary>A worker's life: it plays each "seed inputs restarts" line that it is sent, and answers with the outcome.</summary>
    public static void Serve()
    {
        while (Console.ReadLine()?.Split() is [var seed, var inputs, var restarts])
            Console.WriteLine(JsonSerializer.Serialize(Session.Play(int.Parse(seed), int.Parse(inputs), restarts: bool.Parse(restarts))));
    }

    /// <summary>Plays so many seeds in a row, with the inputs divided evenly among them.</summary>
    /// <param name="restarts">Whether the game is quit and started again now and then, or runs all day.</param>
    public void Run(int firstSeed, int seeds, int inputs, int workers, bool restarts = true)
    {
        var jobs = new ConcurrentQueue<(int Seed, int Inputs)>(
            Enumerable.Range(0, seeds).Select(index => (firstSeed + index, (inputs + seeds - 1 - index) / seeds)));
        Parallel.For(0, Math.Min(workers, jobs.Count), _ =>
        {
            while (!jobs.IsEmpty)
                Employ(jobs, restarts);
        });
        Sum(firstSeed);
    }

    /// <summary>Keeps one worker busy until the jobs run out or it dies.</summary>
    private void Employ(ConcurrentQueue<(int Seed, int Inputs)> jobs, bool restarts)
    {
        string[] arguments = [typeof(Troop).Assembly.Location, "monkey", "--worker"];
        using var worker = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_gcConcurrent"] = "0", ["DOTNET_GCgen0size"] = "4000000" },
        })!;
        while (jobs.TryDequeue(out var job))
        {
            worker.StandardInput.WriteLine($"{job.Seed} {job.Inputs} {restarts}");
            var answer = worker.StandardOutput.ReadLineAsync();
            if (!answer.Wait(Patience) || answer.Result is null)
            {
                Record(new Outcome(job.Seed, "unknown") { Fault = "The game's process hung or died." });
                break;
            }

            Record(JsonSerializer.Deserialize<Outcome>(answer.Result)!);
        }

        worker.Kill();
    }

    private void Record(Outcome outcome)
    {
        lock (outcomes)
        {
            outcomes.Add(outcome);
            var heaps = string.Join(" ", outcome.HeapOnHome.Select(heap => $"{heap / (double)(1 << 20):0.0}"));
            figures.Progress(
                $"seed {outcome.Seed} ({outcome.Profile}): {outcome.Inputs} inputs, {outcome.Reached.Count} views, heap on Home {heaps} MB");
            if (outcome.Fault is { } fault)
                figures.Miss(outcome.Seed, fault);
        }
    }

    private void Sum(int firstSeed)
    {
        var seedsByView = Views.All.Order().ToDictionary(view => view, view => outcomes.Count(outcome => outcome.Reached.Contains(view)));
        figures.Progress($"Seeds that reached each view: {string.Join(", ", seedsByView.Select(view => $"{view.Key} {view.Value}"))}");
        var unreached = seedsByView.Where(view => view.Value == 0).Select(view => view.Key).ToList();
        if (unreached.Count > 0 && outcomes.Count >= SeedsToReachAll)
            figures.Miss(firstSeed, $"Never reached: {string.Join(", ", unreached)}");

        figures["inputs"] = outcomes.Sum(outcome => outcome.Inputs);
        figures["seeds"] = outcomes.Count;
        figures["views"] = $"{seedsByView.Count - unreached.Count}/{seedsByView.Count}";
        figures["restarts"] = outcomes.Sum(outcome => outcome.Restarts);
        figures["homecomings"] = outcomes.Sum(outcome => outcome.Homecomings);
        figures["fights_left_alone"] = outcomes.Sum(outcome => outcome.FightsLeftAlone);
        figures["heap_growth_mb"] = outcomes.Max(outcome => outcome.HeapGrowth) / (double)(1 << 20);
    }
}
