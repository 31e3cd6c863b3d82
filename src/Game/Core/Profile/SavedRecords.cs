using System.Text.Json.Serialization.Metadata;

namespace Quelbrin.Game.Core.Profile;

/// <summary>Reads and writes the game's records in the form that <see cref="SaveJson"/> gives them.</summary>
public static class SavedRecords
{
    /// <inheritdoc cref="KeyValueStore.GetJson"/>
    public static T? GetJson<T>(this KeyValueStore store, string key, Predicate<T>? isValid = null) where T : class =>
        store.GetJson(key, FormOf<T>(), isValid);

    public static void SetJson<T>(this KeyValueStore store, string key, T value) => store.SetJson(key, value, FormOf<T>());

    private static JsonTypeInfo<T> FormOf<T>() => SaveJson.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new InvalidOperationException($"{typeof(T)} is not listed in {nameof(SaveJson)}.");
}
