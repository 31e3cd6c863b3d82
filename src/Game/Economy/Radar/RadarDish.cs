/*
 * Stacks a compass dish from separate pictures and keeps it moving. Create adds the layers in a
 * fixed order, with sweep and needle under one hand so that they turn together. Dress gives the
 * layers the sprites of a look, and OnAnimate turns hand and bezel.
 */
namespace Quelbrin.Game.Economy.Radar;

/// <summary>The brass compass dish. Left alone, its needle sweeps round slowly.</summary>
public sealed class RadarDish : Component
{
    private const float NativeSize = 460;

    /// <summary>
    /// Each layer with its piece name, so that Dress can fetch the same piece from another look.
    /// The crest is kept apart because its piece name depends on the look's Skin.
    /// </summary>
    private readonly List<(Image Image, string Piece)> parts = [];
    private Image crest = null!;
    private Entity bezel = null!;
    private Entity hand = null!;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Speed { get; set; } = 70;

    public static RadarDish Create(ISceneObject parent, RadarLook look, float size)
    {
        var dish = parent.Area(size, size, "dish").Add<RadarDish>();
        // Layers keep their native measures and the whole is scaled: a size of 250 gives 250/460,
        // about 0.54.
        var body = dish.Area(0, 0).Scaled(size / NativeSize);
        dish.crest = body.Picture(null, NativeSize);
        dish.bezel = Part(body, "bezel").Entity;
        Part(body, "face");
        dish.hand = body.Area(0, 0).Turned(Rng.Looks.Range(0f, 360f));
        Part(dish.hand, "sweep").Blend = Blend.Additive;
        Part(dish.hand, "needle");
        Part(body, "dome");
        dish.Dress(look);
        return dish;

        Image Part(Entity holder, string piece)
        {
            var image = holder.Picture(look.Piece(piece));
            dish.parts.Add((image, piece));
            return image;
        }
    }

    public void Dress(RadarLook look)
    {
        crest.Sprite = look.Piece($"crest-{look.Skin}");
        foreach (var (image, piece) in parts)
            image.Sprite = look.Piece(piece);
    }

    protected override void OnAnimate()
    {
        var turn = Speed * GameTime.UnscaledDelta;
        // The bezel turns the other way at a twelfth of the pace: at 70 degrees a second for the
        // hand, it makes about 5.8. The remainder keeps both angles within one turn.
        hand.LocalRotation = (hand.LocalRotation - turn) % 360;
        bezel.LocalRotation = (bezel.LocalRotation + turn / 12) % 360;
    }
}
