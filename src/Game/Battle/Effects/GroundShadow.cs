using static Quelbrin.Game.Battle.Effects.EffectArt;

namespace Quelbrin.Game.Battle.Effects;

/// <summary>A fighter's shadow on the ground line. It shrinks and pales as the fighter climbs, which is how height is read.</summary>
internal sealed class GroundShadow(Player fighter) : Renderer
{
    private const float VanishingHeight = 8;

    private static readonly Sprite Blot = Piece("shadow");

    public static void Under(Player fighter)
    {
        var shadow = fighter.Entity.AddChild("Shadow");
        shadow.Layer = BattleLayers.OnGround;
        shadow.Add(new GroundShadow(fighter) { Order = DrawOrder.Shadow });
    }

    protected override void Draw(Painter painter)
    {
        var height = MathF.Max(0, Entity.DrawnMatrix.Translation.Y - fighter.m_minY);
        var nearness = MathF.Max(0, 1 - height / VanishingHeight);
        var width = (fighter.weightCharecter + 0.8f) * float.Lerp(0.5f, 1, nearness);
        painter.Draw(Blot, Box.Around(new(0, -height), new(width, width * 0.22f)), Color.White.WithAlpha(nearness));
    }
}
