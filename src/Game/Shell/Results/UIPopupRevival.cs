/*
 * Asks whether to revive a fallen party, for a video, coins or gems. Show sets the prices and
 * stores the two callbacks, and every answer goes through Answer, which clears both before it runs
 * one. Closing the popup also ends in Decline, which then finds nothing left to run if an answer
 * was given.
 */
namespace Quelbrin.Game.Shell.Results;

/// <summary>Offers a fallen party a way back, dearer each time. However it closes, exactly one of its two callbacks runs.</summary>
public sealed class UIPopupRevival : UIBase
{
    /// <summary>
    /// The number of hearts drawn. Show has a price for each count from 1 to this, and throws for
    /// others.
    /// </summary>
    private const int Offers = 3;

    private readonly List<Image> chances = [];
    private Button buttonAds = null!;
    private Button button_coin = null!;
    private Button button_gem = null!;
    private Label label_price_coin = null!;
    private Label label_price_gem = null!;
    /// <summary>
    /// Null once an answer is given, which is how Buy knows to ignore a later click.
    /// </summary>
    private Action? completeRevival;
    private Action? noneRevival;
    private int total_gem;
    private int total_coin;

    public static UIPopupRevival Create() => Popup.Build<UIPopupRevival>("REVIVE?", width: 680, height: 460, (popup, body) =>
    {
        _ = new Wallet(popup.Entity);
        var well = body.Well(body.Size.X, 244).At(Anchor.Top, 0, 8);
        var emblem = well.Area(300, 236).At(Anchor.Left, 8);
        emblem.Rays(300, Tone.Red.Top.WithAlpha(0.5f));
        emblem.Glow(260, Tone.Red.Bottom.WithAlpha(0.6f));
        emblem.Picture(Sprite.Named("ui/results#wings"), 300, 110).At(0, 18).Bobbing(5, 0.9f);
        emblem.Picture(Icons.Named("health"), 132).Pulsing(1.1f, 0.45f);

        var words = well.Area(290, 220).At(Anchor.Right, 14);
        words.Title("DON'T GIVE UP!", 32, width: 284).Toned(Tone.Gold).At(Anchor.Top, 0, 4);
        words.Text("One of your heroes returns to the fight at full strength.", 20, width: 280, height: 84).At(0, 18);
        var hearts = words.Area(290, 44).At(Anchor.Bottom, 0, 30).Row(gap: 8);
        for (var i = 0; i < Offers; i++)
            popup.chances.Add(hearts.Picture(Icons.Named("health"), 44));
        words.Text("Revivals left", 17).Tinted(Theme.Lavender).At(Anchor.Bottom, 0, 4);

        var offers = body.Row(gap: 24, Anchor.Bottom);
        popup.buttonAds = offers.VideoButton("FREE", popup.RevivalAds, 240, 88).Hidden();
        popup.button_coin = offers.PriceButton(Icons.Coin, popup.RevivalCoin, out popup.label_price_coin, 240, 88).Hidden();
        popup.button_gem = offers.PriceButton(Icons.Gem, popup.RevivalGem, out popup.label_price_gem, 240, 88).Hidden();
    });

    /// <param name="countRevival">Which of the battle's offers this is, from 1.</param>
    public void Show(int countRevival, Action revival, Action notRevival)
    {
        (total_coin, total_gem) = countRevival switch
        {
            1 => (200, 0),
            2 => (300, 5),
            3 => (0, 10),
            _ => throw new NotSupportedException($"not supported count revival {countRevival}"),
        };
        // The first offer is a video or 200 coins, the second 300 coins or 5 gems, and the third
        // 10 gems alone. A price of 0 hides its button.
        buttonAds.Shown(countRevival == 1);
        button_coin.Shown(total_coin > 0);
        button_gem.Shown(total_gem > 0);
        (label_price_coin.Text, label_price_gem.Text) = ($"{total_coin}", $"{total_gem}");
        // Greys the hearts of earlier offers from the right. On the third offer the last two are
        // grey and one is left, which counts the current offer.
        foreach (var spent in chances.TakeLast(countRevival - 1))
            spent.Tinted(Tone.Dusk.Top).Grey = true;

        // The close button and the back key both just hide the popup, which declines.
        (completeRevival, noneRevival) = (revival, notRevival);
        OnFinishAnimationClose += Decline;
        Show();
    }

    /// <summary>
    /// The result of the video arrives by callback, and Revive and Decline read the stored
    /// callbacks only then. If the popup was answered meanwhile, they find null and no outcome runs
    /// twice.
    /// </summary>
    public void RevivalAds() => AdsManager.ShowVideoRewards(Revive, Decline, null, AdsPlacment.Ads_Revival_Battle);

    public void RevivalCoin() => Buy(RewardInformation.Coins(total_coin), () => Owner.Coin -= total_coin);

    public void RevivalGem() => Buy(RewardInformation.Gems(total_gem), () => Owner.Gem -= total_gem);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Create is the only place here that wires these buttons, so after being disabled the
        // popup takes no more answers from them.
        buttonAds.Clicked = button_coin.Clicked = button_gem.Clicked = null;
    }

    /// <summary>
    /// The payment is joined in front of the revival, so both run in one answer and the price is
    /// taken first. If the player can't pay, the popup stays unanswered and the other offers remain
    /// open.
    /// </summary>
    private void Buy(RewardInformation price, Action pay)
    {
        if (completeRevival is null)
            return;
        if (Owner.CanPay(price))
            Answer(pay + completeRevival);
        else
            Prompts.NotEnough(price.idReward);
    }

    private void Revive() => Answer(completeRevival);

    private void Decline() => Answer(noneRevival);

    /// <summary>
    /// The caller has already read the callback into outcome, so clearing the fields doesn't lose
    /// it. They must be cleared before Hide, whose closing runs Decline and would otherwise report
    /// a refusal after a revival.
    /// </summary>
    private void Answer(Action? outcome)
    {
        completeRevival = noneRevival = null;
        outcome?.Invoke();
        Hide();
    }
}
