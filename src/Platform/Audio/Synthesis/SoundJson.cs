using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>The form of the files in content/audio. A misspelt field is an error, not a silent default.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(Recipe))]
[JsonSerializable(typeof(Score))]
[JsonSerializable(typeof(Dictionary<string, Layer[]>), TypeInfoPropertyName = "Instruments")]
internal sealed partial class SoundJson : JsonSerializerContext;
