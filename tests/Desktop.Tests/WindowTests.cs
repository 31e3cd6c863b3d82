/*
 * Checks clicks, scrolling and key state through a live DesktopHost. The constructor opens the
 * window with a button that counts into clicks; the tests then send xdotool commands through Do,
 * which keeps the game's frames running meanwhile, and look at the outcome. A new instance, and so
 * a new window and a count of 0, serves each test case.
 */
using static Quelbrin.Desktop.Tests.Xdotool;

namespace Quelbrin.Desktop.Tests;

/// <summary>A real window with one button, driven from outside by xdotool.</summary>
[Collection(nameof(OnScreen))]
public sealed class WindowTests : IDisposable
{
    private readonly DataFolder folder = DataFolder.Open(Directory.CreateTempSubdirectory("quelbrin-").FullName);
    private readonly DesktopHost host;
    private int clicks;

    public WindowTests()
    {
        var button = new Button { Clicked = () => clicks++ };
        host = new DesktopHost(folder, () => Canvas.Create("canvas").Spawn().Area(60, 40).At(500, 300).Add(button));
        host.RunFrame();
    }

    /// <summary>
    /// The host goes first, since it was given the folder, and the directory goes last, when both
    /// have let go of it.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
        Directory.Delete(folder.Root, recursive: true);
    }

    [Theory]
    [InlineData(80)]
    [InlineData(1)]
    public void A_button_counts_every_one_of_twenty_quick_clicks(int delay)
    {
        // The canvas has its origin in the middle and y pointing up, so (500, 300) on 1280 x 720
        // is the pixel 640 + 500 = 1140, 360 - 300 = 60.
        host.Do($"{Window} mousemove --window %1 1140 60");
        // At a delay of 1 ms several clicks can fall into one frame, so they have to be counted by
        // event and not by frame.
        host.Do($"click --repeat 20 --delay {delay} 1");
        Assert.Equal(20, clicks);
    }

    /// <summary>
    /// The canvas is scaled by the smaller of width / 1280 and height / 720 and stays centred. For
    /// 640 x 900 that is 0.5, so the button is at 320 + 250 = 570, 450 - 150 = 300.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1710, 90)]
    [InlineData(640, 900, 570, 300)]
    [InlineData(1800, 360, 1150, 30)]
    public void A_button_is_hit_where_it_is_drawn_after_a_resize(int width, int height, int x, int y)
    {
        // Moved to the corner first, because a window 1920 wide fits the 1920 x 1200 screen from
        // there alone.
        host.Do($"{Window} windowmove %1 0 0 windowsize %1 {width} {height}");
        // A miss comes first: the button reaches 30 units to the side, 45 pixels at the largest
        // scale of 1.5, so 60 pixels to the left is outside.
        host.Do($"{Window} mousemove --window %1 {x - 60} {y} click 1");
        Assert.Equal(0, clicks);

        host.Do($"{Window} mousemove --window %1 {x} {y} click 1");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_mouse()
    {
        var list = ScrollView.On(Canvas.Create("list").Spawn().Area(400, 400), new ScrollView());
        list.Content.Size = new Vector2(400, 4000);
        host.Do($"{Window} mousemove --window %1 640 360");
        var top = list.Content.Position.Y;

        // Button 5 is how X reports a wheel turned down.
        host.Do("click --repeat 3 5");
        Assert.True(list.Content.Position.Y > top);
    }

    [Fact]
    public void Losing_the_focus_releases_the_keys()
    {
        // The keys that follow name no window and go to the one in focus.
        host.Do($"{Window} windowfocus %1");
        host.Do("keydown space keydown 3");
        Assert.True(Keyboard.IsHeld(Key.Space) && Keyboard.IsHeld(Key.D3));

        // A search of depth 0 finds the root window. With the focus there, X passes keys to the
        // window under the pointer, so the pointer is first moved to the corner. The sleep keeps
        // Do running frames until the loss has arrived.
        host.Do("mousemove 1900 1190 search --maxdepth 0 --name .* windowfocus sleep 0.5");
        Assert.False(Keyboard.IsHeld(Key.Space) || Keyboard.IsHeld(Key.D3));
        // To the X server both keys are still down, whatever the game believes, and they would
        // stay so after this test.
        host.Do("keyup space keyup 3");
    }
}
