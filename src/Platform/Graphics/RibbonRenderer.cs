namespace Quelbrin.Platform.Graphics;

/// <summary>A band along a row of points: what lines and trails share.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>Stretched once along the band, its left edge at the start. Without one the band is plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the sprite that is shown, from <see cref="TextureOffset"/>: one cell of a grid.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    public Blend Blend { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the end, as a multiple of <see cref="Width"/>.</summary>
    public float EndScale { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public Color? EndColor { get; set; }

    /// <summary>Light added round the band, fading outward.</summary>
    public Color? Glow { get; set; }

    /// <summary>The glow's width as a multiple of the band's.</summary>
    public float GlowScale { get; set; } = 3;

    /// <summary>Gives another ribbon this one's appearance.</summary>
    protected T Dress<T>(T other) where T : RibbonRenderer
    {
        (other.Sprite, other.TextureScale, other.TextureOffset, other.Blend) = (Sprite, TextureScale, TextureOffset, Blend);
        (other.Width, other.EndScale, other.Color, other.EndColor) = (Width, EndScale, Color, EndColor);
        (other.Glow, other.GlowScale, other.SortLayer, other.Order) = (Glow, GlowScale, SortLayer, Order);
        return other;
    }

    /// <param name="shares">For each point, how far it counts as being from the start (0) to the end (1).</param>
    protected void DrawRibbon(Painter painter, ReadOnlySpan<Vector2> points, ReadOnlySpan<float> shares)
    {
        if (points.Length < 2)
            return;
        Span<Vertex> vertices = stackalloc Vertex[points.Length * 2];
        Span<int> indices = stackalloc int[(points.Length - 1) * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 2 + StripIndices[i % 6];

        for (var side = -1; Glow is { } glow && side <= 1; side += 2)
        {
            for (var i = 0; i < points.Length; i++)
            {
                var edge = points[i] + HalfWidth(points, i, shares[i]) * GlowScale * side;
                vertices[2 * i] = new(points[i], default, glow.WithAlpha(glow.A * ColorAt(shares[i]).A));
                vertices[2 * i + 1] = new(edge, default, glow.WithAlpha(0));
            }

            painter.Draw(null, vertices, indices, 1, Blend.Additive);
        }

        for (var i = 0; i < points.Length; i++)
        {
            var (half, color) = (HalfWidth(points, i, shares[i]), ColorAt(shares[i]));
            vertices[2 * i] = new(points[i] + half, TextureOffset + TextureScale * new Vector2(shares[i], 0), color);
            vertices[2 * i + 1] = new(points[i] - half, TextureOffset + TextureScale * new Vector2(shares[i], 1), color);
        }

        painter.Draw(Sprite, vertices, indices, Width * Math.Max(1, EndScale) / (Sprite?.Size.Y * TextureScale.Y ?? 1), Blend);
    }

    private static ReadOnlySpan<int> StripIndices => [0, 1, 2, 1, 3, 2];

    private Color ColorAt(float share) => EndColor is { } end ? Color.Lerp(Color, end, share) : Color;

    private Vector2 HalfWidth(ReadOnlySpan<Vector2> points, int index, float share)
    {
        var tangent = (points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)]).Normalized();
        return new Vector2(-tangent.Y, tangent.X) * Width * float.Lerp(1, EndScale, share) / 2;
    }
}
