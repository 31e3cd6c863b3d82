using System.Diagnostics;
using System.Drawing;
using System.Runtime.InteropServices;
using Quelbrin.Platform.Graphics.Rendering;

namespace Quelbrin.Playtest.Windows;

/// <summary>The game's window in another process, found and worked from outside through the X server, as a player works it.</summary>
public sealed class OuterWindow(nint id)
{
    private const int ZPixmap = 2;

    public nint Id => id;

    /// <summary>The visible window that bears the game's title, if there is one yet.</summary>
    public static OuterWindow? Find()
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", "search --onlyvisible --name ^Quelbrin$")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var found = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        return found is [var first, ..] ? new OuterWindow(nint.Parse(first)) : null;
    }

    public Size Size => X11.With(display =>
    {
        _ = X11.XGetGeometry(display, id, out _, out _, out _, out var width, out var height, out _, out _);
        return new Size((int)width, (int)height);
    });

    /// <summary>Gives the window the keyboard.</summary>
    public void Focus() => Xdotool($"windowfocus {id}");

    /// <summary>Clicks a point of the canvas, wherever the letterbox puts it in the window.</summary>
    public void Click(Vector2 point)
    {
        var size = Size;
        var scale = MathF.Min(size.Width / (float)Canvas.Width, size.Height / (float)Canvas.Height);
        var (x, y) = ((int)(size.Width / 2f + point.X * scale), (int)(size.Height / 2f - point.Y * scale));
        Xdotool($"mousemove --window {id} {x} {y} click 1");
    }

    public void Press(string key) => Xdotool($"key {key}");

    /// <summary>Writes what the screen shows of the window as a PNG.</summary>
    /// <returns>Whether it showed anything but black.</returns>
    public bool Shoot(string path) => X11.With(display =>
    {
        var root = X11.XDefaultRootWindow(display);
        _ = X11.XGetGeometry(display, id, out _, out _, out _, out var width, out var height, out _, out _);
        _ = X11.XTranslateCoordinates(display, id, root, 0, 0, out var left, out var top, out _);
        var image = X11.XGetImage(display, root, left, top, width, height, nuint.MaxValue, ZPixmap);
        if (image == 0)
            throw new InvalidOperationException($"The window {id} cannot be photographed.");
        try
        {
            // An XImage of the virtual screen: data at 16, bytes per line at 44; each pixel is blue, green, red and a spare byte.
            var (data, stride) = (Marshal.ReadIntPtr(image, 16), Marshal.ReadInt32(image, 44));
            using var pixels = new Pixels((int)width, (int)height);
            var line = new int[width];
            var lit = false;
            for (var y = 0; y < height; y++)
            {
                Marshal.Copy(data + y * stride, line, 0, line.Length);
                var row = pixels.Row(y);
                for (var x = 0; x < line.Length; x++)
                {
                    var pixel = (uint)line[x];
                    row[x] = 0xFF000000 | (pixel & 0xFF) << 16 | (pixel & 0xFF00) | (pixel >> 16 & 0xFF);
                    lit |= (pixel & 0xFFFFFF) != 0;
                }
            }

            pixels.SavePng(path);
            return lit;
        }
        finally
        {
            _ = X11.XDestroyImage(image);
        }
    });

    private static void Xdotool(string command)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardError = true })!;
        var said = xdotool.StandardError.ReadToEnd();
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {command} failed: {said.Trim()}");
    }
}
