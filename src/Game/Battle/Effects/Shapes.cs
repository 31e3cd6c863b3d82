/*
 * Names the shared shape pictures once, so that effects refer to a field instead of a string. The
 * fields and EffectArt.Pictures both go through Named, which keeps the sheet's path in one place.
 */
namespace Quelbrin.Game.Battle.Effects;

/// <summary>The white shapes that particles and glows are tinted from.</summary>
public static class Shapes
{
    /// <summary>
    /// A field's string must match a symbol in the sheet; the field's own name plays no part in the
    /// lookup.
    /// </summary>
    public static readonly Sprite Bolt = Named("bolt");
    public static readonly Sprite Bubble = Named("bubble");
    public static readonly Sprite Burst = Named("burst");
    public static readonly Sprite Confetti = Named("confetti");
    public static readonly Sprite Crescent = Named("crescent");
    public static readonly Sprite Dot = Named("dot");
    public static readonly Sprite Drop = Named("drop");
    public static readonly Sprite Feather = Named("feather");
    public static readonly Sprite Flame = Named("flame");
    public static readonly Sprite Gear = Named("gear");
    public static readonly Sprite Glow = Named("glow");
    public static readonly Sprite Heart = Named("heart");
    public static readonly Sprite Leaf = Named("leaf");
    public static readonly Sprite Rays = Named("rays");
    public static readonly Sprite Ring = Named("ring");
    public static readonly Sprite Rock = Named("rock");
    public static readonly Sprite Shard = Named("shard");
    public static readonly Sprite Shockwave = Named("shockwave");
    public static readonly Sprite Smoke = Named("smoke");
    public static readonly Sprite Snowflake = Named("snowflake");
    public static readonly Sprite Spark = Named("spark");
    public static readonly Sprite Splat = Named("splat");
    public static readonly Sprite Star = Named("star");
    public static readonly Sprite Streak = Named("streak");

    /// <summary>
    /// Must stay a constant: the fields above use it through Named while they are initialised in
    /// textual order, and a static readonly string declared down here would still be null then.
    /// </summary>
    public const string Sheet = "effects/shapes";

    /// <summary>
    /// Joins sheet and symbol, so "bolt" becomes "effects/shapes#bolt".
    /// </summary>
    public static Sprite Named(string shape) => Sprite.Named($"{Sheet}#{shape}");
}
