/*
 * Draws the whole aura from one clock: OnAnimate advances it, and Draw works out from it where the
 * glow, rays, flames and motes stand, so nothing is stored per particle. Pieces go back to front
 * through DrawPiece, which fits them to the fighter's body. Rank decides the rays, the flames'
 * strength and the number of motes.
 */
namespace Quelbrin.Game.Battle.Looks;

/// <summary>The glow behind a fighter: flames and rising motes that grow with its rank, and at the top a wheel of rays.</summary>
/// <param name="toggle">The aura shows while this entity is active.</param>
internal sealed class RankAura(Entity toggle, FighterLook look, IDRank rank, Color color) : Renderer
{
    private const int Flames = 3;
    private const int MotesPerRank = 2;

    private static readonly Sprite Glow = Sprite.Named("fighters/aura#glow");
    private static readonly Sprite Flame = Sprite.Named("fighters/aura#flame");
    private static readonly Sprite Rays = Sprite.Named("fighters/aura#rays");
    private static readonly Sprite Mote = Sprite.Named("fighters/aura#mote");

    private float time;

    /// <summary>
    /// Unscaled time keeps the aura at its usual pace while the game is slowed.
    /// </summary>
    protected override void OnAnimate() => time += GameTime.UnscaledDelta;

    protected override void Draw(Painter painter)
    {
        if (!toggle.IsActive)
            return;

        var transform = painter.Transform;
        // The art fits a body 0.9 wide and 1.8 tall. Width stretches only by its square root, so a
        // body 3.6 wide gets an aura twice as wide, not four times.
        var body = Matrix3x2.CreateScale(MathF.Sqrt(look.Width / 0.9f), look.Height / 1.8f) * transform;
        var middle = new Vector2(0, 1);
        DrawPiece(Glow, middle, 1 + 0.05f * MathF.Sin(time * 3), 0, color.WithAlpha(0.55f), Blend.Normal);
        if (rank >= IDRank.SSR)
            DrawPiece(Rays, middle, 1, time * 0.4f, color.WithAlpha(0.7f), Blend.Additive);

        for (var i = 0; i < Flames; i++)
        {
            // The flames run a third of a cycle apart. The sine below fades each out at both ends
            // of its life, which hides the jump back to the start.
            var life = (time * 1.1f + (float)i / Flames) % 1;
            var tint = color.WithAlpha((rank >= IDRank.SS ? 0.65f : 0.3f) * MathF.Sin(life * MathF.PI));
            DrawPiece(Flame, new Vector2(0, life * 0.12f), 0.85f + 0.27f * life, (i - 1) * 0.07f, tint, Blend.Normal);
        }

        for (var i = 0; i < MotesPerRank * (int)rank; i++)
        {
            // Steps of the golden ratio scatter the motes evenly with no random numbers.
            var scatter = i * 0.618f % 1;
            var life = (time * (0.35f + 0.2f * scatter) + i * 0.37f) % 1;
            var position = new Vector2((scatter - 0.5f) * 1.7f + 0.06f * MathF.Sin(time * 2 + i), 0.1f + life * 2);
            DrawPiece(Mote, position, MathF.Sin(life * MathF.PI), 0, Color.Lerp(color, Color.White, 0.6f), Blend.Additive);
        }

        // DrawPiece overwrites the painter's transform, so the one it came with is put back.
        painter.Transform = transform;

        void DrawPiece(Sprite piece, Vector2 position, float scale, float radians, Color tint, Blend blend)
        {
            // Turning comes before moving, so a piece spins about its own origin.
            painter.Transform = Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateTranslation(position) * body;
            var bounds = new Box(piece.Bounds.Min * scale / Sprite.PixelsPerUnit, piece.Bounds.Max * scale / Sprite.PixelsPerUnit);
            painter.Draw(piece, bounds, tint, blend);
        }
    }
}
