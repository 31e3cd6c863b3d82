using Quelbrin.Desktop;
using Quelbrin.Platform.Graphics.Rendering;
using Size = System.Drawing.Size;

namespace Quelbrin.Playtest.Pictures;

/// <summary>Photographs the running engine through the game's own renderer. It needs a display, but shows nothing on it.</summary>
public sealed class Studio : IDisposable
{
    private readonly string folder;
    private readonly GameWindow window = new(hidden: true);
    private readonly FrameComposer composer;
    private int shots;

    /// <param name="folder">Where the pictures go.</param>
    public Studio(string folder)
    {
        this.folder = folder;
        var cache = new ArtCache(Path.Combine(AppContext.BaseDirectory, "art-cache"));
        cache.Trim();
        composer = new FrameComposer(window.Graphics, cache) { Exact = true };
    }

    /// <summary>The size of window that the pictures show.</summary>
    public Size Size { get; set; } = new(Canvas.Width, Canvas.Height);

    /// <summary>How many draw calls the latest picture took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The current frame. The caller disposes it.</summary>
    public Pixels Capture() => Capture(Size);

    /// <summary>Writes the current frame as NAME.png.</summary>
    public void Shoot(string name)
    {
        using var pixels = Capture();
        var path = PathOf(name);
        pixels.SavePng(path);
        Console.WriteLine($"{path} ({DrawCalls} draw calls)");
    }

    /// <summary>Writes NAME.png, a sheet of frames taken every <paramref name="interval"/> seconds while the host runs on.</summary>
    public void Strip(string name, HeadlessHost host, int frames, float interval, int columns = 3)
    {
        using var sheet = new ContactSheet(columns);
        for (var i = 0; i < frames; i++)
        {
            if (i > 0)
                host.Run(interval);
            AddFrame(sheet, $"{i * interval:0.00} s");
        }

        Save(sheet, name);
    }

    /// <summary>Adds the current frame to a sheet, at the size of one of its columns.</summary>
    public void AddFrame(ContactSheet sheet, string label)
    {
        var width = Math.Min(Size.Width, ContactSheet.Width / sheet.Columns);
        sheet.Add(label, Capture(new Size(width, width * Canvas.Height / Canvas.Width)));
    }

    public void Save(ContactSheet sheet, string name) => sheet.Save(PathOf(name));

    public void Dispose()
    {
        composer.Dispose();
        window.Dispose();
    }

    // Each picture counts as a second, so that a long run gives old textures back as the game would.
    private Pixels Capture(Size size)
    {
        // Exact frames wait for their pictures and are never left out.
        var list = composer.Compose(Engine.Current, size, shots++)!;
        DrawCalls = list.Batches.Length;
        return window.Graphics.Capture(list, size);
    }

    private string PathOf(string name) => Path.Combine(folder, name + ".png");
}
