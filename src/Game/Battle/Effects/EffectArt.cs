namespace Quelbrin.Game.Battle.Effects;

/// <summary>The pictures and colours that the fighters' effects share.</summary>
internal static class EffectArt
{
    private const string Sheet = "effects/fighters";

    public static readonly Color Gold = Color.Hex("#ffd23f");
    public static readonly Color Cream = Color.Hex("#fff3a0");
    public static readonly Color Orange = Color.Hex("#ff9f1c");
    public static readonly Color Ice = Color.Hex("#8ff0ff");
    public static readonly Color Blue = Color.Hex("#1992ff");
    public static readonly Color Rose = Color.Hex("#ff5577");

    public static Sprite Piece(string name) => Sprite.Named($"{Sheet}#{name}");

    /// <summary>
    /// The fighters' effects and every shape that their particles are made of, any of which a blow may throw up. They are kept ready
    /// with the fighters: a spark is over before one that is ordered at the hit would arrive.
    /// </summary>
    public static IEnumerable<Sprite> Pictures =>
        SpriteSheet.Find(Sheet)!.SymbolIds.Select(Piece).Concat(SpriteSheet.Find(Shapes.Sheet)!.SymbolIds.Select(Shapes.Named));

    /// <summary>A single picture that swells or shrinks and fades.</summary>
    public static ParticleEffect Pop(Sprite sprite, float size, float endScale, float seconds) =>
        new(sprite) { Burst = 1, Size = size, EndScale = endScale, ScaleEase = Ease.OutCubic, Life = seconds };
}
