/*
 * Runs four balance trials in turn on one seed and one Figures, and can draw the career that the
 * last one returns as a curve. The exit status is 1 if a miss was recorded.
 */
using Quelbrin.Playtest.Campaign;

namespace Quelbrin.Playtest.Commands;

public sealed class CampaignCommand : ICommand
{
    public string Name => "campaign";

    public string Arguments => "[--zones N] [--seed N] [--curve FILE]";

    public string Summary =>
        "Checks the balance by play, to the end or through N zones on Easy. A whole run redraws docs/balance.svg.";

    /// <summary>
    /// Resolved from the program's own folder, so the current directory does not matter.
    /// </summary>
    private static string CurveInDocs => Path.GetFullPath("../../../../docs/balance.svg", AppContext.BaseDirectory);

    public int Run(string[] arguments)
    {
        var line = new CommandLine(arguments);
        var (seed, zones) = (Figures.Seed(line), line.Option("--zones", int.MaxValue));
        var isWhole = zones == int.MaxValue;
        // A run cut short by --zones writes a curve only where --curve says, and so leaves the one
        // in the docs alone.
        var curve = line.Option("--curve") ?? (isWhole ? CurveInDocs : null);
        if (line.Rest is not [] || !(isWhole || zones is >= 1 and <= CUtils.MAX_ZONE_MAP))
            throw new UsageException();

        var figures = new Figures();
        var trials = new Trials(seed, figures);
        trials.FirstMinutes();
        trials.Idling();
        trials.NeverUpgrading();
        var career = trials.OrdinaryPlay(isWhole ? null : zones);
        if (curve is not null)
            File.WriteAllText(curve, $"{Curve.Draw(career, seed)}\n");
        return figures.Finish();
    }
}
