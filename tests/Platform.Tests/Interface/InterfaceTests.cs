namespace Quelbrin.Platform.Tests.Interface;

public sealed class InterfaceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Entity screen = Canvas.Create("screen").Spawn();
    private int clicks;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_click_within_one_paused_frame_counts()
    {
        // The button is 100 by 50 and sits 20 in from the top right corner. A centre of (570, 315)
        // therefore puts that corner at (640, 360), with y growing upwards.
        var point = HitTest.CentreOf(AddButton(screen).At(Anchor.TopRight, 20, 20));
        GameTime.Scale = 0;
        for (var i = 0; i < 5; i++)
        {
            // Post queues the events, so all five presses and releases are handled by the single
            // Step below, with the game's time stopped.
            host.Engine.Post(InputEvent.PointerDown(point));
            host.Engine.Post(InputEvent.PointerUp(point));
        }

        host.Step();

        Assert.Equal((new Vector2(570, 315), 5), (point, clicks));
    }

    [Fact]
    public void A_key_presses_its_control_only_while_a_finger_could()
    {
        var button = AddButton(screen);
        button.Entity.Add(new KeyFinger(Key.Space));
        host.Press(Key.Space);
        Assert.Equal(1, clicks);

        // The popup is drawn in front, and its button lies where the first one does, so a finger
        // there could not reach the first. Its own button has no key, and a click on it would also
        // show in the counter.
        var popup = Canvas.Create("popup", order: 51).Spawn();
        AddButton(popup);
        host.Press(Key.Space);
        popup.Destroy();
        button.Hidden();
        host.Press(Key.Space);
        button.Shown();
        host.Send(InputEvent.KeyDown(Key.Space));
        // Losing focus between key down and key up cancels the press, so the release must not
        // click.
        host.Send(InputEvent.FocusLost);
        host.Send(InputEvent.KeyUp(Key.Space));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_held_key_lets_go_of_a_control_that_is_destroyed()
    {
        var button = AddButton(screen);
        button.Entity.Add(new KeyFinger(Key.Space));
        host.Send(InputEvent.KeyDown(Key.Space));

        button.Entity.Destroy();
        host.Step();

        // A key acts as a pointer whose id is the negated key number, which keeps it apart from
        // ids of zero and above.
        Assert.False(host.Engine.Pointers.IsHeld(-(int)Key.Space));
    }

    [Fact]
    public void Dragging_over_a_button_scrolls_without_clicking_and_the_mask_stops_pointers()
    {
        var view = ScrollView.On(screen.Area(200, 200), new ScrollView());
        view.Content.Sized(200, 1000);
        var button = AddButton(view.Content).At(Anchor.Top, 0, 100);

        host.Drag(HitTest.CentreOf(button), HitTest.CentreOf(button) + new Vector2(0, 150));
        host.Run(2);

        Assert.Equal(0, clicks);
        // The drag itself moves the content 150, and the run-on after release must add to that.
        // The limit is 1000 - 200 = 800. The button reaches from 100 to 150 below the content's
        // top, so from 151 on it lies wholly above the view, where the mask keeps it from being
        // clicked.
        Assert.InRange(view.Offset, 151, 800);
        Assert.False(host.CanClick(button));
    }

    [Fact]
    public void A_long_list_keeps_only_the_rows_in_view()
    {
        var list = ScrollView.On(screen.Area(200, 250), new ListView());
        list.Source = new Numbers();

        list.JumpTo(500);
        host.Step();

        // Rows are 100 high and the view 250, so two and a half rows show from 500 on. The texts
        // are sorted because their order in the host is not part of the test.
        Assert.Equal(["500", "501", "502"], host.Texts.Order());
        Assert.Equal(3, list.Content.Children.Count);
    }

    [Fact]
    public void A_paged_view_comes_to_rest_on_a_page()
    {
        var view = ScrollView.On(screen.Area(400, 200), new PagedView { IsHorizontal = true });
        var pages = Enumerable.Range(0, 3).Select(_ => view.Content.Area(400, 200)).ToArray();
        host.Step();

        // The drag covers 120 of a page's 400, less than half, yet the view must settle on the
        // second page and centre it exactly.
        host.Drag(new Vector2(100, 0), new Vector2(-20, 0));
        host.Run(2);

        Assert.Equal((1, Vector2.Zero), (view.CurrentPage, pages[1].Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Text_wraps_or_shrinks_into_its_rectangle(bool wraps)
    {
        var label = screen.Area(200, 200).Add(new Label { Text = "A <color=#ff0000>rather long</color> line of 1 < 2", Wraps = wraps });

        Assert.Equal("A rather long line of 1 < 2", label.PlainText);
        Assert.InRange(label.TextSize.X, 100, 200);
        // Wrapping keeps the full font size and uses more lines, while a label that may not wrap
        // has to be drawn smaller to fit the width of 200.
        Assert.Equal(wraps, label.FittedSize == label.FontSize);
    }

    [Fact]
    public void An_image_of_less_detail_asks_for_its_picture_that_much_coarser_where_it_is_drawn_and_made_ahead()
    {
        var square = new Sprite("square", new(default, new(100)), new(50), () => "<rect width='100' height='100'/>");
        var (sharp, soft) = (screen.Area(200, 200).Add(new Image { Sprite = square }), screen.Area(200, 200).Add(new Image { Sprite = square, Detail = 0.5f }));
        var painter = new ScalePainter();

        sharp.Draw(painter);
        soft.Draw(painter);

        // A picture 100 wide in an area of 200 needs a scale of 2, and a Detail of 0.5 halves that
        // to 1. PicturesIn must agree with the draw calls, or pictures made ahead would not be the
        // ones asked for later.
        Assert.Equal([2, 1], painter.Scales);
        Assert.Equal([2, 1], Image.PicturesIn(screen).Select(picture => picture.Scale));
    }

    private Button AddButton(Entity parent) => parent.Area(100, 50).Add(new Button { Clicked = () => clicks++ });

    private sealed class Row : ListCell;

    private sealed class ScalePainter : Painter
    {
        public List<float> Scales { get; } = [];

        public override void Draw(Sprite? sprite, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, float unitsPerPixel, Blend blend) =>
            Scales.Add(unitsPerPixel);

        public override void DrawGlyph(Font font, char character, Vector2 pen, float size, float outline, Color top, Color bottom)
        {
        }
    }

    private sealed class Numbers : IListSource
    {
        private static readonly Template RowTemplate = new("row", () => new Entity().Add<Label>().Entity.Add<Row>());

        public int CellCount => 1000;

        public float CellHeight(int index) => 100;

        public ListCell CellAt(ListView list, int index)
        {
            // The text is set on every call, so a row is right whether it is new or was used for
            // another index.
            var row = list.TakeCell<Row>(RowTemplate);
            row.Entity.Get<Label>().Text = $"{index}";
            return row;
        }
    }
}
