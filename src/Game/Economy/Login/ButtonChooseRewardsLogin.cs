/*
 * Builds and drives one card of the login calendar. Create lays out the parts once, and InitData
 * can be run repeatedly to give the card a reward, a day and a claim callback. SetState switches
 * look and state together: Claim reads the button and IsClaimed reads the tick. The card grants
 * nothing itself; it hands its reward and itself to the callback, and PopupRewardsLoginBox answers
 * with ReceivedRewards.
 */
namespace Quelbrin.Game.Economy.Login;

/// <summary>One day of the login calendar: still to come, claimable or claimed.</summary>
public sealed class ButtonChooseRewardsLogin : Component
{
    private const float Width = 114;
    private const float Height = 130;

    public Button buttonSelect = null!;
    public Image iconRewards = null!;
    public Label textQuantity = null!;
    public Label textDays = null!;
    public Image image_day = null!;
    public Entity tickObject = null!;
    public Entity bgReceivedRewards = null!;
    public Entity activeRewardsBorder = null!;

    private Action<RewardInformation, ButtonChooseRewardsLogin>? receiveRewards;

    public RewardInformation Reward { get; private set; }

    /// <summary>
    /// The tick is the card's only record of a claim, and the popup searches by it, so change it
    /// through SetState alone.
    /// </summary>
    public bool IsClaimed => tickObject.ActiveSelf;

    /// <param name="isSpecial">The last day of a week has a brighter card.</param>
    public static ButtonChooseRewardsLogin Create(ISceneObject parent, bool isSpecial)
    {
        var button = parent.Tappable(Width, Height);
        var (cell, face) = (button.Entity.Add<ButtonChooseRewardsLogin>(), button.Face!);
        (cell.buttonSelect, button.GreysOut, button.Clicked) = (button, false, cell.Claim);
        face.Cover(Theme.Piece("card", isSpecial ? Tone.Violet : Tone.Dusk));
        cell.activeRewardsBorder = face.Cover(Theme.Piece("card", Tone.Gold)).Entity;
        cell.activeRewardsBorder.Rays(150, Color.White.WithAlpha(0.6f)).At(0, -8);
        cell.activeRewardsBorder.Selection().Shown().Pulsing(1.04f, 0.5f);
        cell.bgReceivedRewards = face.Cover(Theme.Piece("card", Tone.Night)).Entity;
        cell.iconRewards = face.Picture(null, 72).At(0, -8);
        cell.textQuantity = face.Title("", 24, Width - 20).At(Anchor.Bottom, 0, 8);
        cell.image_day = face.Badge("", Tone.Night, Width - 22, out cell.textDays).At(Anchor.Top, 0, 3).Get<Image>();
        cell.tickObject = face.Picture(Theme.Piece("round", Tone.Green), 40).At(30, -16).Entity;
        cell.tickObject.Picture(Icons.Check, 26).At(0, 2);
        return cell;
    }

    /// <param name="days">The cell's day of the cycle, from 0.</param>
    public void InitData(RewardInformation reward, int days, Action<RewardInformation, ButtonChooseRewardsLogin> receiveRewards)
    {
        (Reward, this.receiveRewards) = (reward, receiveRewards);
        var isHero = reward.idReward == IDReward.Character;
        iconRewards.Sprite = CUtils.GetSpriteRewards(reward);
        iconRewards.SetNativeSize().Scaled(isHero ? 0.9f : 1).At(0, isHero ? -9 : -5);
        if (reward.idReward == IDReward.Item)
            CUtils.ScaleIconItem(iconRewards, reward.idItem);
        textQuantity.Text = isHero ? "" : $"{reward.Quantity}";
        textDays.Text = $"Day {days + 1}";

        // With NextDay at 9, days 0 to 8 are claimed, day 9 is claimable if a claim is allowed,
        // and the rest are still to come. After the 28th claim NextDay is 0 again and no day
        // counts as claimed here; the popup marks a completed cycle itself.
        var next = PopupRewardsLoginBox.NextDay;
        if (days == next && Owner.CanReceiveRewardLogin)
            CanReceiveRewards();
        else
            SetState(isClaimable: false, isClaimed: days < next);
    }

    public void SetSpriteDay(Sprite sprite) => image_day.Sprite = sprite;

    /// <summary>Does nothing unless this is the claimable day.</summary>
    public void Claim()
    {
        // The popup's CLAIM button calls this without a tap on the card, so the button's state has
        // to be tested here.
        if (buttonSelect.Interactable)
            receiveRewards?.Invoke(Reward, this);
    }

    public void CanReceiveRewards() => SetState(isClaimable: true, isClaimed: false);

    public void ReceivedRewards() => SetState(isClaimable: false, isClaimed: true);

    /// <summary>
    /// Both flags false means a day still to come; no caller passes both as true. Each part is set
    /// in both directions, because the same card is refreshed in place.
    /// </summary>
    private void SetState(bool isClaimable, bool isClaimed)
    {
        buttonSelect.Interactable = isClaimable;
        activeRewardsBorder.SetActive(isClaimable);
        tickObject.SetActive(isClaimed);
        bgReceivedRewards.SetActive(isClaimed);
        iconRewards.Grey = isClaimed;
        iconRewards.Entity.Opacity = textQuantity.Entity.Opacity = isClaimed ? 0.6f : 1;
    }
}
