using System.Text.Json;

namespace Quelbrin.Playtest;

/// <summary>Writes out the public members of any object, as exactly as a save would keep them, so that two can be compared.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new SavedFloatConverter(), new SavedDateConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
