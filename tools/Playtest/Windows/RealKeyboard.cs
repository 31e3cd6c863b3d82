using System.Diagnostics;

namespace Quelbrin.Playtest.Windows;

/// <summary>Presses keys through the X server. One xdotool stays running: one for each key is too slow for a fight.</summary>
public sealed class RealKeyboard : IDisposable
{
    private readonly Process xdotool = Process.Start(new ProcessStartInfo("xdotool", "-") { RedirectStandardInput = true })!;

    public void Send(InputEvent input)
    {
        var name = input.Key switch
        {
            Key.Left or Key.Right or Key.Up or Key.Down or Key.Escape => $"{input.Key}",
            >= Key.D1 and <= Key.D5 => $"{input.Key - Key.D1 + 1}",
            _ => $"{input.Key}".ToLowerInvariant(),
        };
        xdotool.StandardInput.WriteLine($"{(input.Kind == InputKind.KeyDown ? "keydown" : "keyup")} --delay 0 {name}");
    }

    public void Dispose()
    {
        xdotool.StandardInput.Close();
        xdotool.WaitForExit();
        xdotool.Dispose();
    }
}
