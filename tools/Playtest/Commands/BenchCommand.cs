/*
 * Measures the game's speed and memory, mostly as ratios to a bare window, and exits with 1 if a
 * figure is above its limit. Run first launches child processes on one scratch folder, and their
 * order matters: the sound and the profile must exist before the timed starts. Then it opens a
 * window of its own on the same art cache and times a heavy fight and a tour there. Each result
 * goes into Figures under a name, by which the Limits table finds it again before Finish prints
 * them all.
 */
using Quelbrin.Playtest.Bench;
using Quelbrin.Playtest.Crashes;

namespace Quelbrin.Playtest.Commands;

public sealed class BenchCommand : ICommand
{
    private const double MegaByte = 1 << 20;

    public string Name => "bench";

    public string Arguments => "[--runs 5]";

    public string Summary => "Times the game in a window beside a bare window and replays of its own draw lists: frames, hitches, start, memory.";

    public int Run(string[] arguments)
    {
        // What follows --child goes to Child untouched. CommandLine would refuse it, since no
        // option takes --child and Rest throws on a leftover "--".
        if (arguments is ["--child", .. var child])
            return Child.Run(child);

        var line = new CommandLine(arguments);
        var runs = line.Option("--runs", 5);
        // Median needs at least one value, hence no fewer than one run.
        if (line.Rest is not [] || runs < 1)
            throw new UsageException();

        var figures = new Figures();
        using var scratch = new ScratchFolder();
        var cache = scratch["cache/art"];

        // Every start finds the sound that a first start has rendered, as a returning player's does.
        Launch.Of("sounds", scratch.Root);

        // The first start makes the profile; each cold one after it finds no art. A bare window and the program take turns, so that a
        // busy stretch of the machine weighs on both, and the medians of each are compared, so that one slow start decides nothing.
        Launch.Of("home", scratch.Root);
        var (bares, colds, starts) = (new List<Launch>(), new List<double>(), new List<double>());
        for (var run = 0; run < runs; run++)
        {
            bares.Add(Launch.Of("bare"));
            colds.Add(ColdStart(scratch));
            starts.Add(Launch.Of("home", scratch.Root).Seconds);
        }

        // These two medians are the divisors of the start and memory ratios below.
        var (bare, bareBytes) = (Median(bares.Select(launch => launch.Seconds)), Median(bares.Select(launch => (double)launch.PeakBytes)));
        figures.Progress($"A bare window: {Times(bares.Select(launch => launch.Seconds))} s, {bareBytes / MegaByte:0} MB.");
        figures.Progress($"Home: {Times(starts)} s; with no art cached, {Times(colds)} s.");

        // It gets a folder of its own because scratch.Root already holds the sound and the
        // profile.
        var firstStart = FirstStart.PeakBytes(scratch["first-start"]);
        figures.Progress($"A first start, which renders all its sound: {firstStart / MegaByte:0} MB at most in its first minute.");

        var memory = Launch.Of("memory", scratch.Root);
        figures.Progress($"The program through all screens and {Child.Opponents} opponents: {memory.PeakBytes / MegaByte:0} MB at most.");
        var entrances = Launch.Of("entrances", scratch.Root);

        using var screen = new TimedWindow(cache);
        var heavy = HeavyFight.Run(screen);
        var tour = new Tour(screen);
        tour.Run(seed: 1);
        var worst = tour.Screens.Concat(tour.Fight).MaxBy(frame => frame.Seconds);
        figures.Progress($"Heaviest fight: {Median(heavy, frame => frame.Seconds) * 1000:0.00} ms a frame, " +
            $"{Median(heavy, frame => frame.ReplaySeconds) * 1000:0.00} ms replayed.");
        figures.Progress($"Whole fight: {Median(tour.Fight, frame => frame.Seconds) * 1000:0.00} ms a frame; " +
            $"worst of it and of the tour {worst.Seconds * 1000:0.0} ms.");

        figures["frame_ratio"] = Median(heavy, frame => frame.Seconds) / Median(heavy, frame => frame.ReplaySeconds);
        // The worst frame may come from the screens or the fight, but the divisor is the median of
        // the fight alone. A worst frame of 20 ms over a median of 4 ms gives 5, which still
        // passes.
        figures["hitch_ratio"] = worst.Seconds / Median(tour.Fight, frame => frame.Seconds);
        figures["start_ratio"] = Median(starts) / bare;
        figures["cold_start_ratio"] = Median(colds) / bare;
        figures["memory_ratio"] = memory.PeakBytes / bareBytes;
        figures["first_start_memory_ratio"] = firstStart / bareBytes;
        figures["draw_calls"] = heavy.Concat(tour.Fight).Max(frame => frame.DrawCalls);
        figures["bytes_per_frame"] = tour.Fight.Average(frame => frame.Bytes);
        figures["full_collections"] = tour.FightCollections;
        figures["input_frames"] = tour.InputFrames;
        figures["late_entrances"] = int.Parse(entrances.Said["late_entrances"]);
        // Each name here must have been set above, or the lookup throws. The values are boxed as
        // int, long or double, so Convert brings them to one type to compare.
        foreach (var (name, most) in Limits)
        {
            if (Convert.ToDouble(figures[name]) > most)
                figures.Miss(0, $"{name} is {figures[name]:0.##}, above {most}.");
        }

        return figures.Finish();
    }

    /// <summary>
    /// The highest value that each figure may have. A figure equal to its limit passes, so a limit
    /// of 0 allows none at all.
    /// </summary>
    private static readonly (string Name, double Most)[] Limits =
    [
        ("frame_ratio", 1.25), ("hitch_ratio", 5), ("start_ratio", 3), ("cold_start_ratio", 8), ("memory_ratio", 2.6), ("first_start_memory_ratio", 2.6),
        ("draw_calls", 40), ("bytes_per_frame", 1000), ("full_collections", 0), ("input_frames", 1), ("late_entrances", 0),
    ];

    /// <summary>
    /// Deletes the cached art, if there is any, and then times a start. Delete throws on a missing
    /// folder, hence the check.
    /// </summary>
    private static double ColdStart(ScratchFolder scratch)
    {
        if (Directory.Exists(scratch["cache/art"]))
            Directory.Delete(scratch["cache/art"], recursive: true);
        return Launch.Of("home", scratch.Root).Seconds;
    }

    private static double Median(IEnumerable<FrameSample> frames, Func<FrameSample, double> value) => Median(frames.Select(value));

    /// <summary>
    /// Takes the middle of the sorted values, and the upper of the middle two if their number is
    /// even: 1, 2, 3, 4 gives sorted[2], which is 3. An empty sequence throws.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static string Times(IEnumerable<double> seconds) => string.Join(", ", seconds.Select(time => $"{time:0.000}"));
}
