namespace Quelbrin.Playtest.Monkey;

/// <summary>What one seed's session did and found. A worker process hands it over as a line of JSON.</summary>
public sealed record Outcome(int Seed, string Profile)
{
    public int Inputs { get; set; }

    public int Restarts { get; set; }

    public int Homecomings { get; set; }

    public int FightsLeftAlone { get; set; }

    /// <summary>The most by which the heap on Home exceeded that of the session's first look at it.</summary>
    public long HeapGrowth { get; set; }

    /// <summary>The heap on Home at each audit, in bytes.</summary>
    public List<long> HeapOnHome { get; init; } = [];

    public HashSet<string> Reached { get; init; } = [];

    /// <summary>What ended the session early, with the gestures that led up to it; null if nothing did.</summary>
    public string? Fault { get; set; }
}
