using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quelbrin.Platform.Storage;

/// <summary>
/// Saved values by name. A set can be read back at once, and is committed with all the other sets of its frame.
/// A get never fails: a value that is not of the form asked for is set aside and replaced by the backup's, or else counts as absent.
/// </summary>
public sealed class KeyValueStore
{
    private readonly OpenSave save;
    private readonly bool secure;

    internal KeyValueStore(OpenSave save, bool secure)
    {
        this.save = save;
        this.secure = secure;
    }

    private delegate bool Parser<T>(string text, out T value);

    public bool HasKey(string key) => save[Address(key)] is not null;

    public void Delete(string key) => save[Address(key)] = null;

    public string GetString(string key, string fallback = "") => save[Address(key)] ?? fallback;

    public int GetInt(string key, int fallback = 0) => TryGet(key, Parse, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => TryGet(key, ParseFinite, out float value) ? value : fallback;

    public bool GetBool(string key, bool fallback = false) => TryGet(key, Parse, out bool value) ? value : fallback;

    /// <returns>Null when absent.</returns>
    public DateTime? GetDate(string key) => TryGet(key, Parse, out DateTime value) ? value : null;

    /// <param name="isValid">What else must hold of the record for it to count as readable.</param>
    /// <returns>Null when absent.</returns>
    public T? GetJson<T>(string key, JsonTypeInfo<T> form, Predicate<T>? isValid = null) where T : class
    {
        return TryGet(key, ParseJson, out T? record) ? record : null;

        bool ParseJson(string text, out T? value)
        {
            try
            {
                value = JsonSerializer.Deserialize(text, form);
                return value is not null && (isValid is null || isValid(value));
            }
            catch (JsonException)
            {
                value = null;
                return false;
            }
        }
    }

    public void SetString(string key, string value) => save[Address(key)] = value;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetBool(string key, bool value) => SetString(key, value ? "true" : "false");

    /// <summary>Stores a date to the second.</summary>
    public void SetDate(string key, DateTime value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetJson<T>(string key, T value, JsonTypeInfo<T> form) => SetString(key, JsonSerializer.Serialize(value, form));

    /// <summary>For a reader that is about to mend a value itself: keeps a copy of it, and has the player told.</summary>
    public void ReportDamaged(string key) => save.SetAside(Address(key), SaveRepair.Reset);

    private static bool Parse<T>(string text, out T value) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out value);

    private static bool ParseFinite(string text, out float value) => Parse(text, out value) && float.IsFinite(value);

    private StoreKey Address(string key) => new(secure, key);

    private bool TryGet<T>(string key, Parser<T> parse, out T value)
    {
        var address = Address(key);
        while (save[address] is { } text)
        {
            if (parse(text, out value))
                return true;
            save.Replace(address, older => parse(older, out _));
        }

        value = default!;
        return false;
    }
}
