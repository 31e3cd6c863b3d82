/*
 * Wraps a toggle as a chapter tab. Create builds it with a coloured cover, set as the toggle's
 * mark, over a dark one; InitChapper then gives it its colour, name and group, and a handler that
 * scales the tab, shows or hides its arrow and reports to the caller.
 */
namespace Quelbrin.Game.Screens.Map;

/// <summary>A chapter's tab on the map.</summary>
public sealed class ChapperElement : Component
{
    public const float Height = 62;

    private const float Width = 350;
    private const float RestingScale = 0.9f;

    public required Image background;
    public required Label labelChapperName;
    public required Toggle toggle;
    public required Entity iconArrow;
    public int cachedIndexChapper;

    public bool IsOn
    {
        get => toggle.IsOn;
        set => toggle.IsOn = value;
    }

    public static ChapperElement Create(Entity parent)
    {
        var toggle = parent.Area(Width, Height).AsControl(new Toggle());
        var face = toggle.Face!;
        var arrow = face.Picture(Sprite.Named("ui/map#pointer"), 36).At(Anchor.Bottom, 0, -20).Hidden();
        face.Cover(Theme.Piece("button", Tone.Night)).SliceScale = 0.8f;
        var background = face.Cover(null);
        (background.SliceScale, toggle.Mark) = (0.8f, background.Entity);
        return toggle.Entity.Add(new ChapperElement
        {
            toggle = toggle,
            iconArrow = arrow.Entity,
            background = background,
            labelChapperName = face.Title("", 22, Width - 32).At(0, 4),
        });
    }

    /// <param name="sprite">The tab's colour while it is on.</param>
    public void InitChapper(Sprite sprite, string name, int index, ToggleGroup toggleGroup, Action<ChapperElement, int> selectToggle)
    {
        (background.Sprite, labelChapperName.Text, cachedIndexChapper, toggle.Group) = (sprite, name, index, toggleGroup);
        // Assigned, not added, so a second InitChapper replaces the first handler along with the
        // index it captured.
        toggle.Changed = isOn =>
        {
            ActiveToggle(isOn);
            iconArrow.SetActive(isOn);
            // A tab that goes off only shrinks and loses its arrow; the one that comes on reports
            // the change.
            if (isOn)
                selectToggle(this, index);
        };
    }

    /// <summary>
    /// A resting tab measures 315 by 55.8, against 350 by 62 when it is on.
    /// </summary>
    public void ActiveToggle(bool active) => this.Scaled(active ? 1 : RestingScale);
}
