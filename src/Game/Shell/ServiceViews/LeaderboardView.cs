/*
 * Builds a popup with the best run on the left and ten ranked rows on the right. The scores must
 * come best first: the first is taken as the record and the index as the rank, with no sorting
 * here. Missing scores leave their rows empty, and those past the tenth are not shown. Create only
 * builds the popup; the caller spawns it and calls Show, which comes from UIBase.
 */
namespace Quelbrin.Game.Shell.ServiceViews;

/// <summary>The best Endless runs, beside the record. Places that nobody has taken yet stand empty.</summary>
public sealed class LeaderboardView : UIBase
{
    /// <summary>
    /// Ten rows of 46 with nine gaps of 4 take 496, which fits the well's height of 516. More
    /// places would need lower rows or a taller well.
    /// </summary>
    private const int Places = 10;
    private const float RowWidth = 580;

    /// <summary>
    /// Indexed by place from 0, so the length of this array also sets how many places get a medal.
    /// </summary>
    private static readonly Tone[] Medals = [Tone.Gold, new("#f4f7ff", "#93a2c4"), new("#ffc08a", "#b8622c")];

    public static LeaderboardView Create(IReadOnlyList<LeaderboardScore> scores) =>
        Popup.Build<LeaderboardView>("LEADERBOARD", width: 960, height: 620, (_, body) =>
        {
            // An empty list gives null, which AddRecord answers with an invitation to play in
            // place of a number.
            AddRecord(body.Well(276, 516).At(Anchor.BottomLeft).Entity, scores is [var best, ..] ? best : null);
            var rows = body.Well(RowWidth + 24, 516).At(Anchor.BottomRight).Column(gap: 4);
            // Places past the end of the list get null: with four scores, places 4 to 9 become
            // empty rows.
            for (var place = 0; place < Places; place++)
                AddRow(rows, place, scores.ElementAtOrDefault(place));
        }, Tone.Violet);

    private static void AddRecord(Entity well, LeaderboardScore? best)
    {
        well.Title("ENDLESS", 34).Toned(Tone.Violet).At(Anchor.Top, 0, 22);
        well.Rays(276, Tone.Gold.Bottom.WithAlpha(0.6f)).At(0, 66);
        well.Picture(Icons.Named("trophy"), 170).At(0, 66).Bobbing();
        if (best is null)
        {
            well.Title("NO RUNS YET", 28).Toned(Tone.Gold).At(0, -90);
            well.Text("Finish an Endless run to set the first record.", 19, width: 230, height: 84).Tinted(Theme.Lavender).At(0, -160);
            return;
        }

        well.Title("BEST RUN", 24).At(0, -76);
        well.Title($"{best.Value}", 84, width: 240).Toned(Tone.Gold).At(0, -142);
        well.Text("kills", 20).Tinted(Theme.Lavender).At(0, -208);
    }

    private static void AddRow(Entity rows, int place, LeaderboardScore? score)
    {
        var row = rows.Picture(Theme.Piece("rounded"), RowWidth, 46).Tinted(Tone.Dusk.Bottom.WithAlpha(score is null ? 0.3f : 1));
        // From the fourth place on there is no sprite, but the picture is still made, because it
        // holds the rank number.
        var medal = row.Picture(place < Medals.Length ? Theme.Piece("round", Medals[place]) : null, 42).At(Anchor.Left, 10);
        medal.Title($"{place + 1}", 21).At(-1, 2);
        if (score is null)
        {
            // Set on the entity and not on the picture alone, so that the number fades with the
            // medal.
            medal.Entity.Opacity = 0.55f;
            return;
        }

        row.Text(score.UserId, 21, width: 210, align: Anchor.Left).At(Anchor.Left, 68);
        row.Text($"{score.Date:d MMM yyyy}", 17, width: 120, align: Anchor.Right).Tinted(Theme.Lavender).At(Anchor.Right, 166);
        row.Title($"{score.Value}", 26, width: 100, Anchor.Right).Toned(Tone.Gold).At(Anchor.Right, 56);
        row.Picture(Icons.Named("skull"), 32).At(Anchor.Right, 14);
    }
}
