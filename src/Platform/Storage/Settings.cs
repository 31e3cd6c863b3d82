using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Quelbrin.Platform.Storage;

/// <summary>
/// The installation's settings: <c>appsettings.json</c> beside the program, overridden by environment variables
/// (<c>QUELBRIN_ADS__APPKEY</c> for "Ads:AppKey"). Some are secrets, so a value is never logged.
/// </summary>
public static class Settings
{
    private static IConfiguration? values;

    public static string Get(string key, string fallback = "") => values?[key] ?? fallback;

    public static bool GetBool(string key, bool fallback = false) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    /// <param name="overrides">Values that hold over both the file and the environment.</param>
    /// <exception cref="StartupException">The file cannot be read.</exception>
    internal static void Load(string folder, IReadOnlyDictionary<string, string?>? overrides = null)
    {
        string path = Path.Combine(folder, "appsettings.json");
        try
        {
            values = new ConfigurationBuilder()
                .AddJsonFile(path, optional: true)
                .AddEnvironmentVariables("QUELBRIN_")
                .AddInMemoryCollection(overrides)
                .Build();
        }
        catch (Exception fault) when (fault is InvalidDataException || Disk.IsFault(fault))
        {
            // The cause is left out: a parser's message quotes the file.
            throw new StartupException($"Quelbrin cannot read its settings file \"{path}\".");
        }
    }

    private static T Parse<T>(string key, T fallback) where T : IParsable<T>
    {
        if (values?[key] is not { Length: > 0 } text)
            return fallback;
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return value;

        Log.Warn($"The setting {key} is not a valid {typeof(T).Name}; its default is used.");
        return fallback;
    }
}
