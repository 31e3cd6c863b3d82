using System.Diagnostics;
using Quelbrin.Platform.Graphics.Rendering;

namespace Quelbrin.Platform.Tests.Graphics;

public sealed class FrameComposerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quelbrin-");
    private readonly Textures textures = new();
    private readonly FrameComposer composer;
    private readonly HeadlessHost host;
    private readonly Drawing drawing = new();
    private double now;

    public FrameComposerTests()
    {
        composer = new FrameComposer(textures, new ArtCache(folder.FullName));
        host = new HeadlessHost(() => Canvas.Create("canvas").Add(drawing).Entity.Spawn(), new() { PreloadArt = composer.Preload });
        host.Step();
    }

    public void Dispose()
    {
        composer.Dispose();
        host.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_spring_from_nothing_takes_few_rasters_and_ends_on_a_sharp_one()
    {
        var sprite = Square(100);
        var size = 0f;
        drawing.Paint = painter => painter.Draw(sprite, Box.Around(default, new(size)), Color.White);
        for (var frame = 1; frame <= 20; frame++)
        {
            size = 210 * MathF.Pow(frame / 20f, 2);
            Compose();
        }

        ComposeUntil(list => TexelsAcross(list) / size is >= 1.1f and <= 2.5f);
        Assert.InRange(folder.GetFiles().Length, 2, 3);
    }

    [Theory]
    [InlineData(1, 1.25f)]
    [InlineData(1.5f, 2)]
    [InlineData(6, 2.5f)]
    public void A_picture_is_rasterised_a_little_finer_than_it_is_drawn_but_never_above_two_and_a_half_times_its_size(
        float drawn, float rasterised)
    {
        composer.Exact = true;
        var sprite = Square(50);
        drawing.Paint = painter => painter.Draw(sprite, Box.Around(default, new(50 * drawn)), Color.White);
        Assert.Equal(50 * rasterised, TexelsAcross(Shown()), tolerance: 1);
    }

    [Fact]
    public void A_picture_that_oversampling_would_take_off_the_shared_page_is_rasterised_at_its_own_size_on_it()
    {
        composer.Exact = true;
        Sprite[] sprites = [Square(40), Square(215)];
        drawing.Paint = painter => Array.ForEach(sprites, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
        Assert.Single(Shown().Batches.ToArray());
        Assert.Contains(217, textures.UploadedWidths);
    }

    [Fact]
    public void A_new_screen_is_whole_in_the_first_frame_that_shows_it_and_then_costs_one_draw_call_and_no_garbage()
    {
        var sprites = Enumerable.Range(40, 30).Select(Square).ToArray();
        drawing.Paint = painter =>
        {
            foreach (var sprite in sprites)
            {
                painter.Draw(sprite, sprite.Bounds, Color.White, sprite == sprites[0] ? Blend.Additive : Blend.Normal);
                painter.Draw(null, sprite.Bounds, Color.Black);
                painter.DrawGlyph(Font.Title, 'Q', default, 30, 0.1f, Color.Black, Color.Black);
            }
        };

        Assert.Equal(sprites.Length * 3 * 6, Assert.Single(Shown().Batches.ToArray()).Count);
        Compose();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Compose();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    [Fact]
    public void While_a_new_screen_waits_for_its_pictures_frames_go_on_showing_nothing_new_until_patience_runs_out()
    {
        using var drawn = new ManualResetEventSlim();
        var sprites = Enumerable.Range(40, 12).Select(side => Slow(side, drawn)).ToArray();
        var letters = Enumerable.Range(0, 100).Select(i => (char)('A' + (i % 26))).ToArray();
        drawing.Paint = painter =>
        {
            Array.ForEach(sprites, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
            for (var i = 0; i < letters.Length; i++)
                painter.DrawGlyph(Font.Bold, letters[i], default, 20 + (i / 26 * 20), 0, Color.White, Color.White);
        };
        try
        {
            var (clock, uploads) = (Stopwatch.StartNew(), textures.Uploads);
            Assert.Null(Compose());
            Assert.InRange(textures.Uploads - uploads, 1, letters.Length / 2);
            Assert.Null(Compose(seconds: 2.5));
            Assert.InRange(clock.ElapsedMilliseconds, 0, 500);

            // Three seconds on, it is shown with what it has, and the frames after it are shown too.
            Assert.Equal(letters.Length * 6, Compose(seconds: 1)?.Vertices.Length);
            Assert.NotNull(Compose());
        }
        finally
        {
            drawn.Set();
        }

        ComposeUntil(list => list.Vertices.Length == (sprites.Length + letters.Length) * 6);
    }

    [Fact]
    public void A_new_screen_on_a_clean_page_makes_each_of_its_letters_once()
    {
        composer.Exact = true;
        ShowOldScreen();

        var pictures = Enumerable.Range(40, 12).Select(Square).ToArray();
        const string letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
        drawing.Paint = painter =>
        {
            Array.ForEach(pictures, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
            for (var i = 0; i < letters.Length; i++)
                painter.DrawGlyph(Font.Bold, letters[i], new(-600 + (i * 30), 0), 24, 0, Color.White, Color.White);
        };
        var (uploads, pages) = (textures.Uploads, textures.Widths.Count);
        Assert.Equal((pictures.Length + letters.Length) * 6, Shown().Vertices.Length);

        // The page was cleared and kept its texture, which takes its white block again.
        Assert.Equal(pages, textures.Widths.Count);
        Assert.Equal(pictures.Length + letters.Length + 1, textures.Uploads - uploads);
    }

    [Fact]
    public void A_new_screen_starts_on_a_clean_page_though_its_preloaded_pictures_arrive_with_it_and_keeps_them()
    {
        composer.Exact = true;
        var big = Square(1500);
        var old = ShowOldScreen(big);

        // The pictures that the new screen preloads are finished by the time its first frame is composed.
        var files = folder.GetFiles().Length;
        var preloaded = Enumerable.Range(500, 6).Select(Square).ToArray();
        Array.ForEach(preloaded, sprite => sprite.Preload());
        Assert.True(SpinWait.SpinUntil(() => folder.GetFiles().Length == files + preloaded.Length, TimeSpan.FromSeconds(30)));
        Thread.Sleep(100);

        var pictures = Enumerable.Range(40, 12).Select(Square).ToArray();
        drawing.Paint = painter =>
        {
            painter.Draw(big, big.Bounds, Color.White);
            Array.ForEach(pictures, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
        };
        Compose();
        ComposeUntil(_ => folder.GetFiles().Length >= files + preloaded.Length + pictures.Length);
        for (var frame = 0; frame < 10; frame++)
        {
            Thread.Sleep(20);
            Compose();
        }

        // What the last screen drew has gone with the page, and what was preloaded is there when it is drawn.
        var uploads = textures.Uploads;
        drawing.Paint = painter => Array.ForEach(preloaded, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
        Compose();
        Assert.Equal(uploads, textures.Uploads);
        drawing.Paint = painter => painter.Draw(old[0], old[0].Bounds, Color.White);
        Compose();
        Assert.Equal(uploads + 1, textures.Uploads);
    }

    [Fact]
    public void What_a_new_screen_keeps_ready_as_it_is_built_is_made_again_when_its_first_frame_clears_the_page()
    {
        composer.Exact = true;
        var kept = Square(90);
        ShowOldScreen(kept);
        var width = Assert.Single(textures.UploadedWidths, width => width is > 4 and < 200);

        // It is kept ready between the last frame of the old screen and the first of the new, which draws it only later.
        var pictures = Enumerable.Range(40, 12).Select(Square).ToArray();
        drawing.Paint = painter => Array.ForEach(pictures, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
        kept.Preload();
        Compose();
        ComposeUntil(_ => textures.UploadedWidths.Count(uploaded => uploaded == width) == 2);

        drawing.Paint = painter => painter.Draw(kept, kept.Bounds, Color.White);
        Compose();
        Assert.Equal(0, composer.Missed);
    }

    [Fact]
    public void A_preloaded_sprite_is_in_the_atlas_before_it_is_drawn()
    {
        var sprite = Square(90);
        sprite.Preload();
        ComposeUntil(_ => composer.TextureBytes > 0);
        var uploads = textures.Uploads;

        drawing.Paint = painter => painter.Draw(sprite, sprite.Bounds, Color.White);
        Assert.Equal(6, Shown().Vertices.Length);
        Assert.Equal(uploads, textures.Uploads);
    }

    [Fact]
    public void Textures_are_given_back_while_what_stays_on_screen_is_never_missing()
    {
        composer.Exact = true;
        var constant = Square(50);
        var peak = 0L;
        for (var screen = 0; screen < 30; screen++)
        {
            Sprite[] sprites = [constant, Square(1000), .. Enumerable.Repeat(240, 6).Select(Square)];
            drawing.Paint = painter => Array.ForEach(sprites, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
            var list = Shown(seconds: 15);
            Assert.Equal(sprites.Length * 6, list.Vertices.Length);
            Assert.All(list.Batches.ToArray(), batch => Assert.Contains(batch.Texture, textures.Widths.Keys));
            peak = Math.Max(peak, composer.TextureBytes);
        }

        // All thirty screens together would take some 260 MB: this is the shared page, the sixteenth of a page that big pictures may
        // take off the screen, and the one on show.
        Assert.InRange(peak, 1, (32 + 2 + 5) << 20);
    }

    [Fact]
    public void A_new_screen_gives_back_the_big_pictures_of_the_one_before_at_once_but_one()
    {
        composer.Exact = true;
        var screen = Enumerable.Repeat(721, 3).Select(Square).ToArray();
        drawing.Paint = painter => Array.ForEach(screen, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
        Shown();
        Assert.Equal(3, textures.Widths.Count);

        // Well before the screen before would have counted as off the screen.
        screen = [.. Enumerable.Repeat(725, 3).Select(Square)];
        Shown(seconds: 0.1);
        Assert.Equal(3 + 1, textures.Widths.Count);
    }

    [Fact]
    public void What_is_on_show_stays_on_one_page_with_the_new_pictures_as_screens_fill_it_again_and_again()
    {
        composer.Exact = true;
        var kept = Square(60);
        for (var screen = 0; screen < 20; screen++)
        {
            // Too few new pictures at a time to count as a new screen, which would start a clean page instead.
            Sprite[] sprites = [kept, .. Enumerable.Range(0, 5).Select(_ => Square(240))];
            drawing.Paint = painter =>
            {
                Array.ForEach(sprites, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
                painter.DrawGlyph(Font.Title, 'Q', default, 30, 0.1f, Color.Black, Color.Black);
            };

            Assert.Single(Shown(seconds: 3).Batches.ToArray());
        }

        // Pages that nothing is drawn from are given back.
        Assert.InRange(textures.Widths.Count, 1, 2);
    }

    [Fact]
    public void When_what_was_drawn_lately_outgrows_a_page_each_frame_still_draws_from_one()
    {
        composer.Exact = true;
        var shown = new List<Sprite>();
        var kept = Square(60);
        var frame = 0;
        drawing.Paint = painter =>
        {
            shown.ForEach(sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
            if (frame % 3 == 0)
                painter.Draw(kept, kept.Bounds, Color.White);
        };

        // A few new pictures a frame, which is not a new screen, in place of older ones, until the page has overflowed once and a little
        // more. What was drawn in the last two seconds would not fit on one page.
        for (frame = 0; frame < 16; frame++)
        {
            shown.AddRange(Enumerable.Range(0, 12).Select(_ => Square(240)));
            shown.RemoveRange(0, Math.Max(0, shown.Count - 60));
            var list = Shown(seconds: 0.1);
            if (frame > 12)
                Assert.Single(list.Batches.ToArray());
        }

        Assert.True(textures.Created > 1, "the page never overflowed");
        Compose(seconds: 0.6);
        Compose(seconds: 0.6);
        Assert.Single(textures.Widths);
    }

    [Fact]
    public void A_picture_that_is_kept_ready_goes_along_when_its_page_overflows_and_is_given_back()
    {
        composer.Exact = true;
        var kept = Square(90);
        kept.Preload();
        ComposeUntil(_ => composer.TextureBytes > 0);

        var shown = new List<Sprite>();
        drawing.Paint = painter => shown.ForEach(sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
        for (var frame = 0; frame < 60; frame++)
        {
            shown.AddRange(Enumerable.Range(0, 12).Select(_ => Square(240)));
            shown.RemoveRange(0, Math.Max(0, shown.Count - 24));
            // Asked for twice a second, as the fight keeps its art ready.
            if (frame % 5 == 0)
                kept.Preload();
            Compose(seconds: 0.1);
        }

        Assert.True(textures.Created > 2, "the page did not overflow twice");
        drawing.Paint = painter => painter.Draw(kept, kept.Bounds, Color.White);
        Compose();
        Assert.Equal(0, composer.Missed);

        // It was copied from page to page by the device, and never made again; the squares are over 200 pixels and the white block 4.
        Assert.Single(textures.UploadedWidths, width => width is > 4 and < 200);
    }

    [Fact]
    public void Room_not_drawn_lately_is_reused_on_the_same_page_its_pictures_are_forgotten_and_made_again_when_drawn()
    {
        composer.Exact = true;
        var (kept, ready) = (Square(60), Square(70));
        Sprite[] first = [.. Enumerable.Range(0, 5).Select(_ => Square(240))];
        var shown = first;
        var letter = 'Q';
        drawing.Paint = painter =>
        {
            painter.Draw(kept, kept.Bounds, Color.White);
            Array.ForEach(shown, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
            painter.DrawGlyph(Font.Title, letter, default, 30, 0.1f, Color.Black, Color.Black);
        };

        // Screen after screen, each shown for longer than pictures stay fresh, until far more has been drawn than the page holds.
        for (var screen = 0; screen < 40; screen++)
        {
            // Kept ready more often than pictures go stale, as a fight keeps its art.
            for (var half = 0; half < 2; half++)
            {
                ready.Preload();
                Assert.Single(Shown(seconds: 1.5).Batches.ToArray());
            }

            (shown, letter) = ([.. Enumerable.Range(0, 5).Select(_ => Square(240))], 'R');
        }

        Assert.Equal((1, 0), (textures.Created, textures.Copies));

        // Of the two hundred pictures of those screens, those are still known that the page holds, 128 at most, or lately held.
        Assert.InRange(composer.PicturesKnown, 2, 128);
        var uploads = textures.Uploads;
        (shown, letter) = (first, 'Q');
        Assert.Single(Shown(seconds: 3).Batches.ToArray());
        drawing.Paint = painter => painter.Draw(ready, ready.Bounds, Color.White);
        Assert.Single(Shown().Batches.ToArray());

        // The first screen's pictures and letter were made again; what was drawn or kept ready all along never was.
        Assert.Equal(first.Length + 1, textures.Uploads - uploads);
        Assert.Equal(2, textures.UploadedWidths.Count(width => width is > 50 and < 200));
    }

    [Fact]
    public void A_full_page_gives_the_room_of_what_was_not_drawn_for_a_second_before_it_overflows()
    {
        composer.Exact = true;
        var always = Enumerable.Range(0, 30).Select(_ => Square(240)).ToArray();
        var shown = Array.Empty<Sprite>();
        drawing.Paint = painter =>
        {
            Array.ForEach(always, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
            Array.ForEach(shown, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
        };

        // The page holds 128 such squares: more are drawn within two seconds, fewer within one.
        for (var step = 0; step < 20; step++)
        {
            shown = [.. Enumerable.Range(0, 25).Select(_ => Square(240))];
            Assert.Single(Shown(seconds: 0.5).Batches.ToArray());
        }

        Assert.Equal((1, 0), (textures.Created, textures.Copies));
    }

    [Fact]
    public void A_sprite_drawn_at_two_sizes_and_kept_ready_at_a_third_comes_to_share_one_raster()
    {
        var sprite = Square(100);
        drawing.Paint = painter =>
        {
            painter.Draw(sprite, Box.Around(new(-200, 0), new(100)), Color.White);
            painter.Draw(sprite, Box.Around(new(200, 0), new(120)), Color.White);
        };
        Settle();
        var list = Shown();
        Assert.Equal(list.Vertices[0].TexturePoint, list.Vertices[6].TexturePoint);

        var uploads = textures.Uploads;
        sprite.Preload(0.8f);
        Settle();
        Assert.Equal(uploads, textures.Uploads);
    }

    [Fact]
    public void A_big_picture_that_zooms_in_gives_back_the_rasters_it_has_outgrown_before_the_next_frame()
    {
        var sprite = Square(500);
        var size = 500f;
        drawing.Paint = painter => painter.Draw(sprite, Box.Around(default, new(size)), Color.White);
        Settle();
        var pages = textures.Widths.Count;

        // A rung of the ladder at a time, each held long enough to get the raster that is sharp there.
        foreach (var step in new[] { 1.2f, 1.4f, 1.7f })
        {
            size = 500 * step;
            Settle();
            Assert.Equal(pages, textures.Widths.Count);
        }

        Assert.Equal(500 * 1.75f, TexelsAcross(Shown()), tolerance: 2);
    }

    [Fact]
    public void A_broken_picture_is_reported_once_and_the_rest_is_drawn()
    {
        composer.Exact = true;
        Sprite[] sprites = [new("torn", Box.Around(default, new(10)), default, () => "<g"), Square(10)];
        drawing.Paint = painter => Array.ForEach(sprites, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
        Compose();
        Assert.Equal(6, Shown().Vertices.Length);
        Assert.Contains("torn", Assert.Single(host.TakeErrors()));
    }

    /// <summary>A square whose drawing waits for <paramref name="drawn"/>.</summary>
    private static Sprite Slow(int side, ManualResetEventSlim drawn) =>
        new("slow", new(default, new(side)), new(side / 2f), () => drawn.Wait(TimeSpan.FromSeconds(30)) ? "<rect width='99%' height='99%'/>" : "");

    private static Sprite Square(int side) =>
        new("square", new(default, new(side)), new(side / 2f), () => "<rect width='99%' height='99%'/>");

    /// <summary>
    /// Shows a screen that fills a good part of the page: <paramref name="besides"/>, then sixty squares, each as large as the page takes.
    /// </summary>
    /// <returns>The squares.</returns>
    private Sprite[] ShowOldScreen(Sprite? besides = null)
    {
        var old = Enumerable.Range(0, 60).Select(i => Square(222 + (i % 32))).ToArray();
        drawing.Paint = painter =>
        {
            if (besides is not null)
                painter.Draw(besides, besides.Bounds, Color.White);
            Array.ForEach(old, sprite => painter.Draw(sprite, sprite.Bounds, Color.White));
        };
        Compose();
        Compose();
        return old;
    }

    private DrawList? Compose(double seconds = 1 / 60.0) => composer.Compose(host.Engine, new(1280, 720), now += seconds);

    /// <summary>The first frame that shows something, beginning with one composed <paramref name="seconds"/> after the last.</summary>
    private DrawList Shown(double seconds = 1 / 60.0)
    {
        var list = Compose(seconds);
        ComposeUntil(later => (list ??= later) is not null);
        return list!;
    }

    /// <summary>Composes frames for long enough that every raster that is wanted has been made.</summary>
    private void Settle()
    {
        for (var frame = 0; frame < 40; frame++)
        {
            Thread.Sleep(5);
            Compose();
        }
    }

    private void ComposeUntil(Func<DrawList, bool> done) =>
        Assert.True(SpinWait.SpinUntil(() => Compose() is { } list && done(list), TimeSpan.FromSeconds(30)));

    private float TexelsAcross(DrawList list) => list.Vertices is [var left, var right, ..]
        ? (right.TexturePoint - left.TexturePoint).X * textures.Widths[list.Batches[0].Texture]
        : 0;

    private sealed class Drawing : Renderer
    {
        public Action<Painter>? Paint { get; set; }

        protected internal override void Draw(Painter painter) => Paint?.Invoke(painter);
    }

    private sealed class Textures : IGraphicsDevice
    {
        private nint last;

        public Dictionary<nint, int> Widths { get; } = [];

        public int Created => (int)last;

        public int Uploads { get; private set; }

        public int Copies { get; private set; }

        public nint CreateTexture(int width, int height)
        {
            Widths[++last] = width;
            return last;
        }

        /// <summary>The widths of the pictures uploaded, in turn.</summary>
        public List<int> UploadedWidths { get; } = [];

        public void Upload(nint texture, int x, int y, Pixels pixels)
        {
            Uploads++;
            UploadedWidths.Add(pixels.Width);
        }

        public void Copy(nint source, System.Drawing.Rectangle area, nint target, System.Drawing.Point at)
        {
            Assert.Contains(source, Widths.Keys);
            Assert.Contains(target, Widths.Keys);
            Copies++;
        }

        public void DestroyTexture(nint texture) => Assert.True(Widths.Remove(texture));
    }
}
