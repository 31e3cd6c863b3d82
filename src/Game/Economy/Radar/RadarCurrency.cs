/*
 * Sells single and tenfold draws for either radar, with useGem choosing the currency, the prices
 * and the tables. On builds the buttons, and Init must follow before the first draw, since it
 * writes the prices and sets the receivers, which are null until then. Each draw checks the purse,
 * pays, draws, and only then hands the result to its receiver.
 */
namespace Quelbrin.Game.Economy.Radar;

/// <summary>The gold or the super radar: one draw or ten. It pays and draws; whoever it reports to grants.</summary>
public sealed class RadarCurrency(bool useGem) : Component
{
    /// <summary>
    /// Rewards in a tenfold scan, the gem radar's chest included.
    /// </summary>
    private const int Draws = 10;

    public Button button_x1 = null!;
    public Button button_x10 = null!;

    private readonly int price_x1 = useGem ? CUtils.PRICE_FIND_RARAR_SUPER_X1 : CUtils.PRICE_FIND_RARAR_GOLD_X1;
    private readonly int price_x10 = useGem ? CUtils.PRICE_FIND_RARAR_SUPER_X10 : CUtils.PRICE_FIND_RARAR_GOLD_X10;
    private Label text_price_x1 = null!;
    private Label text_price_x10 = null!;
    /// <summary>
    /// The bool handed over is useGem, so one receiver can serve both radars and still tell them
    /// apart.
    /// </summary>
    private Action<bool, RewardInformation>? actionReceiveRewards_x1;
    private Action<bool, IReadOnlyList<RewardInformation>>? actionReceiveRewards_x10;

    /// <param name="offers">The room on the panel for the two buttons.</param>
    public static RadarCurrency On(Entity panel, Entity offers, bool useGem)
    {
        var (radar, currency) = (panel.Add(new RadarCurrency(useGem)), useGem ? Icons.Gem : Icons.Coin);
        radar.button_x1 = offers.PaidDraw(Anchor.Left, "SCAN x1", currency, radar.FindRadar_X1, out radar.text_price_x1);
        radar.button_x10 = offers.PaidDraw(Anchor.Right, "SCAN x10", currency, radar.FindRadar_X10, out radar.text_price_x10);
        return radar;
    }

    public void Init(Action<bool, RewardInformation> receiveReward_x1, Action<bool, IReadOnlyList<RewardInformation>> receiveReward_x10)
    {
        (text_price_x1.Text, text_price_x10.Text) = ($"{price_x1}", $"{price_x10}");
        (actionReceiveRewards_x1, actionReceiveRewards_x10) = (receiveReward_x1, receiveReward_x10);
    }

    public bool CanEnough_X1() => Owner.CanPay(Cost(price_x1));

    public bool CanEnough_X10() => Owner.CanPay(Cost(price_x10));

    public void FindRadar_X1()
    {
        // Checked before anything is paid or drawn: a purse that is too small leads only to the
        // prompt.
        if (!CanEnough_X1())
        {
            Refuse();
            return;
        }

        Owner.Pay(Cost(price_x1));
        var reward = useGem ? CUtils.GetRewards_Radar_Super() : CUtils.GetRewards_Radar_Gold();
        if (useGem)
            AnalyticsSystem.UseRadar_Super(isX1: true);
        else
            QuestManager.Instance.QuestOpenRadar();
        actionReceiveRewards_x1?.Invoke(useGem, reward);
    }

    /// <summary>Both radars draw their ten from the super table; for gems, the tenth is always a chest.</summary>
    public void FindRadar_X10()
    {
        if (!CanEnough_X10())
        {
            Refuse();
            return;
        }

        Owner.Pay(Cost(price_x10));
        // Gems give 9 draws plus the chest added below, coins give 10 draws. ToList makes the
        // draws happen once, here; a lazy sequence would draw afresh each time it was read.
        var rewards = Enumerable.Range(0, useGem ? Draws - 1 : Draws).Select(_ => CUtils.GetRewards_Radar_Super()).ToList();
        if (useGem)
        {
            AnalyticsSystem.UseRadar_Super(isX1: false);
            rewards.Add(RewardInformation.InitItem(IDItem.Ruong_1, 1));
        }

        // A tenfold scan counts as one opening towards the quests, not as ten.
        QuestManager.Instance.QuestOpenRadar();
        actionReceiveRewards_x10?.Invoke(useGem, rewards);
    }

    /// <summary>
    /// The check and the payment both build their amount here, so they agree on currency and price.
    /// </summary>
    private RewardInformation Cost(int price) => CUtils.InitRewards(useGem, price);

    private void Refuse() => Prompts.NotEnough(useGem ? IDReward.Gem : IDReward.Coin);
}
