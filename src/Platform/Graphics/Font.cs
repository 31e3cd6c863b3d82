using System.Collections.Concurrent;
using SkiaSharp;

namespace Quelbrin.Platform.Graphics;

/// <summary>A typeface and its measures, all in em: multiply by the text's size. Needs no window, and any thread may ask.</summary>
public sealed class Font
{
    /// <summary>The size at which outlines and measures are read, large enough for rounding not to matter.</summary>
    internal const float DesignSize = 2048;

    private const int LatinCount = 256;

    private readonly SKFont face;
    private readonly float[] latinAdvances = new float[LatinCount];
    private readonly ConcurrentDictionary<char, float> otherAdvances = new();

    private Font(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {file} cannot be read.", path);
        face = new SKFont(typeface, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        Ascent = -face.Metrics.Ascent / DesignSize;
        Descent = face.Metrics.Descent / DesignSize;
        CapHeight = face.Metrics.CapHeight / DesignSize;
        for (var c = ' '; c < LatinCount; c++)
            latinAdvances[c] = Measure(c);
    }

    /// <summary>Running text.</summary>
    public static Font Bold { get; } = new("OpenSans-Bold.ttf");

    /// <summary>Titles and numbers.</summary>
    public static Font Title { get; } = new("OpenSans-ExtraBoldItalic.ttf");

    public SKTypeface Typeface => face.Typeface;

    /// <summary>From the baseline up to the top of the line.</summary>
    public float Ascent { get; }

    /// <summary>From the baseline down to the bottom of the line; positive.</summary>
    public float Descent { get; }

    /// <summary>The height of a capital letter, by which text is centred.</summary>
    public float CapHeight { get; }

    /// <summary>From one baseline to the next.</summary>
    public float LineHeight => Ascent + Descent;

    /// <summary>How far the pen moves after a character. Neither face has kerning pairs, so what follows it makes no difference.</summary>
    public float Advance(char c) =>
        c < LatinCount ? latinAdvances[c] : otherAdvances.GetOrAdd(c, static (c, font) => font.Measure(c), this);

    /// <summary>The width of one line of plain text.</summary>
    public float Width(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var c in line)
            width += Advance(c);
        return width;
    }

    /// <summary>A letter's shape at <see cref="DesignSize"/>, y down from its place on the baseline. The caller disposes it.</summary>
    internal SKPath Shape(char c)
    {
        lock (face)
            return face.GetGlyphPath(face.GetGlyph(c)) ?? new SKPath();
    }

    private float Measure(char c)
    {
        lock (face)
            return face.MeasureText([face.GetGlyph(c)]) / DesignSize;
    }
}
