/*
 * Fills a page of the help popup, with one method for each topic. The methods lay out a given page
 * from the odds tables and keep nothing, so a changed table shows up the next time a page is
 * built. Wheel, Radars and Chest show the entries as listed, while Orbs rearranges the tables of
 * all chests into one grid.
 */
namespace Quelbrin.Game.Screens.Info;

/// <summary>The pages of the help popup. Every chance on them is read from the table that the draw itself uses.</summary>
public static class HelpPages
{
    public static void Wheel(Entity page)
    {
        Caption(page, "Every turn is free. These are the chances of each prize.");
        // Two rows of cards take 2 * 102 + 8 = 212 of the 216, so eight prizes fit. A ninth would
        // start a third row and need 322.
        var prizes = page.Area(page.Size.X, 216).At(Anchor.Bottom).Grid(columns: 4, gap: 8);
        foreach (var (weight, reward) in CUtils.LuckyWheelOdds)
        {
            var card = prizes.Well(154, 102);
            InventoryItems.Create(card, 84).At(Anchor.Left, 7).InitReward(reward);
            Chance(card, weight, 22).At(44, 0);
        }
    }

    public static void Radars(Entity page)
    {
        var rows = page.Column(gap: 4);
        foreach (var look in (RadarLook[])[RadarLook.Normal, RadarLook.Gold, RadarLook.Super])
        {
            var row = rows.Well(page.Size.X, 84);
            // Each space becomes a line break, so a name of two words fills two lines of the
            // narrow box. The box ends at 12 + 120 = 132, just short of the 140 left free beside
            // the finds.
            row.Title(look.Name.Replace(' ', '\n'), 22, 120).Sized(120, 64).Toned(look.Tone).At(Anchor.Left, 12);
            var finds = row.Area(page.Size.X - 140, 84).At(Anchor.Right).Row(gap: 12, Anchor.Left);
            foreach (var (weight, reward) in look.Odds)
            {
                var find = finds.Area(64, 78);
                InventoryItems.Create(find, 60).At(Anchor.Top).InitReward(reward);
                Chance(find, weight, 16).At(Anchor.Bottom);
            }
        }
    }

    /// <summary>Each chest against each orb.</summary>
    public static void Orbs(Entity page)
    {
        const float NameWidth = 226, ColumnWidth = 92;
        // Gathers each orb that any chest can give, once and in the order of IDItem. A place in
        // this list is a column of the grid, so the header and all rows must use the same list.
        var orbs = Chests.All.SelectMany(CUtils.ChestOdds).Select(entry => entry.Outcome).Distinct().Order().ToList();
        Caption(page, "A new rank takes orbs and a fee. Every chest holds one orb.");
        // The header of 66 and four rows of 56, each with a gap of 4, take 306 of the 312. A fifth
        // chest would need more height.
        var rows = page.Area(page.Size.X, 312).At(Anchor.Bottom).Column(gap: 4);
        var header = rows.Area(page.Size.X, 66);
        foreach (var orb in orbs)
            Cell(header, orb).Picture(EventManager.GetSpriteItems(orb), 64);

        foreach (var chest in Chests.All)
        {
            var row = rows.Well(page.Size.X, 56);
            row.Picture(EventManager.GetSpriteItems(chest), 58).At(Anchor.Left, 10);
            row.Title(NameOf(chest), 20, 150, Anchor.Left).At(Anchor.Left, 76);
            foreach (var orb in orbs)
            {
                // Entries for the same orb are added up, so weights of 10 and 5 print as 15%. An
                // orb that the chest does not hold sums to 0 and gets a dash, which keeps its
                // column in place.
                if (CUtils.ChestOdds(chest).Where(entry => entry.Outcome == orb).Sum(entry => entry.Weight) is > 0 and var weight)
                    Chance(Cell(row, orb), weight, 22);
                else
                    Cell(row, orb).Title("-", 22).Tinted(Tone.Dusk.Top);
            }
        }

        // Columns start after the names: the first orb stands at 226, the third at 226 + 2 * 92 =
        // 410.
        Entity Cell(ISceneObject row, IDItem orb) => row.Area(ColumnWidth, 56).At(Anchor.Left, NameWidth + ColumnWidth * orbs.IndexOf(orb));
    }

    public static void Chest(Entity page, IDItem chest)
    {
        Caption(page, EventManager.GetDescItem(chest).item_desc);
        var row = page.Well(page.Size.X, 184).At(Anchor.Bottom).Row(gap: 12);
        var lit = row.Area(170, 170);
        lit.Rays(220, EventManager.GetColorItems(chest).colorBorder.WithAlpha(0.5f));
        lit.Picture(EventManager.GetSpriteItems(chest), 150).Bobbing(4);
        row.Picture(Icons.Named("next"), 48).Tinted(Tone.Gold.Top);
        // One card for each entry, in table order. Unlike in Orbs nothing is added up, so an orb
        // listed twice would get two cards.
        foreach (var (weight, orb) in CUtils.ChestOdds(chest))
        {
            var card = row.Card(136, 164);
            card.Picture(EventManager.GetSpriteItems(orb), 92).At(Anchor.Top, 0, 8);
            card.Text(NameOf(orb), 16, 120).At(Anchor.Bottom, 0, 44);
            Chance(card, weight, 24).At(Anchor.Bottom, 0, 14);
        }
    }

    private static string NameOf(IDItem item) => EventManager.GetDescItem(item).item_name;

    private static void Caption(Entity page, string text) => page.Text(text, 18, page.Size.X).Tinted(Theme.Lavender).At(Anchor.Top, 0, 6);

    /// <summary>
    /// Prints the weight as it stands, without dividing by the table's total, so the text is a true
    /// percentage only for a table whose weights add up to 100.
    /// </summary>
    private static Label Chance(ISceneObject parent, float percent, float size) => parent.Title($"{percent}%", size).Toned(Tone.Gold);
}
