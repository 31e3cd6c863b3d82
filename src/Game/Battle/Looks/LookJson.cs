using System.Text.Json.Serialization;

namespace Quelbrin.Game.Battle.Looks;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(Dictionary<IDCharacter, LookRow>), TypeInfoPropertyName = "Rows")]
internal sealed partial class LookJson : JsonSerializerContext;
