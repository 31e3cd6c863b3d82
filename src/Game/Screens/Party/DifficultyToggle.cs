/*
 * Draws one difficulty as a toggle card with an open and a locked look. The constructor builds
 * both, with skulls and padlock in the same spot, and setting IsOpen swaps them and decides
 * whether the card takes input.
 */
namespace Quelbrin.Game.Screens.Party;

/// <summary>One difficulty of the party popup: a card with as many skulls as it deserves, or a lock.</summary>
public sealed class DifficultyToggle
{
    private static readonly Color LockedColor = Color.Hex("#9d95c4");

    private readonly Image card;
    private readonly Label caption;
    private readonly Entity skulls;
    private readonly Entity padlock;

    public DifficultyToggle(Entity parent, Difficulty difficulty, ToggleGroup group, Action<bool> changed)
    {
        // With GreysOut off, the dimmed look comes from the IsOpen setter alone.
        Toggle = parent.Area(138, 118).AsControl(new Toggle { Group = group, Changed = changed, GreysOut = false });
        var face = Toggle.Face!;
        card = face.Cover(Theme.Piece("card", Tone.Dusk));
        // Laid after the dusk card and before the skulls, so that it covers the first and stays
        // behind the second.
        Toggle.Mark = face.Cover(Theme.Piece("card", difficulty.Tone)).Entity;
        Toggle.Mark.Selection().Shown();
        skulls = face.Area(138, 60).At(0, 18).Row(gap: -18);
        // One skull for each mode from Easy up to this one, so Easy gets one. This leans on the
        // order of the IDMode values.
        for (var mode = IDMode.Easy; mode <= difficulty.Mode; mode++)
            skulls.Picture(Icons.Named("skull"), 52);
        padlock = face.Picture(Icons.Lock, 52).At(0, 18).Hidden().Entity;
        caption = face.Title($"{difficulty.Mode}".ToUpperInvariant(), 24, 118).At(0, -26);
    }

    public Toggle Toggle { get; }

    public bool IsOpen
    {
        // The toggle's own state is the only record of the lock; the party popup reads it to
        // choose a difficulty.
        get => Toggle.Interactable;
        set
        {
            Toggle.Interactable = value;
            card.Color = caption.Color = value ? Color.White : LockedColor;
            skulls.SetActive(value);
            padlock.SetActive(!value);
        }
    }
}
