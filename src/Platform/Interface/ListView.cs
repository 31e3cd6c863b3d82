namespace Quelbrin.Platform.Interface;

/// <summary>A vertical list in which only the rows in view exist.</summary>
public sealed class ListView : ScrollView
{
    private readonly List<float> tops = [];
    private readonly List<(int Index, ListCell Cell)> shown = [];
    private readonly List<ListCell> spare = [];
    private bool owesNotice;

    /// <summary>Raised late in the frame of a load, when the rows stand in their places.</summary>
    public event Action? LaidOut;

    public float Spacing { get; init; }

    /// <summary>The room above the first row and below the last.</summary>
    public float Padding { get; init; }

    /// <summary>Setting it loads the list; null empties it.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    /// <summary>Asks the source for everything again, and goes back to the top.</summary>
    public void Reload()
    {
        while (shown.Count > 0)
            Recycle(shown.Count - 1);
        tops.Clear();
        var top = Padding;
        for (var i = 0; i < Source?.CellCount; i++)
        {
            tops.Add(top);
            top += Source.CellHeight(i) + Spacing;
        }

        tops.Add(top);
        Content.Size = new(Entity.Size.X, top - Spacing + Padding);
        owesNotice = Source is not null;
        Offset = 0;
    }

    /// <summary>Brings a row to the top, or as near as the list's end allows.</summary>
    public void JumpTo(int index) => Offset = tops[index] - Padding;

    public void RefreshCells()
    {
        foreach (var (_, cell) in shown.ToArray())
            cell.RefreshCellView();
    }

    /// <summary>An active cell of that template: one that scrolled out, or a new one.</summary>
    public T TakeCell<T>(Template template) where T : ListCell
    {
        var cell = spare.Find(cell => cell.Template == template) ?? template.Create(Content).Get<ListCell>();
        spare.Remove(cell);
        cell.Template = template;
        return (T)cell.Shown();
    }

    protected override void OnLateFrame()
    {
        if (!owesNotice)
            return;
        owesNotice = false;
        LaidOut?.Invoke();
    }

    protected override void OnMoved()
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (!IsInView(shown[i].Index))
                Recycle(i);
        }

        for (var index = 0; index < tops.Count - 1 && Source is not null; index++)
        {
            if (!IsInView(index) || IsShown(index))
                continue;
            var cell = Source.CellAt(this, index);
            cell.Entity.LocalPosition = new Vector2(0, -(tops[index] + tops[index + 1] - Spacing) / 2) - cell.Entity.Bounds.Centre;
            shown.Add((index, cell));
        }
    }

    private bool IsInView(int index) => tops[index + 1] > Offset && tops[index] < Offset + ViewLength;

    private bool IsShown(int index)
    {
        foreach (var row in shown)
        {
            if (row.Index == index)
                return true;
        }

        return false;
    }

    private void Recycle(int position)
    {
        var cell = shown[position].Cell;
        shown.RemoveAt(position);
        spare.Add(cell.Hidden());
    }
}
