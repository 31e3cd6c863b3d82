/*
 * Draws a hero at a given rank: figure, level, name and stats in the rank's colours. Create builds
 * an empty card, SetRank colours it, and InitInfoCharacter writes the texts and remembers the hero
 * and rank. InitCharacter loads the figure from those remembered values, so it has to come after
 * InitInfoCharacter. The figure arrives later, through a callback that sets Figure.
 */
namespace Quelbrin.Game.Screens.Ranks;

/// <summary>A hero's card at one rank: its figure, its level and its stats.</summary>
public sealed class CharacterDetailView : Component
{
    private const float Width = 352;
    private const float Magnification = 1.2f;
    private const int FigureOrder = 10;

    private Label labelCurrentLevel = null!;
    private Label characterName = null!;
    private Label valuePower = null!;
    private Label valueHealth = null!;
    private Label valueEnergy = null!;
    private Image imageBackgroundRank = null!;
    private Image iconRank = null!;
    private Image backgroundDetailrank = null!;
    private Image borderDetailRank = null!;
    private Image frame = null!;
    private Entity parent_character = null!;
    /// <summary>
    /// Written by InitInfoCharacter and read by InitCharacter; before that, this and cached_rank
    /// hold their enums' default values.
    /// </summary>
    private IDCharacter cached_character;
    private IDRank cached_rank;

    /// <summary>The middle of the figure.</summary>
    public Entity Heart { get; private set; } = null!;

    /// <summary>Null until it has loaded.</summary>
    public Skeleton? Figure { get; private set; }

    public static CharacterDetailView Create(Entity parent, bool isRadiant)
    {
        var root = parent.Area(Width, 452, "hero card");
        var card = root.Add<CharacterDetailView>();
        root.Cover(Theme.Piece("tile")).Tinted(Tone.Night.Bottom);
        // A point without size. The glow, rays and twinkles hang on it, and OrbRite flies the orbs
        // to its position, so moving it moves them all.
        card.Heart = root.Area(0, 0).At(0, 74);
        card.imageBackgroundRank = card.Heart.Glow(isRadiant ? 460 : 380, Color.White);
        if (isRadiant)
        {
            card.Heart.Rays(400, Tone.Gold.Top.WithAlpha(0.4f));
            card.Heart.Area(0, 0).AddParticles(0, InterfaceEffects.Twinkle(280, 240, rate: 9));
        }

        // Later children lie above earlier ones: the border covers the glow and rays, while the
        // pedestal, hero, rank icon and plate made after it cover the border.
        card.frame = root.Cover(Theme.Piece("tile-border"));
        root.Picture(Sprite.Named("props/pedestal"), 230, 98).At(0, -36);
        // The scale applies to the figure loaded under this entity, on top of the scale that
        // InitCharacter passes.
        card.parent_character = root.Area(0, 0, "hero").At(0, -24).Scaled(Magnification);
        card.iconRank = root.Picture(null, 100).At(Anchor.TopLeft, -14, -6);
        card.AddPlate(root.Area(Width, 166).At(Anchor.Bottom));
        return card;
    }

    /// <summary>
    /// Changes only the icon and colours. The rank used to load the figure is the one given to
    /// InitInfoCharacter, so a caller must keep the two in step.
    /// </summary>
    public void SetRank(int index_rank)
    {
        var rank = EventManager.GetInfomationRank((IDRank)index_rank);
        iconRank.Sprite = rank.IconRank;
        (imageBackgroundRank.Color, backgroundDetailrank.Color) = (rank.ColorBackground, rank.ColorBackground);
        frame.Color = borderDetailRank.Color = rank.ColorBorder;
    }

    /// <summary>
    /// The figure's rank is taken from _rank and not from info, so the card can show a hero at a
    /// rank other than its present one.
    /// </summary>
    public void InitInfoCharacter(CharacterInfo info, int attack_increase, int health_increase, int energy_inscrease, IDRank _rank)
    {
        (cached_character, cached_rank) = (info.character, _rank);
        SetLevel(info.ShownLevel);
        characterName.Text = EventManager.GetNameCharacter(info.character);
        valuePower.Text = Stat(info.Power, attack_increase);
        valueHealth.Text = Stat(info.Heath, health_increase);
        valueEnergy.Text = Stat(info.Energy, energy_inscrease);

        string Stat(float value, int increase) => attack_increase > 0 ? $"{value} + <color=#00FF14>{increase}</color>" : $"{value}";
    }

    public void SetLevel(int level) => labelCurrentLevel.Text = $"{level}";

    public void InitCharacter()
    {
        // Two heroes get a smaller scale. With the parent's 1.2, 75 comes out as 90 and 90 as 108.
        var scale = cached_character is IDCharacter.Barron_Hero or IDCharacter.Decomen_Hero ? 75 : 90;
        // Returns before the figure exists: Figure is set only when the routine calls back, so its
        // users must allow for null, as OrbRite does.
        StartRoutine(CUtils.LoadCharacter(
            cached_character, parent_character, Vector2.Zero, scale, cached_rank, FigureOrder, figure => Figure = figure));
    }

    private void AddPlate(Entity plate)
    {
        backgroundDetailrank = plate.Cover(Theme.Piece("tile"));
        borderDetailRank = plate.Cover(Theme.Piece("tile-border"));
        characterName = plate.Title("", 28, 200, Anchor.Left).At(Anchor.TopLeft, 24, 14);

        var level = plate.Pill(104, 34).At(Anchor.TopRight, 18, 15);
        level.Title("LV", 17, 30).Tinted(Theme.Lavender).At(Anchor.Left, 12);
        labelCurrentLevel = level.Title("", 22, 50).Toned(Tone.Gold).At(Anchor.Right, 10);

        // The well is 352 - 32 = 320 wide and 98 high, which holds three lines of 29 without gaps,
        // 87 in all.
        var stats = plate.Well(Width - 32, 98).At(Anchor.Bottom, 0, 15).Column(gap: 0);
        (valuePower, valueHealth, valueEnergy) = (Line("power"), Line("health"), Line("energy"));

        // Adds one row and returns only its value label, for InitInfoCharacter to fill. The word
        // serves twice: "power" names the icon and, in capitals, is the caption.
        Label Line(string stat)
        {
            var line = stats.Area(Width - 60, 29);
            line.Picture(Icons.Named(stat), 27).At(Anchor.Left);
            line.Text(stat.ToUpperInvariant(), 17, 90, align: Anchor.Left).Tinted(Theme.Lavender).At(Anchor.Left, 36);
            return line.Title("", 22, 160, Anchor.Right).At(Anchor.Right, 2);
        }
    }
}
