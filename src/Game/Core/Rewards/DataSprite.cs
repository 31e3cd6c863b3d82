/*
 * Turns a flag or an item into a picture name and looks it up through Sprite.Named.
 */
namespace Quelbrin.Game.Core.Rewards;

/// <summary>The pictures of currencies, stars and items.</summary>
public static class DataSprite
{
    public static Sprite GetSpriteCurrencies(bool isGem) => Sprite.Named(isGem ? "icons/gem" : "icons/coin");

    public static Sprite GetSpriteStar(bool active) => Sprite.Named(active ? "icons/star" : "icons/star_empty");

    /// <summary>
    /// The enum member's name is part of the picture's name, so renaming either breaks the match.
    /// </summary>
    public static Sprite GetSpriteItems(IDItem item) =>
        Enum.IsDefined(item) ? Sprite.Named($"items/{item}") : throw new NotSupportedException($"not supported type  {item}");
}
