using System.Reflection;

namespace Quelbrin.Playtest;

/// <summary>
/// The profile as the running game holds it, field by field, without a look at the save. A field that is added to
/// <see cref="Owner"/> is compared from then on, so one that nobody saves shows as a difference after a restart.
/// </summary>
public sealed class ProfileSnapshot(Dictionary<string, string> values)
{
    /// <summary>Not saved by design, or worked out from the rest.</summary>
    private static readonly string[] Unsaved =
    [
        nameof(Owner.Mode), nameof(Owner.dataHero), nameof(Owner.CountShowAdsFull), nameof(Owner.completeLoginCycle),
        nameof(Owner.canShowFreeCoinAdsMap), nameof(Owner.can_x2_free_coin_ads_map), "dictHeroes", "items",
    ];

    private static readonly FieldInfo[] Fields = Array.FindAll(
        typeof(Owner).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic),
        member => !Unsaved.Contains(member.Name));

    /// <summary>Each field's JSON by its name.</summary>
    public IReadOnlyDictionary<string, string> Values => values;

    public static ProfileSnapshot Take() => new(new(Fields.ToDictionary(member => member.Name, JsonOf))
    {
        [nameof(QuestManager.dailyQuest)] = Json.Write(QuestManager.Instance.dailyQuest),
    });

    /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
    public static ProfileSnapshot Parse(string line) => new(line.Split('\t').Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]));

    /// <summary>One line for each field that is not the same in <paramref name="later"/>.</summary>
    public List<string> Differences(ProfileSnapshot later, Predicate<string>? ignoring = null) =>
    [
        .. values.Where(entry => entry.Value != later.Values[entry.Key] && ignoring?.Invoke(entry.Key) != true)
            .Select(entry => $"{entry.Key} was {entry.Value} and is {later.Values[entry.Key]}"),
    ];

    /// <summary>All of it on one line.</summary>
    public override string ToString() => string.Join('\t', values.Select(entry => $"{entry.Key}\t{entry.Value}"));

    private static string JsonOf(FieldInfo member) => Json.Write(member.GetValue(Owner.Instance));
}
