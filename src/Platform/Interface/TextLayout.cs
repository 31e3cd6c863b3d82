/*
 * Turns text into glyphs with Read, then into lines with Break, which are index ranges over those
 * glyphs. Break must follow every Read, because Read leaves the old lines in place; for a new
 * width alone, Break is enough.
 */
namespace Quelbrin.Platform.Interface;

/// <summary>Reads a text's markup and breaks it into lines. Every measure is in em.</summary>
internal sealed class TextLayout
{
    private const float PictureHeight = 1.1f;

    public List<Glyph> Glyphs { get; } = [];

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>Reads the characters, <c>&lt;color=#…&gt;…&lt;/color&gt;</c> and <c>&lt;sprite index=n&gt;</c>. Any other tag is plain text.</summary>
    public void Read(ReadOnlySpan<char> text, Font font, IReadOnlyList<Sprite> pictures)
    {
        Glyphs.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            // Empty unless a bracket opens here and closes later; an empty tag falls through to
            // plain text.
            var tag = text[0] == '<' && text.IndexOf('>') is > 0 and var close ? text[1..close] : [];
            var length = tag.Length + 2;
            if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out var parsed))
            {
                color = parsed;
            }
            else if (tag is "/color")
            {
                // Colours do not nest: this returns to no colour, not to an outer tag's.
                color = null;
            }
            else if (tag.StartsWith("sprite index=") && uint.TryParse(tag[13..], out var index) && index < pictures.Count)
            {
                var picture = pictures[(int)index];
                // The width keeps the picture's shape: 64 by 32 advances 2.2 em.
                Glyphs.Add(new('\0', PictureHeight * picture.Size.X / picture.Size.Y, null, picture));
            }
            else
            {
                Glyphs.Add(new(text[0], text[0] == '\n' ? 0 : font.Advance(text[0]), color, null));
                // Only one character is used up, so an unknown tag is read on letter by letter
                // from its bracket.
                length = 1;
            }

            text = text[length..];
        }
    }

    /// <summary>Breaks at every newline, and at the last space that keeps a line within the width.</summary>
    public void Break(float width)
    {
        Lines.Clear();
        Width = 0;
        var (first, space, used, usedAtSpace) = (0, -1, 0f, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Character == '\n')
            {
                AddLine(first, i, used);
                (first, space, used) = (i + 1, -1, 0);
                continue;
            }

            if (glyph.Character == ' ')
                (space, usedAtSpace) = (i, used);
            used += glyph.Advance;
            // A word wider than the line stays whole and overflows, as there is no space after the
            // line's start to break at.
            if (used > width && space > first)
            {
                // The space belongs to neither line. With width 5 and advances of 1, "abc def"
                // breaks at the e: the first line is 3 wide, and 6 - 3 - 1 = 2 carries over for
                // "de".
                AddLine(first, space, usedAtSpace);
                (first, space, used) = (space + 1, -1, used - usedAtSpace - Glyphs[space].Advance);
            }
        }

        // Runs even without glyphs, so empty text has one line of width 0.
        AddLine(first, Glyphs.Count, used);
    }

    private void AddLine(int first, int end, float width)
    {
        Lines.Add(new(first, end, width));
        Width = Math.Max(Width, width);
    }

    public readonly record struct Glyph(char Character, float Advance, Color? Color, Sprite? Picture);

    /// <summary>
    /// End is exclusive.
    /// </summary>
    public readonly record struct Line(int First, int End, float Width);
}
