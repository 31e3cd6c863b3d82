/*
 * Passes the sprite, colour and blend last set to the painter at each draw.
 */
namespace Quelbrin.Platform.Graphics;

/// <summary>A sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    protected internal override void Draw(Painter painter)
    {
        // Null is a valid state: nothing is drawn.
        if (Sprite is not null)
            painter.Draw(Sprite, Color, Blend);
    }
}
