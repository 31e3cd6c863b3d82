/*
 * Shows a figure on a pedestal with its rank's icon and glow. Create builds the fixed parts, and
 * Init may then be called repeatedly, each time removing the old figure before it loads the next.
 * The figure arrives later through a callback, so cachedSkeleton has to be checked for null.
 */
namespace Quelbrin.Game.Screens.Info;

/// <summary>A hero at one rank, with an arrow towards the next.</summary>
public sealed class ElementInfo : Component
{
    public const float Gap = 8;

    private const float Width = 300;
    private const int FigureOrder = 100;

    public Image iconRank = null!;
    public Entity iconArrow = null!;

    /// <summary>Null until the figure has loaded.</summary>
    public Skeleton? cachedSkeleton;

    private Image light = null!;
    private Entity parentChracter = null!;

    public static ElementInfo Create(Entity parent)
    {
        var root = parent.Area(Width, 420, "rank");
        var row = root.Add<ElementInfo>();
        row.light = root.Glow(420, Color.White).At(0, 20);
        root.Picture(Sprite.Named("props/pedestal"), 230, 98).At(0, -146);
        row.parentChracter = root.Area(0, 0, "hero").At(0, -134);
        row.iconRank = root.Picture(null, 80).At(0, -174);
        // Stands (300 + 8) / 2 = 154 right of the centre, the middle of the gap when the next
        // element follows at a distance of Gap.
        row.iconArrow = root.Picture(Icons.Named("next"), 48).Tinted(Tone.Gold.Top).At((Width + Gap) / 2, -146).Entity;
        return row;
    }

    public void Init(IDCharacter character, IDRank rank, bool showArrow)
    {
        InitCharacter(character, rank);
        iconRank.Sprite = EventManager.GetIconRank(rank);
        light.Color = EventManager.GetColorBackgroundRank(rank);
        iconArrow.Shown(showArrow);
    }

    public void InitCharacter(IDCharacter character, IDRank rank)
    {
        RemoveCharacter();
        StartRoutine(LoadCharacter(character, rank));
    }

    public void RemoveCharacter()
    {
        parentChracter.DestroyChildren();
        // Cleared together with the children, so that nobody keeps using a destroyed figure until
        // the new one arrives.
        cachedSkeleton = null;
    }

    private IEnumerable<Wait> LoadCharacter(IDCharacter character, IDRank rank)
    {
        // Separate from the scales of Home's slots: Curter_Hero gets 150 here but 140 there, so a
        // new large build needs an entry in both.
        var scale = character is IDCharacter.HeadNail_Hero or IDCharacter.Barron_Hero or IDCharacter.Decomen_Hero ? 120 : 150;
        return CUtils.LoadCharacter(character, parentChracter, Vector2.Zero, scale, rank, FigureOrder, figure => cachedSkeleton = figure);
    }
}
