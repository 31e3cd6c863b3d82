/*
 * Builds small scenes on one canvas, renders them at a chosen size and checks the pixels for
 * fringes, blurred edges, blending, grey, masking and bars. Each test adds its entities first and
 * then calls Capture, which steps the host before the studio draws.
 */
using Quelbrin.Platform.Graphics.Rendering;
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Desktop.Tests;

/// <summary>What the real renderer puts in the pixels.</summary>
[Collection(nameof(OnScreen))]
public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// The circle's radius of 48 leaves a margin of 2 in the box of 100. Its fill is white unless a
    /// palette sets paint.
    /// </summary>
    private static readonly Sprite Disc =
        new("disc", Box.Around(default, new(100)), default, () => "<circle r='48' fill='var(--paint, #fff)'/>");

    private readonly Studio studio = new(Path.GetTempPath());
    private readonly HeadlessHost host = new();
    private readonly Entity canvas = Canvas.Create("canvas").Spawn();

    public void Dispose()
    {
        studio.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void White_on_white_leaves_no_fringe(int width, int height)
    {
        canvas.Area().Add(new Image { IsSolid = true });
        canvas.Area(333, 333).Turned(17).Add(new Image { Sprite = Disc });
        canvas.Area().Add(new Label { Text = "Quelbrin", FontSize = 77, Outline = 0.1f, OutlineColor = Color.White });

        using var pixels = Capture(width, height);
        // The minimum runs over all bytes, so one darkened channel in one pixel fails; 2 levels
        // are left for rounding.
        Assert.InRange(pixels.Bytes.ToArray().Min(), 253, 255);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void An_edge_is_sharp_however_far_a_sprite_is_enlarged(int width, int height)
    {
        canvas.Area(420, 420).Add(new Image { Sprite = Disc });

        using var pixels = Capture(width, height);
        // The middle row crosses the disc's edge twice, so the limit of 4 allows two in-between
        // pixels at each crossing.
        var blurred = pixels.Row(height / 2).ToArray().Count(pixel => (byte)pixel is > 16 and < 240);
        Assert.InRange(blurred, 0, 4);
        Assert.Equal(0xFFFFFF, ColorAt(pixels, width / 2, height / 2));
    }

    [Fact]
    public void Light_adds_grey_loses_colour_masks_cut_and_the_bars_stay_black()
    {
        var red = Disc.With(Palette.Parse("paint=#800000"));
        canvas.Area(4000, 4000).Add(new Image { IsSolid = true, Color = Color.Hex("#204060") });
        canvas.Area(100, 100).At(-400, 0).Add(new Image { Sprite = red, Blend = Blend.Additive });
        canvas.Area(100, 100).At(400, 0).Add(new Image { Sprite = red, Grey = true });
        canvas.Area(20, 100).Add(new Mask()).Area(100, 100).Add(new Image { Sprite = red });

        using var pixels = Capture(1280, 1000);
        // Additive red raises only the first channel: 0x20 + 0x80 = 0xA0.
        Assert.Equal(0xA04060, ColorAt(pixels, 240, 500));
        // Grey is the luma of the red, 0.299 * 128 = 38, or 0x26, in all three channels.
        Assert.Equal(0x262626, ColorAt(pixels, 1040, 500));
        // The mask is 20 wide around x = 640, so 649 is the last column inside. Uncut, the disc
        // would reach 688.
        Assert.Equal((0x800000, 0x204060), (ColorAt(pixels, 649, 500), ColorAt(pixels, 650, 500)));
        // The view is 720 high in a picture of 1000, which leaves a bar of (1000 - 720) / 2 = 140
        // rows, 0 to 139.
        Assert.Equal((0x000000, 0x204060), (ColorAt(pixels, 5, 139), ColorAt(pixels, 5, 140)));
    }

    private static int ColorAt(Pixels pixels, int x, int y)
    {
        var pixel = pixels.Row(y)[x];
        // Red is in the lowest byte, so the order is turned round to read as hex RGB, and the top
        // byte is dropped: 0x6040A0 becomes 0xA04060.
        return (byte)pixel << 16 | (byte)(pixel >> 8) << 8 | (byte)(pixel >> 16);
    }

    private Pixels Capture(int width, int height)
    {
        host.Step();
        studio.Size = new(width, height);
        return studio.Capture();
    }
}
