namespace Quelbrin.Game.Core.Catalog;

/// <summary>Gathers the faults of the game's content, so that one run reports them all, each with the place it was found.</summary>
public sealed class ContentCheck
{
    private readonly List<string> faults = [];

    public IReadOnlyList<string> Faults => faults;

    /// <param name="place">The file, with its line where there is one: "tables/heroes.txt:7".</param>
    public void Report(string place, string fault) => faults.Add($"{place}: {fault}");

    public void Require(bool condition, string place, string fault)
    {
        if (!condition)
            Report(place, fault);
    }

    /// <summary>Tries out a picture, a template or a sound; whatever it throws becomes a fault of <paramref name="place"/>.</summary>
    public void Try(string place, Func<object?> load)
    {
        try
        {
            load();
        }
        catch (Exception exception)
        {
            Report(place, exception.Message);
        }
    }

    /// <summary>Checks that there is a text under <paramref name="key"/>, and returns the key.</summary>
    public string TextKey(string place, string key)
    {
        if (!Strings.Has(key))
            Report(place, $"there is no text \"{key}\" in strings/");
        return key;
    }

    public void ThrowIfFaulty()
    {
        if (faults.Count > 0)
            throw new StartupException($"The game's content is faulty:\n{string.Join('\n', faults)}");
    }
}
