using System.Diagnostics;
using static SDL.SDL3;

namespace Quelbrin.Desktop.Tests;

/// <summary>A display of the tests' own, so that their clicks never land on anybody's desktop.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;

    public VirtualScreen()
    {
        // Once for the programs that the tests start, and once for the native code in this process.
        var display = ":" + server.StandardOutput.ReadLine();
        Environment.SetEnvironmentVariable("DISPLAY", display);
        SDL_setenv_unsafe("DISPLAY", display, overwrite: 1);

        // Nor do they use anybody's speakers. A test that listens asks for a driver of its own.
        SDL_setenv_unsafe("SDL_AUDIO_DRIVER", "none", overwrite: 1);
    }

    public void Dispose()
    {
        // Asked to end rather than killed, so that it clears its socket away.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
    }
}
