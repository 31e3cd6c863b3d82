namespace Quelbrin.Playtest.Campaign;

/// <summary>Everything that one bot has fought, in order.</summary>
public sealed class Career
{
    private readonly List<Bout> bouts = [];
    private readonly List<Bout> clears = [];

    public IReadOnlyList<Bout> Bouts => bouts;

    /// <summary>The first win on each rung.</summary>
    public IReadOnlyList<Bout> Clears => clears;

    public TimeSpan LongestDay { get; set; }

    public void Add(Bout bout)
    {
        bouts.Add(bout);
        if (bout is { Won: true, IsReplay: false })
            clears.Add(bout);
    }

    public int Cleared(Ladder ladder) => clears.Count(bout => bout.Rung.Ladder == ladder);

    public Bout? ClearOf(Rung rung) => clears.Find(bout => bout.Rung == rung);

    /// <summary>The fights on a rung up to and including its first win.</summary>
    public List<Bout> Tries(Rung rung) => bouts.FindAll(bout => bout.Rung == rung && !bout.IsReplay);

    public int Losses(Rung rung) => Tries(rung).Count(bout => !bout.Won);
}
