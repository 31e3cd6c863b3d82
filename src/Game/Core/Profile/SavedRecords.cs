using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quelbrin.Game.Core.Profile;

/// <summary>Reads and writes the game's records in the form that <see cref="SaveJson"/> gives them.</summary>
public static class SavedRecords
{
    /// <inheritdoc cref="KeyValueStore.GetJson"/>
    public static T? GetJson<T>(this KeyValueStore store, string key, Predicate<T>? isValid = null) where T : class =>
        store.GetJson(key, FormOf<T>(), isValid);

    public static void SetJson<T>(this KeyValueStore store, string key, T value) => store.SetJson(key, value, FormOf<T>());

    /// <summary>
    /// Puts each form of <see cref="SaveJson"/> to use once on a worker, ahead of the profile's loading: the first use of a form
    /// costs more than all the reading that follows, and it is the same work on any thread.
    /// </summary>
    public static Task Prepare() => Task.Run(() =>
    {
        foreach (var listed in typeof(SaveJson).GetCustomAttributesData().Where(data => data.AttributeType == typeof(JsonSerializableAttribute)))
        {
            var form = SaveJson.Default.GetTypeInfo((Type)listed.ConstructorArguments[0].Value!)!;
            JsonSerializer.Deserialize(Smallest(form), form);
        }
    });

    /// <summary>A document that the form reads without a fault, and that reaches the members of what it holds.</summary>
    private static string Smallest(JsonTypeInfo form) => form.Kind switch
    {
        JsonTypeInfoKind.Object => "{}",
        JsonTypeInfoKind.Enumerable when SaveJson.Default.GetTypeInfo(form.ElementType!) is { Kind: JsonTypeInfoKind.Object } => "[{}]",
        _ => "[]",
    };

    private static JsonTypeInfo<T> FormOf<T>() => SaveJson.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new InvalidOperationException($"{typeof(T)} is not listed in {nameof(SaveJson)}.");
}
