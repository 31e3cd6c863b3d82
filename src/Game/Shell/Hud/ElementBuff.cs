/*
 * Builds a hidden badge, then shows it with a percentage and one of three colour pairs. The three
 * public activators differ only in the pair they hand to Activate, which overwrites both text and
 * colours, so the latest call wins. The class itself has no step that hides the badge again.
 */
namespace Quelbrin.Game.Shell.Hud;

/// <summary>The badge that shows the party's buff. It is hidden until there is one.</summary>
public sealed class ElementBuff : Component
{
    private static readonly ColorBuff color_buff_normal = new(Tone.Green.Bottom, Tone.Green.Top);
    private static readonly ColorBuff color_buff_gold = new(Tone.Blue.Bottom, Tone.Blue.Top);
    private static readonly ColorBuff color_buff_super = new(Tone.Violet.Bottom, Tone.Violet.Top);

    private Image background = null!;
    private Image imagesBorder = null!;
    private Label valueBuff = null!;

    public static ElementBuff Create(Entity parent)
    {
        var badge = parent.Area(92, 36, "buff").Hidden();
        var buff = badge.Add(new ElementBuff
        {
            background = badge.Cover(Theme.Piece("tile")),
            imagesBorder = badge.Cover(Theme.Piece("tile-border")),
            valueBuff = badge.Title("", 20, width: 52).At(10, 1),
        });
        badge.Picture(Icons.Named("arrow_up"), 22).At(Anchor.Left, 8);
        return buff;
    }

    public void ActiveBuffNormal(float percent) => Activate(percent, color_buff_normal);

    public void ActiveBuffGold(float percent) => Activate(percent, color_buff_gold);

    public void ActiveBuffSuper(float percent) => Activate(percent, color_buff_super);

    private void Activate(float percent, ColorBuff colors)
    {
        // The argument is a fraction of one: 0.25 is shown as 25%.
        valueBuff.Text = $"{percent * 100}%";
        (background.Color, imagesBorder.Color) = colors;
        Entity.Shown();
    }

    /// <summary>
    /// Being a positional record struct, it can be deconstructed, which lets Activate assign both
    /// colours in one statement, background first.
    /// </summary>
    private readonly record struct ColorBuff(Color colorBackground, Color colorBorder);
}
