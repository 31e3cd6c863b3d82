namespace Quelbrin.Game.Shell.Kit;

/// <summary>The colours and pieces that every screen is made of.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex("#1b1433");

    /// <summary>Running text that should stand back a little.</summary>
    public static readonly Color Lavender = Color.Hex("#d9d0ff");

    /// <summary>A piece of content/art/ui/kit.svg.</summary>
    public static Sprite Piece(string name, Tone? tone = null) =>
        tone is null ? Sprite.Named($"ui/kit#{name}") : Sprite.Named($"ui/kit#{name}").With(tone.Palette);
}
