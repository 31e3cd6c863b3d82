namespace Quelbrin.Platform.Interface;

/// <summary>Lines up its entity's active children in a row, a column or a grid, and keeps them so as they come and go.</summary>
public sealed class Stack : Component
{
    /// <summary>How many children stand side by side: 1 makes a column.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Gap { get; set; }

    /// <summary>Where the children gather within the entity; its horizontal part also aligns a short row.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    public float Padding { get; set; }

    /// <summary>Sizes the entity to its children, as the content of a scroll view needs.</summary>
    public bool FitsWidth { get; set; }

    /// <inheritdoc cref="FitsWidth"/>
    public bool FitsHeight { get; set; }

    /// <summary>Lays the children out now, for a caller that needs their places before the frame ends.</summary>
    public void Arrange()
    {
        var block = new Vector2(0, -Gap.Y);
        for (var first = 0; NextRow(first, out var end) is { } row; first = end)
            block = new(Math.Max(block.X, row.X), block.Y + Gap.Y + row.Y);
        block.Y = Math.Max(block.Y, 0);

        var fitted = block + new Vector2(2 * Padding);
        Entity.Size = new(FitsWidth ? fitted.X : Entity.Size.X, FitsHeight ? fitted.Y : Entity.Size.Y);

        var (room, align) = (Entity.Bounds.Grown(-Padding), Align.Fraction());
        var top = room.Min.Y + (room.Size.Y - block.Y) * align.Y + block.Y;
        for (var first = 0; NextRow(first, out var end) is { } row; first = end)
        {
            var left = room.Min.X + (room.Size.X - row.X) * align.X;
            for (var i = first; i < end; i++)
            {
                if (Entity.Children[i] is not { ActiveSelf: true, IsDoomed: false } child)
                    continue;
                child.LocalPosition = new Vector2(left + child.Size.X / 2, top - row.Y / 2) - child.Bounds.Centre;
                left += child.Size.X + Gap.X;
            }

            top -= row.Y + Gap.Y;
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnLateFrame() => Arrange();

    /// <summary>The size of the row that starts at a child, or null when no active child is left.</summary>
    private Vector2? NextRow(int first, out int end)
    {
        var (size, count) = (new Vector2(-Gap.X, 0), 0);
        for (end = first; end < Entity.Children.Count && count < Columns; end++)
        {
            if (Entity.Children[end] is not { ActiveSelf: true, IsDoomed: false } child)
                continue;
            size = new(size.X + Gap.X + child.Size.X, Math.Max(size.Y, child.Size.Y));
            count++;
        }

        return count > 0 ? size : null;
    }
}
