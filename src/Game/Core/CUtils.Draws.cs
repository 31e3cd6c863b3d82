/*
 * Holds the weighted tables behind the radars, the lucky wheel and the chests, and draws from
 * them. Each radar method passes its own table to GameHelper.Draw and returns a reward, while the
 * chest methods first get their table from ChestOdds and return a bare item id. The InitRewards
 * overloads build a single reward from given values, with no chance involved.
 */
using static Quelbrin.Game.Core.Rewards.IDItem;
using static Quelbrin.Game.Core.Rewards.RewardInformation;

namespace Quelbrin.Game.Core;

// What the radars find, the wheel gives and what the chests hold. The weights of each table are per cent.
public static partial class CUtils
{
    /// <summary>
    /// The weights add up to 100: 51 for coins, 30 for energy and health beans, 10 for gems and 9
    /// for a special bean. Coins average 0.25 × 50 + 0.16 × 100 + 0.10 × 300 = 58.5 a draw, against
    /// a price of 100.
    /// </summary>
    public static readonly (float Weight, RewardInformation Outcome)[] RadarNormalOdds =
    [
        (25, Coins(50)), (16, Coins(100)), (10, Coins(300)),
        (15, InitItem(BeanEnergy, 1)), (15, InitItem(BeanHeath, 1)),
        (6, Gems(2)), (4, Gems(5)),
        (9, InitItem(BeanSpecial, 1)),
    ];

    /// <summary>
    /// Compared with the normal radar, 4 of the 100 go to a Ruong_1 chest, taken from coins (48)
    /// and the special bean (8).
    /// </summary>
    public static readonly (float Weight, RewardInformation Outcome)[] RadarGoldOdds =
    [
        (25, Coins(100)), (15, Coins(200)), (8, Coins(400)),
        (15, InitItem(BeanEnergy, 1)), (15, InitItem(BeanHeath, 1)),
        (6, Gems(4)), (4, Gems(7)),
        (8, InitItem(BeanSpecial, 1)), (4, InitItem(Ruong_1, 1)),
    ];

    /// <summary>
    /// This draw is paid in gems and gives back 0.09 × 10 + 0.04 × 15 = 1.5 of them on average,
    /// against a price of 5 for one draw.
    /// </summary>
    public static readonly (float Weight, RewardInformation Outcome)[] RadarSuperOdds =
    [
        (22, Coins(200)), (12, Coins(350)), (8, Coins(700)),
        (15, InitItem(BeanEnergy, 3)), (15, InitItem(BeanHeath, 3)),
        (9, Gems(10)), (4, Gems(15)),
        (9, InitItem(BeanSpecial, 2)), (6, InitItem(Ruong_1, 1)),
    ];

    /// <summary>In the order of the wheel's segments.</summary>
    public static readonly (float Weight, RewardInformation Outcome)[] LuckyWheelOdds =
    [
        (35, Coins(50)), (7, Coins(300)),
        (15, InitItem(BeanHeath, 1)), (15, InitItem(BeanEnergy, 1)), (10, InitItem(BeanSpecial, 1)),
        (7, InitItem(BeanHeath, 3)), (7, InitItem(BeanEnergy, 3)), (4, InitItem(BeanSpecial, 5)),
    ];

    /// <summary>
    /// The flag only picks the currency: true gives gems, false gives coins.
    /// </summary>
    public static RewardInformation InitRewards(bool isGem, int quantity) => isGem ? Gems(quantity) : Coins(quantity);

    public static RewardInformation InitRewards(IDItem item, int quantity) => InitItem(item, quantity);

    public static RewardInformation GetRewards_Radar_Normal() => GameHelper.Draw(RadarNormalOdds);

    public static RewardInformation GetRewards_Radar_Gold() => GameHelper.Draw(RadarGoldOdds);

    public static RewardInformation GetRewards_Radar_Super() => GameHelper.Draw(RadarSuperOdds);

    /// <summary>
    /// Builds a new array on each call, and throws for any item that is not one of the four chests.
    /// Ngoc_7 comes from Ruong_1 at 5 per cent and from Ruong_4 every time, but never from Ruong_2
    /// or Ruong_3.
    /// </summary>
    public static (float Weight, IDItem Outcome)[] ChestOdds(IDItem chest) => chest switch
    {
        Ruong_1 => [(25, Ngoc_1), (20, Ngoc_2), (15, Ngoc_3), (15, Ngoc_4), (10, Ngoc_5), (10, Ngoc_6), (5, Ngoc_7)],
        Ruong_2 => [(25, Ngoc_1), (25, Ngoc_2), (25, Ngoc_3), (25, Ngoc_4)],
        Ruong_3 => [(40, Ngoc_4), (20, Ngoc_5), (40, Ngoc_6)],
        Ruong_4 => [(100, Ngoc_7)],
        _ => throw new NotSupportedException($"not supported type {chest}"),
    };

    public static IDItem GetItem_Ruong_1() => GameHelper.Draw(ChestOdds(Ruong_1));

    public static IDItem GetItem_Ruong_2() => GameHelper.Draw(ChestOdds(Ruong_2));

    public static IDItem GetItem_Ruong_3() => GameHelper.Draw(ChestOdds(Ruong_3));

    public static IDItem GetItem_Ruong_4() => GameHelper.Draw(ChestOdds(Ruong_4));
}
