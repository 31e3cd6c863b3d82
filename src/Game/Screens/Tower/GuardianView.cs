/*
 * Shows who guards the chosen floor. Create builds the panel, the lit stage and an empty spot
 * once; Present then runs for each selection and replaces the texts and the model, leaving the
 * stage alone.
 */
namespace Quelbrin.Game.Screens.Tower;

/// <summary>The chosen floor's enemy in the flesh, with its name and its story.</summary>
public sealed class GuardianView : Component
{
    public const float Height = 584;

    private const float PixelsPerUnit = 108;
    private const float TallestFigure = 220;

    private Label enemyName = null!;
    private Label description = null!;
    private Entity spot = null!;

    public static GuardianView Create(Entity parent, float width)
    {
        var panel = parent.Panel(width, Height);
        var view = panel.Entity.Add<GuardianView>();
        panel.Title("GUARDIAN", 22).At(Anchor.Top, 0, 28);

        var stage = panel.Well(width - 52, 326).At(Anchor.Top, 0, 62);
        stage.Rays(330, Tone.Red.Bottom.WithAlpha(0.6f));
        stage.Glow(300, Tone.Violet.Bottom);
        stage.Picture(Sprite.Named("props/pedestal"), 220, 93).At(0, -112);
        // The fighter gets a parent of its own so that Present can clear it with DestroyChildren
        // without removing the pedestal or the lights.
        view.spot = stage.Area(0, 0, "guardian").At(0, -102);

        view.enemyName = panel.Title("", 30, width - 60).Toned(Tone.Gold).At(Anchor.Top, 0, 394);
        view.description = panel.Text("", 17, width - 60, 120, Anchor.Top).Tinted(Theme.Lavender).At(Anchor.Bottom, 0, 28);
        return view;
    }

    public void Present(ElementTower floor)
    {
        enemyName.Text = EventManager.GetNameCharacter(floor.idCharacter);
        description.Text = EventManager.GetDescriptionCharacter(floor.idCharacter);
        spot.DestroyChildren();
        var model = spot.Fighter(floor.idCharacter, EventManager.GetRankEvolveCharacter(floor.idCharacter, 0), PixelsPerUnit);
        // Tall models are shrunk to fit the stage: a height of 2 would allow 110 and is held to
        // 108, while a height of 2.5 gives 88, so the figure stands 220 high.
        model.PopIn(scale: Math.Min(PixelsPerUnit, TallestFigure / model.Height));
    }
}
