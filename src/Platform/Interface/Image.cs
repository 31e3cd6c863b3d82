namespace Quelbrin.Platform.Interface;

/// <summary>A sprite, or plain colour, over its entity's rectangle. A sprite with slice margins keeps its corners as it stretches.</summary>
public sealed class Image : Renderer
{
    private const int RimPoints = 48;

    /// <summary>With none, nothing is drawn unless <see cref="IsSolid"/>.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    public bool Grey { get; set; }

    /// <summary>Fills the rectangle with <see cref="Color"/> when there is no sprite.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Fits a plain sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Cuts the image to the ellipse in its rectangle. The cut is hard: lay a ring over it.</summary>
    public bool IsRound { get; set; }

    /// <summary>The size of a sliced sprite's corners. They also shrink by themselves to fit a small rectangle.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>
    /// How finely the sprite is rasterised for the size it is drawn at: less than 1 for a picture dimmed so far that the detail would be
    /// lost, and not worth its memory.
    /// </summary>
    public float Detail { get; set; } = 1;

    public Image SetNativeSize() => Sprite is null ? this : this.Sized(Sprite.Size.X, Sprite.Size.Y);

    /// <summary>
    /// The pictures of all images in a tree, each with the canvas pixels that one of its own covers as it is laid out: for a screen or
    /// popup that is built and not spawned, to have them made before it opens.
    /// </summary>
    public static List<(Sprite Sprite, float Scale)> PicturesIn(Entity root)
    {
        var pictures = new List<(Sprite, float)>();
        foreach (var image in root.InChildren<Image>())
        {
            if ((image.Grey ? image.Sprite?.Grey : image.Sprite) is not { } sprite || image.Entity.Bounds.IsEmpty)
                continue;
            var stretch = image.Entity.Bounds.Size / sprite.Size;
            var detail = sprite.Slice != Vector4.Zero ? image.SliceScale
                : image.KeepsAspect ? Math.Min(stretch.X, stretch.Y) : Math.Max(stretch.X, stretch.Y);
            var scale = Vector2.Abs(image.Entity.WorldScale);
            pictures.Add((sprite, detail * image.Detail * Math.Max(scale.X, scale.Y)));
        }

        return pictures;
    }

    protected internal override void Draw(Painter painter)
    {
        var (sprite, area) = (Grey ? Sprite?.Grey : Sprite, Entity.Bounds);
        if ((sprite is null && !IsSolid) || Fill == 0 || Color.A <= 0 || area.IsEmpty)
            return;
        if (sprite is not null && sprite.Slice != Vector4.Zero)
        {
            DrawSliced(painter, sprite, area);
            return;
        }

        var stretch = sprite is null ? Vector2.One : area.Size / sprite.Size;
        var fit = KeepsAspect ? Math.Min(stretch.X, stretch.Y) : Math.Max(stretch.X, stretch.Y);
        if (KeepsAspect && sprite is not null)
            area = Box.Around(area.Centre, sprite.Size * fit);
        if (IsRound || (FillMode >= FillMode.Clockwise && Fill < 1))
            DrawFan(painter, sprite, area, fit * Detail);
        else
            DrawPatch(painter, sprite, area, new(Vector2.Zero, Vector2.One), FilledPart(area), fit * Detail);
    }

    private Box FilledPart(Box area) => FillMode switch
    {
        FillMode.FromLeft => new(area.Min, area.At(new(Fill, 1))),
        FillMode.FromRight => new(area.At(new(1 - Fill, 0)), area.Max),
        FillMode.FromBottom => new(area.Min, area.At(new(1, Fill))),
        _ => area,
    };

    private void DrawSliced(Painter painter, Sprite sprite, Box area)
    {
        var (low, high) = (new Vector2(sprite.Slice.X, sprite.Slice.W), new Vector2(sprite.Slice.Z, sprite.Slice.Y));
        var room = area.Size / (low + high);
        var scale = Math.Min(SliceScale, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        var filled = FilledPart(area);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                DrawPatch(painter, sprite, Cell(edges, x, y), Cell(cuts, x, y), filled, scale * Detail);
        }

        static Box Cell(ReadOnlySpan<Vector2> lines, int x, int y) => new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <param name="part">The part of the sprite that covers the patch, in fractions from its bottom left.</param>
    private void DrawPatch(Painter painter, Sprite? sprite, Box patch, Box part, Box filled, float detail)
    {
        var shown = patch.Intersect(filled);
        if (shown.IsEmpty)
            return;
        ReadOnlySpan<Vertex> corners = [Corner(new(0, 0)), Corner(new(1, 0)), Corner(new(1, 1)), Corner(new(0, 1))];
        painter.Draw(sprite, corners, Painter.QuadIndices, detail, Blend);

        Vertex Corner(Vector2 which) => VertexAt(shown.At(which), part.At((shown.At(which) - patch.Min) / patch.Size));
    }

    private void DrawFan(Painter painter, Sprite? sprite, Box area, float detail)
    {
        Span<Vertex> vertices = stackalloc Vertex[RimPoints + 2];
        Span<int> indices = stackalloc int[RimPoints * 3];
        var wedges = (int)MathF.Ceiling(Fill * RimPoints);
        vertices[0] = VertexAt(area.Centre, new(0.5f));
        for (var i = 0; i <= wedges; i++)
        {
            var turn = Math.Min((float)i / RimPoints, Fill) * (FillMode == FillMode.Anticlockwise ? 360 : -360);
            var direction = Angles.Direction(90 + turn);
            var reach = IsRound ? 1 : 1 / Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y));
            var fraction = new Vector2(0.5f) + direction * reach / 2;
            vertices[i + 1] = VertexAt(area.At(fraction), fraction);
            if (i < wedges)
                (indices[i * 3], indices[i * 3 + 1], indices[i * 3 + 2]) = (0, i + 1, i + 2);
        }

        painter.Draw(sprite, vertices[..(wedges + 2)], indices[..(wedges * 3)], detail, Blend);
    }

    private Vertex VertexAt(Vector2 position, Vector2 fraction) => new(position, new(fraction.X, 1 - fraction.Y), Color);
}
