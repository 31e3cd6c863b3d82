/*
 * Builds a static card from ordinary interface parts and photographs it after one host step. Build
 * runs as the host's start-up and places a sky-coloured background, a stretched panel, a turned
 * grey panel, an additive glow and five sizes of outlined text.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

/// <summary>What must be sharp and free of dark fringes at every window size: outlined text, a nine-slice panel and a glow.</summary>
public sealed class TestCardShots : IShotList
{
    private static readonly Color Ink = Color.Hex("#1b1433");

    /// <summary>
    /// The box reaches 48 from the centre and the outer stroke 47, so nothing is cut off. Slicing
    /// at 36 cuts 12 from the centre, while both rounded corners end at 18, so only straight edges
    /// are stretched.
    /// </summary>
    private static readonly Sprite Panel = new("panel", Box.Around(default, new(96)), default, () => """
        <rect x="-44" y="-44" width="88" height="88" rx="26" fill="#4a3d8f" stroke="#1b1433" stroke-width="6"/>
        <rect x="-36" y="-36" width="72" height="72" rx="18" fill="none" stroke="#c79bff" stroke-width="2"/>
        """)
    { Slice = new(36) };

    public void Take(Studio studio)
    {
        using var host = new HeadlessHost(Build);
        host.Step();
        studio.Shoot("test-card");
    }

    private static void Build()
    {
        var card = Canvas.Create("test card").Spawn();
        card.Area().Add(new Image { IsSolid = true, Color = Color.Hex("#7fb8ee") });
        card.Area(700, 420).At(-220, 0).Add(new Image { Sprite = Panel });
        card.Area(150, 150).At(420, 200).Turned(12).Add(new Image { Sprite = Panel, Grey = true });
        card.Area(420, 420).At(130, -150)
            .Add(new Image { Sprite = Sprite.Named("effects/shapes#glow"), Color = Color.Hex("#ff9f1c"), Blend = Blend.Additive });

        foreach (var size in (int[])[16, 20, 28, 44, 64])
        {
            // Sizes 44 and 64 use the title font and a second, lower colour; the smaller three
            // stay in one colour.
            var isTitle = size > 30;
            // Larger text sits lower so that lines do not overlap: size 16 is centred at 166.4, 28
            // at 111.2 and 64 at -54.4.
            card.Area(0, 0).At(-220, 240 - 4.6f * size).Add(new Label
            {
                Text = "Quick duel, 128 hits",
                Font = isTitle ? Font.Title : Font.Bold,
                FontSize = size,
                LowerColor = isTitle ? Color.Hex("#ff9f1c") : null,
                Outline = 0.11f,
                OutlineColor = Ink,
            });
        }
    }
}
