namespace Quelbrin.Platform.Graphics;

/// <summary>A band along the way its entity has lately come. Its start is at the entity, and by default it tapers to nothing.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const int MaxPoints = 128;
    private const float MinSpacing = 0.01f;

    // Oldest first.
    private readonly List<(Vector2 Position, double Time)> marks = [];
    private bool isOrphan;

    public TrailRenderer() => EndScale = 0;

    /// <summary>How long a stretch of the trail lasts, in scaled time.</summary>
    public float Seconds { get; set; } = 0.2f;

    public int Count => marks.Count;

    /// <summary>Starts afresh from where the entity is now.</summary>
    public void Clear()
    {
        marks.Clear();
        Mark(Entity.Position);
    }

    /// <summary>Hands the trail to a new entity on which it runs out, so that it outlasts this one.</summary>
    public void LeaveBehind()
    {
        Mark(Entity.Position);
        var heir = Dress(new TrailRenderer { Seconds = Seconds, isOrphan = true });
        heir.marks.AddRange(marks);
        marks.Clear();
        new Entity("Trail") { Layer = Entity.Layer }.Add(heir).Entity.Spawn(Entity.InParents<Canvas>()?.Entity);
    }

    protected override void OnEnabled()
    {
        if (!isOrphan)
            Clear();
    }

    protected override void OnLateFrame()
    {
        if (!isOrphan)
            Mark(Entity.DrawnMatrix.Translation);

        // One mark past its time is kept, so that the tail shrinks smoothly toward the next.
        while (marks.Count > MaxPoints || (marks.Count > 1 && Age(1) >= 1))
            marks.RemoveAt(0);
        if (isOrphan && marks.Count < 2)
            Entity.Destroy();
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = painter.View;
        Span<Vector2> points = stackalloc Vector2[Count];
        Span<float> shares = stackalloc float[Count];
        for (var i = 0; i < Count; i++)
            (points[^(i + 1)], shares[^(i + 1)]) = (marks[i].Position, Math.Min(Age(i), 1));
        if (Count > 1 && Age(0) > 1 && Age(1) < 1)
            points[^1] = Vector2.Lerp(marks[1].Position, marks[0].Position, (1 - Age(1)) / (Age(0) - Age(1)));
        DrawRibbon(painter, points, shares);
    }

    private float Age(int index) => (float)(GameTime.Now - marks[index].Time) / Seconds;

    private void Mark(Vector2 position)
    {
        if (marks.Count == 0 || Vector2.Distance(marks[^1].Position, position) >= MinSpacing)
            marks.Add((position, GameTime.Now));
    }
}
