namespace Quelbrin.Platform.Services.Events;

/// <summary>An event of one of the local services.</summary>
/// <param name="Service">"analytics", "attribution" or "social".</param>
public sealed record RecordedEvent(DateTime Time, string Service, string Name, IReadOnlyDictionary<string, object> Values);
