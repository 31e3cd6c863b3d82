/*
 * Reduces the profile to one dictionary of named amounts, counted before and after an action, so
 * that the whole difference can be compared with a list of rewards.
 */
namespace Quelbrin.Game.Tests.Economy.Offers;

/// <summary>Measures what an action adds to the profile.</summary>
internal static class Holdings
{
    public static ProductItems Offer(string suffix) => EventManager.GetProductIAP(ProductItems.IdPrefix + suffix)!;

    /// <summary>Asserts that the action adds these rewards, and changes no other currency, item or hero.</summary>
    public static void AssertGains(Action action, params IEnumerable<RewardInformation> expected)
    {
        // Must be counted before the action runs. Both counts hold the same keys, so the lookup by
        // key finds an entry each time.
        var before = Count();
        action();
        var gains = Count().Where(entry => entry.Value != before[entry.Key]).Select(entry => (entry.Key, entry.Value - before[entry.Key]));
        // Sorting both sides makes the order of rewards irrelevant. A quantity of 0 is expected as
        // a gain of 1, and a loss shows up as a negative gain and fails. Two rewards of one kind
        // would not match their single summed gain.
        Assert.Equal(expected.Select(reward => (KeyOf(reward), Math.Max(1, reward.Quantity))).Order(), gains.Order());
    }

    private static string KeyOf(RewardInformation reward) => reward.idReward switch
    {
        IDReward.Item => $"{reward.idItem}",
        IDReward.Character => $"{reward.idCharacter}",
        var currency => $"{currency}",
    };

    /// <summary>
    /// ToDictionary throws on a repeated key, so currency, item and hero names must all differ.
    /// </summary>
    private static Dictionary<string, int> Count() => new (string, int)[] { ("Coin", Owner.Coin), ("Gem", Owner.Gem) }
        .Concat(Enum.GetValues<IDItem>().Select(item => ($"{item}", Owner.GetQuantityItems(item))))
        .Concat(Enum.GetValues<IDCharacter>().Select(hero => ($"{hero}", Owner.ExitsHero(hero) ? 1 : 0)))
        .ToDictionary();
}
