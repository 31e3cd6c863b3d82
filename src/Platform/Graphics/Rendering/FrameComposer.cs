using Size = System.Drawing.Size;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>Turns the engine's scene into a draw list for a window of some size, and owns the textures that the list refers to.</summary>
public sealed class FrameComposer : IDisposable
{
    /// <summary>This many missing pictures mean a new screen or popup, which is better shown late than full of holes.</summary>
    private const int ManyPictures = 10;

    /// <summary>A big letter with an outline takes a few tenths of a millisecond to draw.</summary>
    private const int LettersPerWaitingFrame = 16;

    private static readonly TimeSpan WaitForPicture = TimeSpan.FromMilliseconds(6);
    private static readonly TimeSpan WaitWhileWaiting = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan WaitForScreen = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan WaitForExactFrame = TimeSpan.FromMinutes(2);

    private readonly DrawList list = new();
    private readonly Atlas atlas;
    private readonly PictureStore pictures;
    private readonly GlyphStore glyphs;
    private readonly BatchPainter painter;
    private double? screenWaitsSince;

    public FrameComposer(IGraphicsDevice device, ArtCache cache)
    {
        atlas = new Atlas(device);
        pictures = new PictureStore(atlas, cache);
        glyphs = new GlyphStore(atlas);
        painter = new BatchPainter(atlas, pictures, glyphs, list);
    }

    /// <summary>For screenshots: every frame waits until all its pictures are there at their best size.</summary>
    public bool Exact
    {
        get => pictures.Exact;
        set => pictures.Exact = value;
    }

    /// <summary>How many pictures the latest frame lacked at first, and waited for or went without.</summary>
    public int Missed { get; private set; }

    /// <summary>The memory that the textures take.</summary>
    public long TextureBytes => atlas.Bytes;

    /// <summary>How many sprites the pictures' store knows, with a raster on a page or not.</summary>
    internal int PicturesKnown => pictures.Count;

    /// <summary>Says how large the window is before its first frame, so that what is preloaded until then has the right size.</summary>
    public void Prepare(Size window) => pictures.BeginFrame(new Letterbox(window).Scale);

    /// <summary>
    /// The scene as it stands, or null while a new screen waits for its pictures: the frame before it stays on show meanwhile, and
    /// the game goes on at its pace rather than stop for a long frame. The list is good until the next call.
    /// </summary>
    /// <param name="now">Seconds on any steady clock.</param>
    public DrawList? Compose(Engine engine, Size window, double now)
    {
        var letterbox = new Letterbox(window);
        atlas.BeginFrame(now, letterbox.Scale);
        pictures.BeginFrame(letterbox.Scale);

        // Letters that are not in the atlas yet are made after the first painting, once it is known whether the page is to be cleared,
        // so that none is made twice, and side by side while the workers fetch the pictures.
        glyphs.Defers = true;
        Paint(engine, letterbox);
        Missed = pictures.Missing;
        if (Missed == 0 && !glyphs.HasNoted)
        {
            glyphs.Defers = false;
            screenWaitsSince = null;
            return list;
        }

        var isNewScreen = pictures.MissesScenery || pictures.Missing >= ManyPictures;
        var waits = !Exact && (isNewScreen || screenWaitsSince is not null);
        var cleared = isNewScreen && atlas.ClearForNewScene();
        if (cleared)
        {
            pictures.OrderAgainWhatWasCleared();
            glyphs.ForgetGone();

            // A frame that waits shows nothing, and the next paints on the clean page in any case.
            if (!waits)
                Paint(engine, letterbox);
        }

        glyphs.Defers = false;
        if (Exact)
        {
            glyphs.MakeNoted();
            pictures.AwaitMissing(WaitForExactFrame);
        }
        else if (waits)
        {
            // The first frame of a new screen starts the wait, which lasts until a frame misses nothing. Its frames stay short: they
            // take what the workers have finished and make its letters a few at a time. Once patience has run out, what is still
            // missing is let go.
            screenWaitsSince ??= now;
            var patient = now - screenWaitsSince < WaitForScreen.TotalSeconds;
            glyphs.MakeNoted(patient ? LettersPerWaitingFrame : int.MaxValue);
            pictures.AwaitMissing(patient ? WaitWhileWaiting : WaitForPicture);
            if (patient && (cleared || pictures.Missing > 0 || glyphs.HasNoted))
                return null;
        }
        else
        {
            glyphs.MakeNoted();
            pictures.AwaitMissing(WaitForPicture);
        }

        if (pictures.Missing == 0)
            screenWaitsSince = null;
        Paint(engine, letterbox);
        return list;
    }

    /// <inheritdoc cref="Sprite.Preload"/>
    public void Preload(Sprite sprite, float scale) => pictures.Preload(sprite, scale * pictures.WindowScale);

    public void Dispose()
    {
        pictures.Dispose();
        atlas.Dispose();
    }

    private void Paint(Engine engine, Letterbox letterbox)
    {
        painter.Begin(letterbox);
        engine.Draw(painter);
    }
}
