namespace Quelbrin.Game.Shell.Kit;

/// <summary>One of the interface's colour schemes: a face that shades from top to bottom.</summary>
public sealed class Tone(string top, string bottom)
{
    /// <summary>The main action, and coins.</summary>
    public static readonly Tone Gold = new("#fff3a0", "#ff9f1c");

    /// <summary>Confirming, videos, and health.</summary>
    public static readonly Tone Green = new("#b6ff6b", "#2fb84a");

    /// <summary>A secondary action, and energy.</summary>
    public static readonly Tone Blue = new("#8ff0ff", "#1992ff");

    /// <summary>Attacking, closing and warning.</summary>
    public static readonly Tone Red = new("#ff8aa0", "#e02a52");

    /// <summary>Specials, and gems.</summary>
    public static readonly Tone Violet = new("#c79bff", "#7238d8");

    /// <summary>A card or a quiet button that lies on a panel.</summary>
    public static readonly Tone Dusk = new("#7463cf", "#4a3d9b");

    /// <summary>A card that lies on a backdrop.</summary>
    public static readonly Tone Night = new("#4a3d8f", "#2a2158");

    public Color Top { get; } = Color.Hex(top);

    public Color Bottom { get; } = Color.Hex(bottom);

    public Palette Palette { get; } = Palette.Parse($"top={top} bottom={bottom}");
}
