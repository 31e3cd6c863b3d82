namespace Quelbrin.Game.Economy.Offers;

/// <summary>The pictures and colours that offers are shown in. The tones are deep, so that goods and buttons stand out.</summary>
public static class OfferLooks
{
    public static readonly Tone Amber = new("#f0903a", "#a83a3e");
    public static readonly Tone Ruby = new("#e0507c", "#84204f");
    public static readonly Tone Ocean = new("#3fa0f0", "#27409f");
    public static readonly Tone Jade = new("#3cc493", "#17666b");
    public static readonly Tone Plum = new("#a562ec", "#4d2a9e");

    public static Sprite Piece(string name) => Sprite.Named($"ui/shop#{name}");

    /// <summary>Null for an id that names no offer.</summary>
    public static Sprite? PictureOf(string product_id) =>
        EventManager.GetProductIAP(product_id) is { } offer ? Sprite.Named($"offers/{offer.Suffix}") : null;

    extension(ProductItems offer)
    {
        public string Title => offer.package_name.ToUpperInvariant();

        /// <summary>The price as the shop's cells write it.</summary>
        public string ShelfPrice => $"${offer.price}";

        /// <summary>The price as the pack popups write it.</summary>
        public string PackPrice => $"{offer.price} $";
    }

    extension(ISceneObject parent)
    {
        /// <summary>A word on a tilted star, such as "x2".</summary>
        public Entity Sticker(string text, float size)
        {
            var sticker = parent.Picture(Piece("burst"), size).Turned(10);
            sticker.Title(text, size * 0.42f, size * 0.68f).At(-1, 1);
            return sticker.Entity;
        }

        /// <summary>A pool of light with turning rays, for goods to stand in.</summary>
        public Entity Spotlight(float size, Tone tone)
        {
            var (light, color) = (parent.Area(size, size), Color.Lerp(tone.Top, Color.White, 0.45f));
            light.Glow(size, color.WithAlpha(0.5f));
            light.Rays(size, color.WithAlpha(0.4f));
            return light;
        }
    }
}
