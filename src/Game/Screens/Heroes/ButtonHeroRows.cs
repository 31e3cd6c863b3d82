/*
 * Lays out six hero cells side by side and reuses them as the grid scrolls. Create makes them
 * hidden, InitRows shows as many as it has heroes, and disabling the row hides them again.
 */
namespace Quelbrin.Game.Screens.Heroes;

/// <summary>One row of the hero grid.</summary>
public sealed class ButtonHeroRows : ListCell
{
    public const int Columns = 6;
    public const float Height = 120;
    public const float Width = Columns * Pitch;

    private const float Pitch = 109;
    private const float CellSize = 100;

    public readonly List<UIButtonHeroView> listUIHero = [];

    public static ButtonHeroRows Create()
    {
        var row = new Entity { Size = new(Width, Height) }.Add<ButtonHeroRows>();
        // Centres each cell in its pitch, measured from the row's middle: with a width of 654 the
        // first lies at -272.5 and the last at 272.5.
        for (var i = 0; i < Columns; i++)
            row.listUIHero.Add(ButtonHeroes.Create<UIButtonHeroView>(row, CellSize).At((i + 0.5f) * Pitch - Width / 2, 0).Hidden());
        return row;
    }

    public void InitRows(List<V3.CharacterData> entries, Action<V3.CharacterData, UIButtonHeroView> callBack)
    {
        var tutorial = UICharacterScreen.instance?.tutorialScreen;
        // Zip ends with the shorter list, so two heroes leave four cells untouched; they must be
        // hidden already.
        foreach (var (entry, cell) in entries.Zip(listUIHero))
        {
            cell.Shown().InitData(entry, callBack);
            if (entry.character == TutorialHeroScreen.Recruit && tutorial?.ActiveTutorial() == false && !tutorial.IsCompleteStep_1())
                tutorial.targetObject = cell.Entity;
        }
    }

    public override void RefreshCellView()
    {
        foreach (var cell in listUIHero)
            cell.RefreshCellView();
    }

    public void Dispose()
    {
        foreach (var cell in listUIHero)
            cell.Hidden();
    }

    protected override void OnDisabled() => Dispose();
}
