namespace Quelbrin.Platform.Interface;

/// <summary>
/// Outlined text within its entity's rectangle. It wraps if it may, and shrinks until it fits;
/// a width or height of 0 sets no limit. Markup: <c>&lt;color=#…&gt;</c> and <c>&lt;sprite index=n&gt;</c>.
/// </summary>
public sealed class Label : Renderer
{
    private const float LineSpacing = 1.25f;
    private const float SmallestSize = 9;

    private readonly TextLayout layout = new();
    private (string Text, Font? Font, float Size, Vector2 Room, bool Wraps, IReadOnlyList<Sprite>? Pictures) laidOut;
    private float fittedSize;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The text as the player reads it, without its markup.</summary>
    public string PlainText => string.Concat(Layout.Glyphs.Where(glyph => glyph.Picture is null).Select(glyph => glyph.Character));

    public Font Font { get; set; } = Font.Bold;

    public float FontSize { get; set; } = 24;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the baseline, for letters that shade down from <see cref="Color"/>.</summary>
    public Color? LowerColor { get; set; }

    /// <summary>The outline's thickness, in em.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a second outline is dropped below the first, in em.</summary>
    public float Shadow { get; set; }

    public Anchor Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    /// <summary>What <c>&lt;sprite index=n&gt;</c> shows.</summary>
    public IReadOnlyList<Sprite> Pictures { get; set; } = [];

    /// <summary>The size that the text is drawn at, once shrunk to fit.</summary>
    public float FittedSize
    {
        get
        {
            Fit();
            return fittedSize;
        }
    }

    /// <summary>The width and height that the text takes up.</summary>
    public Vector2 TextSize => new Vector2(Layout.Width, Layout.Lines.Count * LineSpacing) * FittedSize;

    private TextLayout Layout
    {
        get
        {
            Fit();
            return layout;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        Fit();
        painter.Opacity *= Color.A;

        // Every outline goes down before any letter, or one letter's ink would bite into its neighbour.
        if (Outline > 0 && Shadow > 0)
            DrawLines(painter, Outline, Shadow);
        if (Outline > 0)
            DrawLines(painter, Outline, 0);
        DrawLines(painter, 0, 0);
    }

    private void DrawLines(Painter painter, float outline, float drop)
    {
        var (room, align, size) = (Entity.Bounds, Align.Fraction(), fittedSize);
        var height = layout.Lines.Count * LineSpacing * size;
        var baseline = room.Min.Y + (room.Size.Y - height) * align.Y + height - (LineSpacing + Font.CapHeight) / 2 * size - drop * size;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(room.Min.X + (room.Size.X - line.Width * size) * align.X, baseline);
            for (var i = line.First; i < line.End; i++)
            {
                DrawGlyph(painter, layout.Glyphs[i], pen, outline);
                pen.X += layout.Glyphs[i].Advance * size;
            }

            baseline -= LineSpacing * size;
        }
    }

    private void DrawGlyph(Painter painter, in TextLayout.Glyph glyph, Vector2 pen, float outline)
    {
        if (glyph.Picture is { } picture)
        {
            var width = glyph.Advance * fittedSize;
            var centre = pen + new Vector2(width, Font.CapHeight * fittedSize) / 2;
            if (outline == 0)
                painter.Draw(picture, Box.Around(centre, picture.Size * (width / picture.Size.X)), Color.White);
        }
        else if (glyph.Character != ' ')
        {
            var top = outline > 0 ? OutlineColor : glyph.Color ?? Color.WithAlpha(1);
            var bottom = outline > 0 ? OutlineColor : glyph.Color ?? LowerColor ?? top;
            painter.DrawGlyph(Font, glyph.Character, pen, fittedSize, outline, top, bottom);
        }
    }

    private void Fit()
    {
        var wanted = (Text, Font, FontSize, Entity.Size, Wraps, Pictures);
        if (laidOut == wanted)
            return;
        laidOut = wanted;
        layout.Read(Text, Font, Pictures);

        var room = new Vector2(Entity.Size.X > 0 ? Entity.Size.X : float.MaxValue, Entity.Size.Y > 0 ? Entity.Size.Y : float.MaxValue);
        for (fittedSize = FontSize; ; fittedSize--)
        {
            layout.Break(Wraps ? room.X / fittedSize : float.MaxValue);
            var height = (layout.Lines.Count - 1) * LineSpacing + 1;
            if ((layout.Width * fittedSize <= room.X && height * fittedSize <= room.Y) || fittedSize <= SmallestSize)
                return;
        }
    }
}
