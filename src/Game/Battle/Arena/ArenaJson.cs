using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quelbrin.Game.Battle.Arena;

[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    RespectRequiredConstructorParameters = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ArenaDefinition))]
internal sealed partial class ArenaJson : JsonSerializerContext;
