using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quelbrin.Platform.Storage;

/// <summary>A float inside a saved record: finite, and always written with a fraction or an exponent.</summary>
public sealed class SavedFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TryGetSingle(out float value) && float.IsFinite(value) ? value : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}
