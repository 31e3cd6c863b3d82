/*
 * Takes screenshots with the shot lists that Discovery finds, all into one Studio. TryTake turns
 * an exception into a printed failure, so one broken list does not stop the rest. The status is 0
 * if all worked, 1 if a list failed and 2 if none matched the filter.
 */
using Quelbrin.Playtest.Pictures;
using Quelbrin.Playtest.Shots;

namespace Quelbrin.Playtest.Commands;

public sealed class ShotsCommand : ICommand
{
    public string Name => "shots";

    public string Arguments => "DIR [FILTER] [--size 1920x1080]";

    public string Summary => "Writes screenshots into DIR, from every shot list whose name contains FILTER.";

    public int Run(string[] arguments)
    {
        var line = new CommandLine(arguments);
        var size = line.WindowSize();
        if (line.Rest is not [var folder, .. { Length: <= 1 } filter])
            throw new UsageException();

        var all = Discovery.All<IShotList>();
        // The filter is an array of none or one, and All is true of an empty array, so without a
        // filter every list is chosen.
        var chosen = Array.FindAll(all, list => filter.All(part => list.GetType().Name.Contains(part, StringComparison.OrdinalIgnoreCase)));
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"No such shot list. There are: {string.Join(", ", all.Select(list => list.GetType().Name))}.");
            return 2;
        }

        using var studio = new Studio(folder) { Size = size };
        // Count goes through every list, where Any would stop at the first failure.
        return chosen.Count(list => !TryTake(list, studio)) == 0 ? 0 : 1;
    }

    private static bool TryTake(IShotList list, Studio studio)
    {
        try
        {
            list.Take(studio);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{list.GetType().Name} failed: {fault}");
            return false;
        }
    }
}
