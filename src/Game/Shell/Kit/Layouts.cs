namespace Quelbrin.Game.Shell.Kit;

/// <summary>Containers. Rows, columns and grids place their children by size, so those need no place of their own.</summary>
public static class Layouts
{
    private const float ScrollPadding = 10;

    extension(ISceneObject parent)
    {
        /// <summary>A row as wide and as high as its parent, with the children gathered at an anchor of it.</summary>
        public Entity Row(float gap, Anchor align = Anchor.Centre) => parent.Grid(int.MaxValue, gap, align);

        public Entity Column(float gap, Anchor align = Anchor.Centre) => parent.Grid(1, gap, align);

        public Entity Grid(int columns, float gap, Anchor align = Anchor.Centre) =>
            parent.Area().Add(new Stack { Columns = columns, Gap = new(gap), Align = align }).Entity;

        /// <summary>A view that scrolls up and down over a grid: add the cells to its content.</summary>
        public ScrollView ScrollGrid(float width, float height, int columns, float gap, Anchor align = Anchor.Top)
        {
            var view = ScrollView.On(parent.Area(width, height), new ScrollView());
            view.Content.Add(new Stack { Columns = columns, Gap = new(gap), Align = align, Padding = ScrollPadding, FitsHeight = true });
            return ScrollMark.AddTo(view);
        }

        /// <summary>A view that scrolls sideways over a row: add the cells to its content.</summary>
        public ScrollView ScrollRow(float width, float height, float gap)
        {
            var view = ScrollView.On(parent.Area(width, height), new ScrollView { IsHorizontal = true });
            view.Content.Add(new Stack { Gap = new(gap), Padding = ScrollPadding, FitsWidth = true });
            return ScrollMark.AddTo(view);
        }

        public ListView List(float width, float height, float spacing) =>
            ScrollMark.AddTo(ScrollView.On(parent.Area(width, height), new ListView { Spacing = spacing, Padding = ScrollPadding }));

        public PagedView Pages(float width, float height, float pitch = 0) =>
            ScrollView.On(parent.Area(width, height), new PagedView { IsHorizontal = true, Pitch = pitch });
    }
}
