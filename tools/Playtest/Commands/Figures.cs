namespace Quelbrin.Playtest.Commands;

/// <summary>How a measuring tool reports: progress as it goes, each miss with the seed that repeats it, and a last line of figures.</summary>
/// <param name="output">Where to write; the console unless a test wants it.</param>
public sealed class Figures(TextWriter? output = null)
{
    private readonly TextWriter output = output ?? Console.Out;
    private readonly OrderedDictionary<string, object> values = [];
    private readonly List<string> misses = [];

    public IReadOnlyList<string> Misses => misses;

    public object this[string name]
    {
        get => values[name];
        set => values[name] = value;
    }

    /// <summary>Takes "--seed N" from the arguments.</summary>
    public static int Seed(CommandLine line) => line.Option("--seed", 1);

    public void Progress(string text) => output.WriteLine(text);

    public void Miss(int seed, string what)
    {
        misses.Add($"MISS (--seed {seed}): {what}");
        output.WriteLine(misses[^1]);
    }

    /// <summary>Writes the line of name=value figures.</summary>
    /// <returns>The exit status: 1 after a miss.</returns>
    public int Finish()
    {
        this["misses"] = misses.Count;
        output.WriteLine(string.Join(' ', values.Select(figure => $"{figure.Key}={figure.Value:0.##}")));
        return misses.Count == 0 ? 0 : 1;
    }
}
