using System.Collections.Concurrent;
using Quelbrin.Platform.Graphics.Rendering;

namespace Quelbrin.Platform.Graphics;

/// <summary>
/// A vector picture. It holds no pixels: whoever draws it rasterises <see cref="ToSvg"/> at the size it needs.
/// Sprites never change and equal ones are the same object while either lives, so they may be kept in static fields and used as keys.
/// One that nothing holds is let go, so that the pictures of a long run do not pile up.
/// </summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    private static readonly WeakCache<string, Sprite> ByName = new();
    private static readonly ConcurrentDictionary<string, Func<string, Sprite?>> Sources = new();

    private readonly Func<string> markup;
    private WeakCache<Palette, Sprite>? recoloured;

    // A copy holds the sprite that it was made from, whose cache finds it again, so that while the copy lives, asking for it gives it
    // and not a twin that would have its pictures made a second time. It is held, never read.
#pragma warning disable CS0414
    private Sprite? source;
#pragma warning restore CS0414

    /// <param name="viewBox">The drawing's extent in its own coordinates, where y is down.</param>
    /// <param name="origin">The point of the drawing that lies on the entity's position.</param>
    /// <param name="markup">What stands inside the svg element. It may be called on any thread.</param>
    public Sprite(string name, Box viewBox, Vector2 origin, Func<string> markup)
    {
        (Name, ViewBox, Origin, this.markup) = (name, viewBox, origin, markup);
        Bounds = new(new(viewBox.Min.X - origin.X, origin.Y - viewBox.Max.Y), new(viewBox.Max.X - origin.X, origin.Y - viewBox.Min.Y));
    }

    public string Name { get; }

    public Box ViewBox { get; }

    public Vector2 Origin { get; }

    /// <summary>The picture's rectangle round its origin, in its own pixels, with y up.</summary>
    public Box Bounds { get; }

    public Vector2 Size => ViewBox.Size;

    /// <summary>The left, top, right and bottom margins that keep their size when a nine-slice picture is stretched.</summary>
    public Vector4 Slice { get; init; }

    public Palette Palette { get; private init; } = Palette.Empty;

    public bool IsGrey { get; private init; }

    /// <summary>The same picture without its colours.</summary>
    public Sprite Grey => IsGrey ? this : field ??= Copy(Palette, grey: true);

    /// <summary>The drawing's elements with the palette filled in, for composing it into another sprite.</summary>
    public string Markup => Palette.Apply(markup());

    /// <summary>"icons/coin" is the file content/art/icons/coin.svg; "effects/shapes#ring" is a symbol of such a file.</summary>
    public static Sprite Named(string name) => Find(name) ?? throw new FileNotFoundException($"There is no picture named \"{name}\".");

    public static Sprite? Find(string name) => ByName.GetOrAdd(name, Load);

    /// <summary>Lets a game compose the pictures whose names begin with <paramref name="prefix"/>; it is given the whole name.</summary>
    public static void AddSource(string prefix, Func<string, Sprite?> source) => Sources[prefix] = source;

    public Sprite With(Palette palette) => LazyInitializer.EnsureInitialized(ref recoloured)
        .GetOrAdd(palette, static (palette, plain) => plain.Copy(plain.Palette.With(palette), plain.IsGrey), this)!;

    /// <summary>Has its pixels made in the background, so that showing it soon costs no wait.</summary>
    /// <param name="scale">The canvas pixels that one of its own will cover.</param>
    public void Preload(float scale = 1) => Engine.Current.Options.PreloadArt(this, scale);

    /// <summary>A whole document of the sprite's own size. The grey look is not in it.</summary>
    public string ToSvg() =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{Size.X}" height="{Size.Y}" """
        + $"""viewBox="{ViewBox.Min.X} {ViewBox.Min.Y} {Size.X} {Size.Y}">{Markup}</svg>""";

    /// <summary>What the art cache names <see cref="ToSvg"/> by, worked out once, as the sprite never changes.</summary>
    internal string Digest => field ??= ArtCache.DigestOf(ToSvg());

    public override string ToString() => Name;

    private static Sprite? Load(string name)
    {
        foreach (var (prefix, source) in Sources)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
                return source(name);
        }

        return name.Split('#') is [var file, var symbol] ? SpriteSheet.Find(file)?.Symbol(symbol) : SpriteSheet.Find(name)?.Whole();
    }

    private Sprite Copy(Palette palette, bool grey) =>
        new(Name, ViewBox, Origin, markup) { Slice = Slice, Palette = palette, IsGrey = grey, source = this };
}
