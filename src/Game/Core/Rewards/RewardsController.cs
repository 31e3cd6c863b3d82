using static Quelbrin.Game.Core.Rewards.IDItem;
using static Quelbrin.Game.Core.Rewards.RewardInformation;

namespace Quelbrin.Game.Core.Rewards;

/// <summary>Draws what battles and the map's free-coin offer pay. It grants nothing itself.</summary>
public static class RewardsController
{
    private const float ReplayShare = 0.3f;
    private const float FactorBeyondTheTable = 0.4f;

    // By level / 10, so a zone's last stage already pays at the next zone's rate.
    private static readonly float[] CoinFactors = [0.1f, 0.15f, 0.2f, 0.25f, 0.35f, 0.4f, 0.45f, 0.5f, 0.55f, 0.6f, 0.7f, 0.85f, 1f];

    // One line to a zone: the bonuses of its fifth and tenth stage.
    private static readonly RewardInformation[] BossBonuses =
    [
        InitItem(BeanHeath, 1), InitItem(BeanHeath, 2),
        InitItem(BeanEnergy, 2), InitItem(BeanSpecial, 1),
        InitItem(BeanSpecial, 2), InitItem(Ruong_1, 1),
        InitItem(BeanHeath, 3), InitItem(BeanEnergy, 4),
        InitItem(BeanSpecial, 3), Coins(400),
        Gems(10), InitItem(Ruong_1, 1),
        Coins(500), Gems(20),
        Coins(600), InitItem(Ruong_1, 1),
        Gems(30), InitItem(Ruong_2, 1),
        Gems(35), InitItem(Ruong_2, 1),
        Gems(35), Coins(1200),
        Gems(36), Coins(1201),
        Gems(37), Coins(1202),
    ];

    /// <summary>Whether the selected stage has been won before on the current difficulty.</summary>
    private static bool IsStarred
    {
        get
        {
            var (stars, stage) = (Owner.BestStar[Owner.SelectZone.current_zone], Owner.SelectZone.current_stage);
            return stage < stars.TotalStage && stars.GetStarMode(EventManager.idMode, stage) > 0;
        }
    }

    /// <summary>
    /// The rewards for winning the selected stage: one draw, and a bonus for the first win over a boss. Call it before the win's stars
    /// are recorded, or a first win counts as a replay. The stars themselves change nothing.
    /// </summary>
    public static List<RewardInformation> GetRewardsBattle(int total_star)
    {
        var level = Owner.SelectZone.current_zone * ZoneData.Stages + Owner.SelectZone.current_stage + 1;
        List<RewardInformation> rewards = [GenerateRewardsBattle(level)];
        if (level % 5 == 0 && level / 5 <= BossBonuses.Length && !IsStarred)
            rewards.Add(BossBonuses[level / 5 - 1]);
        return rewards;
    }

    /// <param name="level">The stage's number through all zones, from 1.</param>
    public static RewardInformation GenerateRewardsBattle(int level)
    {
        var coins = Coins(GetCointBattle(level));
        if (IsStarred)
            return coins;

        var few = Either(1, 3);
        return GameHelper.Draw(
            (60, coins), (10, Gems(few)), (10, InitItem(BeanHeath, few)), (10, InitItem(BeanEnergy, few)),
            (8, InitItem(BeanSpecial, 1)), (2, InitItem(Ruong_1, 1)));
    }

    /// <summary>The coins of a level on the current difficulty. Single precision is on purpose: it decides the halves.</summary>
    public static int GetCointBattle(int level)
    {
        var basis = EventManager.idMode switch
        {
            IDMode.Easy => 40,
            IDMode.Medium => 45,
            IDMode.Hard => 55,
            var mode => throw new NotSupportedException($"not supported type mode {mode}"),
        };
        var factor = level / 10 < CoinFactors.Length ? CoinFactors[level / 10] : FactorBeyondTheTable;
        var coins = Round(basis + basis * (level - 1) * factor);
        return IsStarred ? Round(coins * ReplayShare) : coins;
    }

    /// <summary>The gems for one boss of Endless mode.</summary>
    public static int GemKillEnemy_ModeEnless() => GameHelper.Draw((60, 1), (30, 2), (10, 3));

    /// <summary>Draws the map's free coins, and notes in the profile whether a video may double them.</summary>
    public static int GetFreeCoin_Ads_Map()
    {
        var (low, high, doubling) = GameHelper.Draw((50, (100, 150, 50)), (30, (150, 200, 30)), (15, (200, 250, 15)), (5, (300, 300, 5)));
        var coins = Either(low, high);
        var canDouble = GameHelper.Draw((doubling, true), (100 - doubling, false));
        Owner.Instance.can_x2_free_coin_ads_map = canDouble;
        Log.Info(canDouble ? "[Free Coin] Can receive x2" : "[Free Coin] Not Can receive x2");
        return coins;
    }

    private static int Either(int smaller, int larger) => Rng.Range(0, 2) == 1 ? larger : smaller;

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);
}
