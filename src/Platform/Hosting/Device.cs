namespace Quelbrin.Platform.Hosting;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Engine.Current.Options.LocalTime();

    public static string ApplicationName => Engine.Current.Options.ApplicationName;

    public static bool IsOnline => Engine.Current.Options.IsOnline();

    /// <summary>The cap on frames a second where the display gives none.</summary>
    public static int TargetFrameRate
    {
        get => Engine.Current.TargetFrameRate;
        set => Engine.Current.TargetFrameRate = value;
    }

    public static bool KeepsScreenAwake
    {
        get => Engine.Current.KeepsScreenAwake;
        set => Engine.Current.KeepsScreenAwake = value;
    }

    /// <summary>Asks the host to close once this frame is done.</summary>
    public static void Quit() => Engine.Current.QuitRequested = true;

    /// <summary>Opens a page in the browser. Anything but an http or https address is refused.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Engine.Current.Options.OpenAddress(uri);
        else
            Log.Warn("Refused to open an address that is not http or https.");
    }
}
