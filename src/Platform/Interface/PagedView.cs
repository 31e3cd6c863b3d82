namespace Quelbrin.Platform.Interface;

/// <summary>A scroll view that always comes to rest on a page. Each child of its content is a page; the current one lies in the middle.</summary>
public sealed class PagedView : ScrollView
{
    /// <summary>How far ahead, in seconds, a flick is reckoned to carry.</summary>
    private const float FlickTime = 0.25f;

    /// <summary>Raised when another page becomes the current one.</summary>
    public event Action<int>? PageChanged;

    /// <summary>From one page's centre to the next; the view's own length if left at 0.</summary>
    public float Pitch
    {
        get => field > 0 ? field : ViewLength;
        init;
    }

    public int CurrentPage { get; private set; }

    public int PageCount { get; private set; }

    public void ScrollTo(int page)
    {
        Arrange();
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        GlideTo(page * Pitch);
        if (page == CurrentPage)
            return;
        CurrentPage = page;
        PageChanged?.Invoke(page);
    }

    public void JumpTo(int page)
    {
        ScrollTo(page);
        Offset = CurrentPage * Pitch;
    }

    public void Next() => ScrollTo(CurrentPage + 1);

    public void Previous() => ScrollTo(CurrentPage - 1);

    public override void OnWheel(float notches) => ScrollTo(CurrentPage - Math.Sign(notches));

    protected override void OnLetGo() => ScrollTo((int)MathF.Round((Offset + Math.Clamp(Velocity * FlickTime, -Pitch / 2, Pitch / 2)) / Pitch));

    protected override void OnLateFrame()
    {
        Arrange();
        if (CurrentPage > 0 && CurrentPage >= PageCount)
            ScrollTo(PageCount - 1);
    }

    private void Arrange()
    {
        PageCount = 0;
        for (var i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i] is not { ActiveSelf: true, IsDoomed: false } page)
                continue;
            var distance = ViewLength / 2 + PageCount++ * Pitch;
            page.LocalPosition = IsHorizontal ? new(distance, 0) : new(0, -distance);
        }

        var length = ViewLength + Math.Max(0, PageCount - 1) * Pitch;
        Content.Size = IsHorizontal ? new(length, Entity.Size.Y) : new(Entity.Size.X, length);
    }
}
