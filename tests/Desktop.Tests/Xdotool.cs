using System.Diagnostics;

namespace Quelbrin.Desktop.Tests;

/// <summary>Works the real mouse and keyboard from outside the game.</summary>
public static class Xdotool
{
    /// <summary>Finds the game's window, which the rest of a command calls %1.</summary>
    public const string Window = "search --onlyvisible --name ^Quelbrin$";

    /// <summary>A point of the canvas as "x y" in a window of the canvas's own size.</summary>
    public static string PixelOf(Vector2 point) => $"{Canvas.Width / 2 + (int)point.X} {Canvas.Height / 2 - (int)point.Y}";

    /// <summary>Carries out a command, and returns what it printed.</summary>
    public static string Run(string command)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
        return output;
    }

    /// <summary>Runs the game while a command is carried out, and a few frames more.</summary>
    public static void Do(this DesktopHost host, string command)
    {
        using var xdotool = Process.Start("xdotool", command);
        while (!xdotool.HasExited)
            host.RunFrame();
        Assert.Equal(0, xdotool.ExitCode);
        for (var frame = 0; frame < 6; frame++)
            host.RunFrame();
    }
}
