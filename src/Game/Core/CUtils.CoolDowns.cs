/*
 * Answers whether a timed offer is open by comparing the times and counters kept on Owner with the
 * caps in the constants and the clock of TimerSystems. These checks only read: none of them counts
 * a use or starts a pause.
 */
namespace Quelbrin.Game.Core;

// Whether each timed offer is available now.
public static partial class CUtils
{
    /// <summary>
    /// Both conditions must hold, so at a count of 10 the answer stays false even after the time
    /// has come, until the count changes.
    /// </summary>
    public static bool CanShowAdsRada() =>
        Owner.Instance.CountShowAdsRada != MAX_COUNT_SHOW_ADS_RADA && HasCome(Owner.Instance.NextTimeAdsRada);

    public static bool CanTurnLuckyWheel() =>
        Owner.Instance.CountTurnLuckyWheel != MAX_COUNT_TURN_LUCKY_WHEEL && HasCome(Owner.Instance.NextTimeTurnLuckyWheel);

    public static bool CanShowAdsShopCoin() => Owner.Instance.CanShowAdsCoin();

    public static bool CanShowAdsGem() => HasCome(Owner.Instance.NextTimeAdsShopGem);

    public static bool CanShowAds_BuffStroger_25() => HasCome(Owner.Instance.NextTimeAds_BuffStronger_25);

    /// <summary>
    /// Here either condition is enough: with a count of 0 to 2 the time is ignored, and from 3 on
    /// it alone decides.
    /// </summary>
    public static bool CanShowAds_BuffStronger_50() =>
        Owner.Instance.CounterAds_BuffStronger_50 < MAX_COUNT_ADS_BUFF_STRONGER_50 || HasCome(Owner.Instance.NextTimeAds_BuffStronger_50);

    public static bool CanReceiveOnlineRewards() => Owner.Instance.RewardsOnline.timeOnlineReward <= 0;

    /// <summary>
    /// The exact moment counts as come.
    /// </summary>
    private static bool HasCome(DateTime time) => time <= TimerSystems.Instance.now;
}
