/*
 * Sets out one column for each RadarLook, with a grid of its rewards and their chances, read from
 * the look's own Odds.
 */
namespace Quelbrin.Game.Economy.Radar;

/// <summary>The table of everything that the three radars can find, and how often.</summary>
public static class RadarOdds
{
    public static Entity Create(ISceneObject parent)
    {
        // Three columns of 350 and two gaps of 15 fill the 1080 exactly.
        var table = parent.Area(1080, 440, "odds");
        var columns = table.Row(gap: 15);
        foreach (var look in (RadarLook[])[RadarLook.Normal, RadarLook.Gold, RadarLook.Super])
        {
            var column = columns.Well(350, 440);
            column.Title(look.Name, 28).Tinted(look.Tone.Top).At(Anchor.Top, 0, 12);
            var finds = column.Area(330, 372).At(Anchor.Bottom, 0, 10).Grid(columns: 3, gap: 8, Anchor.Top);
            foreach (var (weight, reward) in look.Odds)
            {
                var find = finds.Area(100, 116);
                InventoryItems.Create(find, 88).At(Anchor.Top).InitReward(reward);
                // The weight is printed as it stands, so it is a true percentage only if its table
                // adds up to 100.
                find.Title($"{weight}%", 20).At(Anchor.Bottom, 0, 2);
            }
        }

        return table;
    }
}
