using System.Diagnostics;

namespace Quelbrin.Desktop.Tests;

/// <summary>Works the real mouse and keyboard from outside the game.</summary>
public static class Xdotool
{
    /// <summary>Finds the game's window, which the rest of a command calls %1.</summary>
    public const string Window = "search --onlyvisible --name ^Quelbrin$";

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
