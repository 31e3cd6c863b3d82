/*
 * Draws a shield from two counters: age, which drives the opening and the idle shimmer, and
 * ripple, which Ripple sets to 1 at a blow and OnAnimate runs down to 0. Enabling resets both, so
 * the bubble opens afresh each time.
 */
using static Quelbrin.Game.Battle.Effects.EffectArt;

namespace Quelbrin.Game.Battle.Effects;

/// <summary>A shield's bubble: it springs up when it is switched on, shimmers, and flares and dents under a blow.</summary>
internal sealed class ShieldBubble(Vector2 size) : Renderer
{
    private const float RiseSeconds = 0.14f;
    private const float RippleSeconds = 0.25f;

    /// <summary>The picture has a halo outside the bubble's rim.</summary>
    private const float HaloScale = 1.15f;

    private static readonly Sprite Bubble = Piece("shield");
    private static readonly Sprite Cells = Piece("shield-cells");

    private float age;
    private float ripple;

    public void Ripple() => ripple = 1;

    protected override void OnEnabled() => (age, ripple) = (0, 0);

    protected override void OnAnimate()
    {
        age += GameTime.Delta;
        // A blow's flare lasts 0.25 seconds, and another blow restarts it from full.
        ripple = MathF.Max(0, ripple - GameTime.Delta / RippleSeconds);
    }

    protected override void Draw(Painter painter)
    {
        // Lerp does not clamp, so the ease's overshoot carries the bubble briefly past full size.
        var rise = float.Lerp(0.6f, 1, Ease.OutBack.Apply(MathF.Min(1, age / RiseSeconds)));
        // The dent swings through one and a half turns as it dies away: 7% narrower and taller at
        // the blow, the reverse a third of the way through.
        var dent = 0.07f * ripple * MathF.Cos((1 - ripple) * MathF.Tau * 1.5f) + 0.012f * MathF.Sin(age * 7);
        var area = Box.Around(Vector2.Zero, size * HaloScale * rise * new Vector2(1 - dent, 1 + dent));
        painter.Draw(Bubble, area, Color.White);
        painter.Draw(Cells, area, Color.White.WithAlpha(float.Lerp(0.5f + 0.15f * MathF.Sin(age * 5), 1, ripple)));
        painter.Draw(Bubble, area, Color.White.WithAlpha(ripple), Blend.Additive);
    }
}
