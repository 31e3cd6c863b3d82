namespace Quelbrin.Game.Core.Rewards;

/// <summary>
/// One reward or one cost. <paramref name="idReward"/> says which fields count: coins and gems count the quantity, an item counts
/// <paramref name="idItem"/> and the quantity, a hero counts <paramref name="idCharacter"/> only.
/// </summary>
public record struct RewardInformation(IDReward idReward, IDItem idItem, IDCharacter idCharacter, int Quantity, int bounus)
{
    public static RewardInformation InitCurrency(IDReward kind, int quantity) => new() { idReward = kind, Quantity = quantity };

    public static RewardInformation Coins(int quantity) => InitCurrency(IDReward.Coin, quantity);

    public static RewardInformation Gems(int quantity) => InitCurrency(IDReward.Gem, quantity);

    public static RewardInformation InitCharater(IDCharacter character) => new() { idReward = IDReward.Character, idCharacter = character };

    public static RewardInformation InitItem(IDItem item, int quantity) =>
        new() { idReward = IDReward.Item, idItem = item, Quantity = quantity };

    /// <summary>The same reward in another quantity.</summary>
    public static RewardInformation InitReward(RewardInformation reward, int quantity) => reward with { Quantity = quantity };
}
