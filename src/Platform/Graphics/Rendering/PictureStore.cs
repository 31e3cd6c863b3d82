using System.Diagnostics;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>
/// Decides at which scales each sprite is rasterised. While a sprite springs or zooms, whichever raster is nearest stands in;
/// once it has stayed near one size for a moment, it gets the raster that is sharp at that size.
/// </summary>
internal sealed class PictureStore(Atlas atlas, ArtCache cache) : IDisposable
{
    /// <summary>From this many canvas pixels on, a picture is not worth the memory that oversampling takes.</summary>
    private const float BigArea = 220 * 220;

    /// <summary>From this many canvas pixels on, a frame without the picture would look broken.</summary>
    private const float SceneryArea = 720 * 720;

    /// <summary>
    /// Window pixels to an SVG pixel beyond which a picture is drawn larger than its raster. Only glows, flashes and shockwaves grow so
    /// far, and for a moment; a raster of one at four would take a texture and a draw call of its own.
    /// </summary>
    private const float MostMagnified = 2.5f;

    private const float LongestSide = 4094;
    private const double RestTime = 0.15;
    private const int UploadedPixelsPerFrame = 1 << 20;

    /// <summary>
    /// Seconds after which a sprite whose rasters have all been given back, and that has not been wanted since, is forgotten: a long
    /// run shows thousands of pictures, each of which the store would otherwise keep, with its sprite, for the rest of the run.
    /// </summary>
    private const double ForgetAfter = 10;

    private readonly Dictionary<Sprite, List<Raster>> pictures = [];
    private readonly RasterWorkers workers = new(cache);
    private readonly List<Raster> arrived = [];
    private readonly List<AtlasRegion> outgrown = [];
    private List<Raster> keptBeforeThisFrame = [];
    private List<Raster> keptSinceThisFrame = [];
    private double previousFrame;
    private double frame;
    private double forgotten;

    /// <summary>Accept no stand-ins, so that a frame's pixels do not depend on what was shown before it.</summary>
    public bool Exact { get; set; }

    /// <summary>Window pixels to a canvas pixel.</summary>
    public float WindowScale { get; private set; } = 1;

    /// <summary>How many pictures are being waited for because they were to be drawn and had no raster at all.</summary>
    public int Missing { get; private set; }

    /// <summary>Set once scenery is among the missing.</summary>
    public bool MissesScenery { get; private set; }

    /// <summary>Moves what the workers have finished into the atlas, a little each frame.</summary>
    public void BeginFrame(float windowScale)
    {
        WindowScale = windowScale;
        (previousFrame, frame) = (frame, atlas.Now);
        (keptBeforeThisFrame, keptSinceThisFrame) = (keptSinceThisFrame, keptBeforeThisFrame);
        keptSinceThisFrame.Clear();
        foreach (var region in outgrown)
            atlas.GiveBack(region);
        outgrown.Clear();

        // Starting a page takes a long frame of its own, and what the workers have made besides can wait for the next one.
        arrived.Clear();
        for (var uploaded = 0; uploaded < UploadedPixelsPerFrame && !atlas.HasOverflowed && workers.TryTake(TimeSpan.Zero, out var result);)
        {
            uploaded += Accept(result, betweenFrames: true);
            arrived.Add(result.Raster);
        }

        if (frame - forgotten >= ForgetAfter)
            Forget();
    }

    /// <summary>How many sprites the store knows, with a raster in the atlas or not.</summary>
    internal int Count => pictures.Count;

    /// <summary>
    /// Asks again for what went with the page that a new scene cleared and is wanted all the same: what arrived at the start of this
    /// frame, and what was kept ready since the last, as a new scene preloads both.
    /// </summary>
    public void OrderAgainWhatWasCleared()
    {
        foreach (var raster in arrived)
        {
            if (raster.Region is null)
                Order(raster);
        }

        foreach (var raster in keptBeforeThisFrame)
        {
            if (raster.Region is null)
                Order(raster);
        }

        arrived.Clear();
        keptBeforeThisFrame.Clear();
    }

    /// <summary>Blocks until nothing is missing, or for <paramref name="patience"/>.</summary>
    public void AwaitMissing(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        while (Missing > 0 && patience - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } left && workers.TryTake(left, out var result))
            Accept(result, betweenFrames: false);
    }

    /// <summary>The best raster for a sprite at <paramref name="scale"/> window pixels to an SVG pixel; null if it has none yet.</summary>
    public AtlasRegion? Find(Sprite sprite, float scale)
    {
        var rasters = RastersOf(sprite);
        if (!Exact && InUse(rasters, scale) is { Region: { } shared })
        {
            atlas.Use(shared);
            return shared;
        }

        var ideal = IdealScale(sprite, scale);
        var nearest = Nearest(rasters, ideal);
        if (nearest is null || (Exact && nearest.Scale != ideal))
        {
            Miss(Exact ? At(rasters, sprite, ideal) : Ordered(rasters) ?? At(rasters, sprite, FirstScale(sprite, ideal)));
            return null;
        }

        var region = nearest.Region!;
        atlas.Use(region);
        if (nearest.Scale != ideal && !IsSharp(nearest, scale))
            Want(At(rasters, sprite, ideal), atOnce: nearest.Scale < ideal / 2.5f);
        return region;
    }

    /// <summary>Has a sprite rasterised in the background, after all that is needed now, unless one in use is sharp at that size.</summary>
    public void Preload(Sprite sprite, float scale)
    {
        var rasters = RastersOf(sprite);
        var raster = (Exact ? null : InUse(rasters, scale)) ?? At(rasters, sprite, IdealScale(sprite, scale));

        if (raster.Region is { } region)
        {
            atlas.Keep(region);
            keptSinceThisFrame.Add(raster);
        }
        else
        {
            Order(raster);
        }
    }

    public void Dispose() => workers.Dispose();

    /// <summary>Lets go of the rasters that have lost their room and are neither wanted nor on their way, and of sprites left with none.</summary>
    private void Forget()
    {
        forgotten = frame;
        foreach (var (sprite, rasters) in pictures)
        {
            rasters.RemoveAll(raster => raster is { Region: null, IsOrdered: false, IsBroken: false } && raster.LastWanted < frame - ForgetAfter
                && !keptBeforeThisFrame.Contains(raster) && !arrived.Contains(raster));
            if (rasters.Count == 0)
                pictures.Remove(sprite);
        }
    }

    private static Raster? Ordered(List<Raster> rasters) => rasters.Find(static raster => raster.IsOrdered);

    /// <summary>
    /// The largest raster drawn or kept ready since the last frame that is sharp at <paramref name="scale"/> as well. A sprite drawn at
    /// several sizes at once, as scenery is at several depths, or kept ready at one size while the camera shows it at another, then
    /// shares one raster rather than holding one for each size.
    /// </summary>
    private Raster? InUse(List<Raster> rasters, float scale)
    {
        Raster? shared = null;
        foreach (var raster in rasters)
        {
            if (raster.Region is { } region && region.LastUsed >= previousFrame && IsSharp(raster, scale))
                shared = raster;
        }

        return shared;
    }

    /// <summary>Of the rasters in the atlas, the smallest that is not below <paramref name="scale"/>, or else the largest.</summary>
    private static Raster? Nearest(List<Raster> rasters, float scale)
    {
        Raster? nearest = null;
        foreach (var raster in rasters)
        {
            if (raster.Region is null)
                continue;
            nearest = raster;
            if (raster.Scale >= scale)
                break;
        }

        return nearest;
    }

    /// <summary>Finds or inserts a scale in a sprite's list, which runs from small to large.</summary>
    private static Raster At(List<Raster> rasters, Sprite sprite, float scale)
    {
        var index = 0;
        while (index < rasters.Count && rasters[index].Scale < scale)
            index++;
        if (index == rasters.Count || rasters[index].Scale != scale)
            rasters.Insert(index, new Raster(sprite, scale));
        return rasters[index];
    }

    private List<Raster> RastersOf(Sprite sprite)
    {
        if (!pictures.TryGetValue(sprite, out var rasters))
            pictures[sprite] = rasters = [];
        return rasters;
    }

    /// <summary>The canvas pixels that a sprite covers when it is shown at a scale.</summary>
    private float AreaOf(Sprite sprite, float scale) => sprite.Size.X * sprite.Size.Y * scale * scale / (WindowScale * WindowScale);

    private bool IsSharp(Raster raster, float scale) =>
        raster.Scale <= scale * 2.5f && raster.Scale >= scale * (AreaOf(raster.Sprite, scale) > BigArea ? 0.88f : 1.1f);

    private float IdealScale(Sprite sprite, float scale)
    {
        var isBig = AreaOf(sprite, scale) > BigArea;
        var rung = ScaleLadder.AtLeast(scale * (isBig ? 0.95f : ScaleLadder.Oversampling));

        // Oversampling is let go where it would take a picture off the shared page, and cost it a texture and a draw call of its own.
        if (!isBig && !TakesOnPage(sprite, rung) && TakesOnPage(sprite, ScaleLadder.AtLeast(scale)))
            rung = ScaleLadder.AtLeast(scale);
        return MathF.Min(MathF.Min(rung, ScaleLadder.AtLeast(MostMagnified * WindowScale)), LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
    }

    private bool TakesOnPage(Sprite sprite, float scale)
    {
        var size = Raster.SizeOf(sprite, scale);
        return atlas.TakesOnPage((int)size.X + 2, (int)size.Y + 2);
    }

    /// <summary>What first appears tiny is most likely about to spring open, so it starts at its natural size.</summary>
    private float FirstScale(Sprite sprite, float ideal)
    {
        var natural = IdealScale(sprite, WindowScale);
        return ideal < natural / 3 && AreaOf(sprite, WindowScale) <= BigArea ? natural : ideal;
    }

    private void Miss(Raster raster)
    {
        if (raster.IsUrgent || raster.IsBroken)
            return;
        raster.IsUrgent = true;
        Missing++;
        MissesScenery |= AreaOf(raster.Sprite, raster.Scale) > SceneryArea;
        Order(raster);
    }

    private void Want(Raster raster, bool atOnce)
    {
        if (raster.LastWanted < previousFrame)
            raster.WantedSince = frame;
        raster.LastWanted = frame;
        if (atOnce || frame - raster.WantedSince >= RestTime)
            Order(raster);
    }

    private void Order(Raster raster)
    {
        if (raster.IsOrdered || raster.IsBroken)
            return;
        raster.IsOrdered = true;
        workers.Order(raster);
    }

    /// <returns>The number of pixels uploaded.</returns>
    /// <param name="betweenFrames">Whether textures may be given back at once, as none is in a draw list that is still to be shown.</param>
    private int Accept(RasterWorkers.Result result, bool betweenFrames)
    {
        var raster = result.Raster;
        if (raster.IsUrgent && --Missing == 0)
            MissesScenery = false;
        raster.IsOrdered = raster.IsUrgent = false;

        using var pixels = result.Pixels;
        if (pixels is null)
        {
            raster.IsBroken = true;
            Log.Error($"The picture {raster.Sprite.Name} cannot be drawn: {result.Fault!.Message}");
            return 0;
        }

        if (!atlas.TakesOnPage(pixels.Width, pixels.Height))
            GiveBackOutgrown(raster, betweenFrames);
        raster.Region = atlas.Add(pixels);
        return pixels.Width * pixels.Height;
    }

    /// <summary>
    /// A big picture's smaller rasters that a new one is sharp in place of, as a zoom or a spring leaves them behind, go before it takes
    /// a texture of its own, or before the next frame: each holds one too, and would otherwise wait to be given back with what is off
    /// the screen.
    /// </summary>
    private void GiveBackOutgrown(Raster raster, bool betweenFrames)
    {
        foreach (var smaller in RastersOf(raster.Sprite))
        {
            if (smaller.Scale >= raster.Scale || smaller.Region is not { Page.Packer: null } region || !IsSharp(raster, smaller.Scale))
                continue;
            if (betweenFrames)
                atlas.GiveBack(region);
            else
                outgrown.Add(region);
        }
    }
}
