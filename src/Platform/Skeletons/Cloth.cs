namespace Quelbrin.Platform.Skeletons;

/// <summary>Bends a skeleton's scarves, tails and hair: a ripple runs from each pivot outwards, and they trail when it moves.</summary>
internal struct Cloth
{
    private const int Cells = 10;
    private const float FullWindSpeed = 10;
    private const float WindResponse = 9;
    private const float RestingRippleRate = 4.6f;
    private const float WindRippleRate = 13;
    private const float RipplesPerUnit = 4.6f;
    private const float TrailingPerFlow = 2.6f;

    /// <summary>The distance from the pivot at which a picture is bent by its slot's whole flow.</summary>
    private const float Length = 0.55f;

    private static readonly int[] Indices =
    [
        .. from row in Enumerable.Range(0, Cells)
           from column in Enumerable.Range(0, Cells)
           from offset in new[] { 0, 1, Cells + 2, 0, Cells + 2, Cells + 1 }
           select row * (Cells + 1) + column + offset,
    ];

    private Vector2? lastPosition;
    private Vector2 wind;
    private float phase;

    /// <param name="place">From the skeleton's space to the world.</param>
    public void Advance(in Matrix3x2 place, float seconds)
    {
        if (seconds <= 0 || !Matrix3x2.Invert(place, out var toLocal))
            return;

        var gust = Vector2.TransformNormal((lastPosition ?? place.Translation) - place.Translation, toLocal) / (seconds * FullWindSpeed);
        wind = Vector2.Lerp(wind, gust / Math.Max(1, gust.Length()), 1 - MathF.Exp(-WindResponse * seconds));
        phase = (phase + (RestingRippleRate + WindRippleRate * wind.Length()) * seconds) % MathF.Tau;
        lastPosition = place.Translation;
    }

    /// <param name="bone">From the picture's space to the skeleton's, in which the wind blows.</param>
    public readonly void Draw(Painter painter, Sprite picture, float flow, in Matrix3x2 bone, Color tint, Blend blend)
    {
        if (flow == 0)
        {
            painter.Draw(picture, tint, blend);
            return;
        }

        var direction = Vector2.TransformNormal(picture.Bounds.Centre, bone).Normalized();
        var trailing = TrailingPerFlow * (direction.X * wind.Y - direction.Y * wind.X);
        Span<Vertex> vertices = stackalloc Vertex[(Cells + 1) * (Cells + 1)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var share = new Vector2(i % (Cells + 1), i / (Cells + 1)) / Cells;
            var point = picture.Bounds.At(share) / Sprite.PixelsPerUnit;
            var distance = point.Length();
            var bend = flow * Math.Min(1, distance / Length) * (0.7f * MathF.Sin(phase + flow - distance * RipplesPerUnit) + trailing);
            vertices[i] = new Vertex(point.Rotated(bend), new Vector2(share.X, 1 - share.Y), tint);
        }

        painter.Draw(picture, vertices, Indices, 1 / Sprite.PixelsPerUnit, blend);
    }
}
