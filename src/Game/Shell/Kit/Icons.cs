/*
 * Looks sprites up by name under the icons folder; each shortcut calls Named again on every read,
 * and nothing is kept here.
 */
namespace Quelbrin.Game.Shell.Kit;

/// <summary>The pictures of content/art/icons.</summary>
public static class Icons
{
    public static Sprite Coin => Named("coin");

    public static Sprite Gem => Named("gem");

    public static Sprite Video => Named("video");

    public static Sprite Lock => Named("lock");

    public static Sprite Check => Named("check");

    public static Sprite Plus => Named("plus");

    public static Sprite Named(string name) => Sprite.Named($"icons/{name}");
}
