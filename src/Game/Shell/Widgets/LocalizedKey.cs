namespace Quelbrin.Game.Shell.Widgets;

/// <summary>The game's way to the texts of content/strings.</summary>
public static class LocalizedKey
{
    public static string Translation(string key) => Strings.Get(key);
}
