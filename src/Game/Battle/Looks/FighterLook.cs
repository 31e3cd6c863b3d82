using System.Collections.Concurrent;

namespace Quelbrin.Game.Battle.Looks;

/// <summary>How one character looks at every rank.</summary>
public sealed class FighterLook
{
    private readonly List<LookRow> lineage;

    // Portraits are composed on the rasteriser's threads.
    private readonly ConcurrentDictionary<IDRank, Outfit> outfits = [];

    internal FighterLook(IDCharacter character, List<LookRow> lineage)
    {
        this.lineage = lineage;
        Character = character;
        Build = lineage.FindLast(row => row.Build is not null)?.Build ?? FighterBuild.Slim;
        Size = lineage.FindLast(row => row.Size is not null)?.Size ?? 1;
        (Width, Height) = Build switch
        {
            FighterBuild.Child => (0.8f * Size, 1.6f * Size),
            FighterBuild.Brute => (1.3f * Size, 2.05f * Size),
            FighterBuild.Beast => (0.95f * Size, 1.75f * Size),
            FighterBuild.Robot => (1f * Size, 1.85f * Size),
            _ => (0.9f * Size, 1.8f * Size),
        };
    }

    public IDCharacter Character { get; }

    public FighterBuild Build { get; }

    /// <summary>How much larger it is than others of its build.</summary>
    public float Size { get; }

    /// <summary>The body's width in world units.</summary>
    public float Width { get; }

    public float Height { get; }

    /// <summary>Whether higher ranks add anything.</summary>
    public bool Evolves => lineage[^1].Ranks is { Count: > 0 };

    public Outfit At(IDRank rank) => outfits.GetOrAdd(rank, rank => new Wardrobe(this, lineage).Dress(rank));
}
