/*
 * Builds an SVG picture as a tree of XElements from a career's first wins. Draw groups the wins by
 * ladder and stacks one Panel for each under a shared header, so a ladder without a win takes no
 * room. Panel fits its axes to its own ladder's wins, through local functions that turn a bout
 * into coordinates. The helpers at the end make the elements, and the class names passed to them
 * have to match the selectors in Style.
 */
using System.Xml.Linq;

namespace Quelbrin.Playtest.Campaign;

/// <summary>Draws a career as SVG: for each ladder, both sides' strength at every first win, and under it the losses before that win.</summary>
public static class Curve
{
    private const int Width = 960;
    private const int Left = 64, Right = 924;
    private const int HeaderHeight = 48;
    private const int PanelHeight = 244;
    /// <summary>
    /// Measured from the top of a panel, with y growing downwards as in all SVG. Eight losses at
    /// LossHeight take 40 of the 44 units between PlotBottom and LossBottom; a ninth would reach
    /// into the plot.
    /// </summary>
    private const int PlotTop = 28, PlotBottom = 168, LossBottom = 212;
    private const int LossHeight = 5;
    private const int GridStep = 1000;

    /// <summary>Keeps the lines clear of the days, which are written along the top.</summary>
    private const float Headroom = 1.15f;

    private const string Style = """
        text { font: 12px sans-serif; fill: #55506b }
        .title { font-size: 14px; font-weight: bold; fill: #221c3a }
        .end { text-anchor: end } .middle { text-anchor: middle }
        .grid { stroke: #e4e1ee }
        .party, .enemies { fill: none; stroke-width: 2; stroke-linejoin: round }
        .party { stroke: #1976e0 } .enemies { stroke: #e08a12 } .losses { stroke: #c41f45; stroke-width: 5 }
        """;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static XElement Draw(Career career, int seed)
    {
        // Grouping keeps the order of winning within a ladder, and the traces join their points in
        // that order.
        var ladders = career.Clears.GroupBy(bout => bout.Rung.Ladder).OrderBy(ladder => ladder.Key).ToList();
        var height = HeaderHeight + ladders.Count * PanelHeight;
        return Element(
            "svg",
            Attribute("viewBox", $"0 0 {Width} {height}"),
            Element("style", $"\n    {Style.ReplaceLineEndings("\n    ")}\n  "),
            Element("rect", Attribute("width", Width), Attribute("height", height), Attribute("fill", "#fff")),
            Text(Left, 28, $"An ordinary player's way through the game (seed {seed})", "title"),
            Key(560, "party", "party strength"),
            Key(696, "enemies", "enemy strength"),
            Key(840, "losses", "losses"),
            ladders.Select((ladder, row) => Panel(career, [.. ladder], HeaderHeight + row * PanelHeight)));
    }

    private static XElement Panel(Career career, List<Bout> clears, int top)
    {
        var ladder = clears[0].Rung.Ladder;
        // A highest strength of 2700 becomes 3105 with the headroom, which rounds up to 4 steps,
        // so the axis ends at 4000.
        var lines = (int)Math.Ceiling(clears.Max(bout => Math.Max(bout.Party, bout.Enemies)) * Headroom / GridStep);
        var lost = clears.Where(bout => career.Losses(bout.Rung) > 0);
        return Element(
            "g",
            Attribute("transform", $"translate(0 {top})"),
            Text(Left, 16, $"{ladder}", "title"),
            Enumerable.Range(0, lines + 1).Select(line => GridLine(Y(line * GridStep), $"{line * GridStep}")),
            GridLine(LossBottom, "losses"),
            clears.Where(bout => bout.Rung.Stage == ZoneData.Stages - 1).Select(Milestone),
            Path("enemies", Trace(bout => bout.Enemies)),
            Path("party", Trace(bout => bout.Party)),
            Path("losses", string.Join(' ', lost.Select(bout => $"M{X(bout)} {LossBottom}v-{career.Losses(bout.Rung) * LossHeight}"))));

        // The width is shared out among the wins, so that the last lands on Right: with 10 wins,
        // Index 4 is at 64 + 860 * 5 / 10 = 494. This needs a ladder's wins to run from Index 0
        // without a gap.
        int X(Bout bout) => Left + (Right - Left) * (bout.Rung.Index + 1) / clears.Count;

        // Runs from PlotBottom up to PlotTop as strength grows: on an axis of 4 steps, 2000 lands
        // halfway, at 98.
        int Y(float strength) => (int)MathF.Round(float.Lerp(PlotBottom, PlotTop, strength / (lines * GridStep)));

        string Trace(Func<Bout, float> strength) => $"M{string.Join(' ', clears.Select(bout => $"{X(bout)},{Y(strength(bout))}"))}";

        XElement[] Milestone(Bout bout) =>
        [
            Path("grid", $"M{X(bout)} {PlotTop}V{LossBottom}"),
            Text(X(bout), LossBottom + 15, bout.Rung.Name.Replace("stage ", ""), "middle"),
            Text(X(bout) - 4, PlotTop + 14, $"day {bout.Day}", "end"),
        ];
    }

    private static XElement[] GridLine(int y, string label) => [Path("grid", $"M{Left} {y}H{Right}"), Text(Left - 8, y + 4, label, "end")];

    private static XElement[] Key(int x, string kind, string label) => [Path(kind, $"M{x} 24h20"), Text(x + 26, 28, label)];

    private static XElement Path(string kind, string outline) => Element("path", Attribute("class", kind), Attribute("d", outline));

    private static XElement Text(int x, int y, string text, string? kind = null) =>
        Element("text", kind is null ? null : Attribute("class", kind), Attribute("x", x), Attribute("y", y), text);

    /// <summary>
    /// XElement unrolls nested sequences and skips nulls, so callers can pass whole arrays of
    /// elements and Text can leave out its class.
    /// </summary>
    private static XElement Element(string name, params object?[] content) => new(Svg + name, content);

    private static XAttribute Attribute(string name, object value) => new(name, value);
}
