/*
 * Turns the words of a table cell into ranks, items and rewards, and throws for whatever it does
 * not know. ParseReward splits a cell at its spaces and chooses by the number of parts. "Hero" is
 * tested first, so that "Hero Toten" is not taken for a kind with a quantity. In "Gem 150 +15" the
 * plus is cut off and 15 becomes the bonus.
 */
namespace Quelbrin.Game.Core.Catalog;

/// <summary>Parsers of table cells. Unlike enumeration names, these texts are case-sensitive.</summary>
public static class DataHelper
{
    /// <summary>
    /// The name is checked first because Enum.Parse would also accept a number such as "2".
    /// </summary>
    public static IDRank GetRank(string? text) => text switch
    {
        null or "" => throw new FormatException("empty rank"),
        _ when Enum.IsDefined(typeof(IDRank), text) => Enum.Parse<IDRank>(text),
        _ => throw new NotSupportedException($"not supported rank {text}"),
    };

    /// <summary>
    /// The beans and buffs have names of their own in the tables; the others are spelled as in
    /// IDItem.
    /// </summary>
    public static IDItem GetIdItem(string? text) => text switch
    {
        null or "" => throw new FormatException("not empty item"),
        "HP_0" => IDItem.BeanHeath,
        "HP_1" => IDItem.BeanHealth_1,
        "MP_0" => IDItem.BeanEnergy,
        "MP_1" => IDItem.BeanEnegry_1,
        "BeanSpecial_0" => IDItem.BeanSpecial,
        "BeanSpecial_1" => IDItem.BeanSpecial_1,
        "Buff_25" => IDItem.Buff_Stronger_25,
        "Buff_50" => IDItem.Buff_Stronger_50,
        "Buff_80" => IDItem.Buff_Stronger_80,
        "Ngoc_1" or "Ngoc_2" or "Ngoc_3" or "Ngoc_4" or "Ngoc_5" or "Ngoc_6" or "Ngoc_7" => Enum.Parse<IDItem>(text),
        "Ruong_1" or "Ruong_2" or "Ruong_3" or "Ruong_4" => Enum.Parse<IDItem>(text),
        _ => throw new NotSupportedException($"not support item {text}"),
    };

    /// <summary>
    /// Whatever is not a currency must be an item, so a misspelt "Gem" fails in GetIdItem.
    /// </summary>
    public static RewardInformation GetRewardsData(string reward, int quantity) => reward switch
    {
        "Gem" => RewardInformation.InitCurrency(IDReward.Gem, quantity),
        "Coin" => RewardInformation.InitCurrency(IDReward.Coin, quantity),
        _ => RewardInformation.InitItem(GetIdItem(reward), quantity),
    };

    /// <summary>Reads "Coin 500", "HP_0 3", "Gem 150 +15" (with a bonus) or "Hero Toten".</summary>
    public static RewardInformation ParseReward(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["Hero", var hero] => RewardInformation.InitCharater(GameHelper.ParseEnum<IDCharacter>(hero)),
        [var kind, var quantity] => GetRewardsData(kind, Quantity(quantity)),
        [var kind, var quantity, ['+', .. var bonus]] => GetRewardsData(kind, Quantity(quantity)) with { bounus = Quantity(bonus) },
        _ => throw new FormatException($"\"{text}\" is not a reward"),
    };

    /// <summary>
    /// Rejects zero, negative numbers, and any too large for an int.
    /// </summary>
    private static int Quantity(string text) =>
        int.TryParse(text, out var quantity) && quantity > 0 ? quantity : throw new FormatException($"\"{text}\" is not a quantity");
}
