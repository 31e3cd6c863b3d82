/*
 * Draws a ring and then four stars over it, placed by the game clock alone, so nothing is kept
 * between frames.
 */
using static Quelbrin.Game.Battle.Effects.EffectArt;

namespace Quelbrin.Game.Battle.Effects;

/// <summary>Stars that circle a stunned fighter's head, larger as they come round the front.</summary>
internal sealed class StunStars : Renderer
{
    private const int Count = 4;
    private const float TurnsPerSecond = 1.1f;

    private static readonly Vector2 Orbit = new(0.62f, 0.15f);
    private static readonly Sprite Star = Piece("star");
    private static readonly Sprite Halo = Shapes.Ring;

    protected override void Draw(Painter painter)
    {
        painter.Draw(Halo, Box.Around(Vector2.Zero, Orbit * 2.2f), Cream.WithAlpha(0.75f));
        var turn = (float)(GameTime.Now * TurnsPerSecond % 1);
        for (var i = 0; i < Count; i++)
        {
            var place = Angles.Direction(360 * (turn + (float)i / Count));
            // As place.Y runs from 1 at the back to -1 at the front, a star grows from 0.28 to
            // 0.44.
            painter.Draw(Star, Box.Around(place * Orbit, new Vector2(0.36f - 0.08f * place.Y)), Color.White);
        }
    }
}
