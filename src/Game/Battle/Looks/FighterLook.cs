namespace Quelbrin.Game.Battle.Looks;

/// <summary>How one character looks at every rank.</summary>
public sealed class FighterLook
{
    /// <summary>
    /// The outfits of all characters kept at once, those worn most lately: every hero's portrait on the hero screen and a fight's
    /// figures besides. Each holds a recoloured copy of every piece it wears, and there are hundreds that a long day may see.
    /// </summary>
    internal const int OutfitsKept = 64;

    // Portraits are composed on the rasteriser's threads.
    private static readonly Lock Wearing = new();
    private static readonly LinkedList<(FighterLook Look, IDRank Rank)> LatelyWorn = [];

    private readonly List<LookRow> lineage;
    private readonly Dictionary<IDRank, (Outfit Outfit, LinkedListNode<(FighterLook, IDRank)> Worn)> outfits = [];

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

    public Outfit At(IDRank rank)
    {
        if (Kept(rank) is { } kept)
            return kept;

        // Dressed outside the lock, which another thread may take meanwhile for the same outfit: the first to be kept is worn.
        var outfit = new Wardrobe(this, lineage).Dress(rank);
        lock (Wearing)
        {
            if (Kept(rank) is { } first)
                return first;
            outfits[rank] = (outfit, LatelyWorn.AddFirst((this, rank)));
            if (LatelyWorn.Count > OutfitsKept)
            {
                var (look, oldest) = LatelyWorn.Last!.Value;
                LatelyWorn.RemoveLast();
                look.outfits.Remove(oldest);
            }

            return outfit;
        }
    }

    private Outfit? Kept(IDRank rank)
    {
        lock (Wearing)
        {
            if (!outfits.TryGetValue(rank, out var kept))
                return null;
            LatelyWorn.Remove(kept.Worn);
            LatelyWorn.AddFirst(kept.Worn);
            return kept.Outfit;
        }
    }
}
