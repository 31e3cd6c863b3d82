using System.Text.Json.Serialization;

namespace Quelbrin.Platform.Services;

/// <summary>What the local services keep in the data folder. The two kinds of number are those of an event's values.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, Converters = [typeof(SavedDateConverter)])]
[JsonSerializable(typeof(List<Notification>))]
[JsonSerializable(typeof(List<LeaderboardScore>))]
[JsonSerializable(typeof(RecordedEvent))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
internal sealed partial class ServiceJson : JsonSerializerContext;
