using System.Text.Json.Serialization;

namespace Quelbrin.Game.Core.Profile;

/// <summary>
/// Every record and list that the game saves: public properties, then public fields, under their declared names, with enumerations
/// as numbers. Reading skips unknown names and leaves missing members as they were created.
/// </summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    RespectNullableAnnotations = true,
    Converters = [typeof(SavedFloatConverter), typeof(SavedDateConverter)])]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(List<IDItem>))]
[JsonSerializable(typeof(List<ItemData>))]
[JsonSerializable(typeof(List<CharacterData>))]
[JsonSerializable(typeof(List<StarStage>))]
[JsonSerializable(typeof(List<Quest>))]
[JsonSerializable(typeof(ZoneSelect))]
[JsonSerializable(typeof(ToZone))]
[JsonSerializable(typeof(TownerInfo))]
[JsonSerializable(typeof(OnlineRewards))]
[JsonSerializable(typeof(ShowPackDiscount))]
internal sealed partial class SaveJson : JsonSerializerContext;
