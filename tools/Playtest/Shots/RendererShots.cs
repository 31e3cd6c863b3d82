/*
 * Draws a single card straight through the painter, without any game around it, and photographs
 * it. The host spawns a canvas holding the Card renderer, and one step is run before the shot.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

/// <summary>A test card: what must be sharp and free of dark fringes at every window size.</summary>
public sealed class RendererShots : IShotList
{
    public void Take(Studio studio)
    {
        using var host = new HeadlessHost(() => Canvas.Create("card").Add(new Card()).Entity.Spawn());
        host.Step();
        studio.Shoot("renderer");
    }

    private sealed class Card : Renderer
    {
        protected override void Draw(Painter p)
        {
            p.Draw(null, Canvas.Area, Color.Hex("#58a0e0"));
            var g = new Sprite("g", new(new(0,0), new(100,100)), default, () => "<radialGradient id='a'><stop stop-color='#fff'/><stop offset='1' stop-color='#f80' stop-opacity='0'/></radialGradient><circle cx='50' cy='50' r='50' fill='url(#a)'/>");
            // The first sprite built is kept in G and used for every later draw, so the painter
            // sees the same object each time.
            p.Draw(G ??= g, Box.Around(new(300, 100), new(300)), Color.White, Blend.Additive);
            // For each size the text is drawn twice: first dark with an outline of 0.12, then the
            // coloured fill without one. In the other order the dark pass would cover the fill.
            foreach (var size in new[] { 16f, 24, 40, 90 })
            foreach (var o in new[] { 0.12f, 0 })
            {
                // The baseline drops with size: 16, 24, 40 and 90 start at 220, 180, 100 and -150.
                var pen = new Vector2(-600, 300 - size * 5);
                var f = size > 30 ? Font.Title : Font.Bold;
                foreach (var c in "Quelbrin 12 HITS, jumpy")
                {
                    p.DrawGlyph(f, c, pen, size, o, o > 0 ? Color.Hex("#1b1433") : Color.Hex("#fff3a0"), o > 0 ? Color.Hex("#1b1433") : Color.Hex("#ff9f1c"));
                    // Advance is per unit of font size, hence the multiplication.
                    pen.X += f.Advance(c) * size;
                }
            }
        }
        Sprite? G;
    }
}
