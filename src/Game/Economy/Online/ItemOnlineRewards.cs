/*
 * Builds and runs one card in the row of gifts for time played. A card compares its index with the
 * record that all cards share through Owner: a lower index is claimed, an equal one is waiting or
 * ready, a higher one is still to come. InitRewards must supply the popup before a claim can be
 * made. Timer ticks redraw the current card, while a claim grants the reward, moves the record on
 * and has the popup redraw the whole row.
 */
namespace Quelbrin.Game.Economy.Online;

/// <summary>One gift for time played: locked, counting down, ready or claimed.</summary>
public sealed class ItemOnlineRewards : Component
{
    /// <summary>The gift's place in the day's sequence, from 0.</summary>
    public int index_rewards;
    public IDReward idReward;
    public int quantity;
    public Image icon_lock = null!;
    public Entity receiveReards = null!;
    public Label labelTimer = null!;
    public Label labelQuantity = null!;
    public Button buttonClaim = null!;

    private UIPopupOnlineRewards cachedUIPopup = null!;
    private Image card = null!;
    private Image picture = null!;
    private Image waited = null!;
    private Entity track = null!;
    private Entity shine = null!;

    private static OnlineRewards Record => Owner.Instance.RewardsOnline;

    /// <summary>
    /// CanReceiveOnlineRewards is not told which gift is meant, so the index test is what keeps the
    /// other cards from showing ready along with the current one.
    /// </summary>
    private bool IsReady => index_rewards == Record.index_rewards && CUtils.CanReceiveOnlineRewards();

    public static ItemOnlineRewards Create(ISceneObject parent, int index, RewardInformation reward, Sprite picture)
    {
        var card = parent.Card(196, 372);
        var slot = card.Entity.Add(
            new ItemOnlineRewards { index_rewards = index, idReward = reward.idReward, quantity = reward.Quantity, card = card });
        card.Glow(230, (reward.idReward == IDReward.Gem ? Tone.Violet : Tone.Gold).Bottom.WithAlpha(0.4f)).At(0, 78);
        slot.shine = card.Rays(270, Color.White.WithAlpha(0.7f)).At(0, 78).Entity;
        slot.shine.Area(0, 0).AddParticles(0, InterfaceEffects.Twinkle(150, 150, 6));
        slot.picture = card.Picture(picture, 168).At(0, 82);
        card.Badge($"GIFT {index + 1}", Tone.Red, 104, out _).At(Anchor.Top, 0, -10);
        slot.labelQuantity = card.Title("", 40, 170).At(0, -14);

        slot.waited = card.Bar(168, 40, Tone.Green, out slot.track);
        slot.labelTimer = slot.track.At(0, -68).Title("", 22, 112).At(10, 0);
        slot.icon_lock = slot.track.Picture(Icons.Lock, 40).At(Anchor.Left, -4, 2);
        slot.buttonClaim = card.Button("CLAIM", Tone.Gold, slot.ClaimRewards, width: 168, height: 70).At(Anchor.Bottom, 0, 18);

        slot.receiveReards = card.Area(168, 120).At(Anchor.Bottom, 0, 20);
        slot.receiveReards.Picture(Theme.Piece("round", Tone.Green), 68).At(0, 22).Picture(Icons.Check, 44).At(0, 3);
        slot.receiveReards.Title("CLAIMED", 24, 160).Toned(Tone.Green).At(0, -36);
        return slot;
    }

    public void InitRewards(UIPopupOnlineRewards uiOnlineRewards)
    {
        cachedUIPopup = uiOnlineRewards;
        labelQuantity.Text = $"{quantity}";
        Refresh();
    }

    public void Instance_OnValueChangeTimer(long value)
    {
        // Only the current card's countdown moves with time. The others change through a claim,
        // which redraws them all.
        if (index_rewards == Record.index_rewards)
            Refresh();
    }

    public void ClaimRewards()
    {
        // A claim advances the record's index, so a second press on the same card fails this test
        // and grants nothing.
        if (!IsReady)
            return;
        // The type is checked before anything is granted or saved, so an unsupported reward leaves
        // the record as it was.
        if (idReward is not (IDReward.Coin or IDReward.Gem))
            throw new NotSupportedException($"not supported type {idReward}");

        var reward = RewardInformation.InitCurrency(idReward, quantity);
        Owner.Instance.ReceiveRewards(reward);
        // The record has to move on first, because the redraw that follows reads it.
        StartNextWait();
        cachedUIPopup.InitListItem();
        RootUI.Instance.ShowPopupRewards(reward, isShop: false);
    }

    protected override void OnEnabled() => TimerSystems.Instance.OnValueChangeTimer += Instance_OnValueChangeTimer;

    protected override void OnDisabled() => TimerSystems.Instance.OnValueChangeTimer -= Instance_OnValueChangeTimer;

    private static void StartNextWait()
    {
        // Claiming the last gift leaves the index equal to the count, which makes every card
        // claimed. With five waits it goes from 4 to 5.
        if (++Record.index_rewards < CUtils.MINTUES_ONLINE_REWARDS.Count)
        {
            Record.timeOnlineReward = CUtils.MINTUES_ONLINE_REWARDS[Record.index_rewards];
        }
        else
        {
            World.Find<UIHome>()?.DisableOnlineRewards();
            Record.timeReceiveRewards = TimerSystems.Instance.NextMidnight;
        }

        Owner.Instance.SaveRewardOnline();
    }

    private void Refresh()
    {
        var (isClaimed, isCurrent) = (index_rewards < Record.index_rewards, index_rewards == Record.index_rewards);
        float wholeWait = CUtils.MINTUES_ONLINE_REWARDS[index_rewards];
        var left = isCurrent ? Record.timeOnlineReward : wholeWait;

        card.Sprite = Theme.Piece("card", isClaimed ? Tone.Night : isCurrent ? Tone.Blue : Tone.Dusk);
        picture.Grey = isClaimed;
        shine.SetActive(IsReady);
        track.SetActive(!isClaimed);
        // With a whole wait of 300 and 75 left the bar stands at 0.75. A card whose turn has not
        // come has its whole wait left, so its bar is empty.
        waited.Fill = 1 - left / wholeWait;
        labelTimer.Text = isClaimed ? "" : Countdown.Text(left);
        icon_lock.Sprite = IsReady ? Icons.Named("unlock") : Icons.Lock;
        buttonClaim.Shown(!isClaimed).Interactable = IsReady;
        receiveReards.SetActive(isClaimed);
    }
}
