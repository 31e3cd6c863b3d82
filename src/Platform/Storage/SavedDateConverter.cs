/*
 * Writes dates as invariant-culture text and parses them back the same way, so a save reads alike
 * whatever the system's language.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quelbrin.Platform.Storage;

/// <summary>A date inside a saved record, to the second: 12/20/2026 06:28:41.</summary>
public sealed class SavedDateConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        DateTime.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var value) ? value : throw new JsonException();

    /// <summary>
    /// Fractions of a second and the Kind are not written, so a date reads back as Unspecified.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
}
