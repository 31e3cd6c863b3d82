namespace Quelbrin.Game.Shell.Results;

/// <summary>The player's coins and gems in a corner of a battle popup, where there is no top bar.</summary>
public sealed class Wallet(Entity screen)
{
    private readonly OwnerCurrency coins = OwnerCurrency.Create(screen, IDReward.Coin, TopUp).At(Anchor.TopLeft, 20, 16);
    private readonly OwnerCurrency gems = OwnerCurrency.Create(screen, IDReward.Gem, TopUp).At(Anchor.TopLeft, 236, 16);

    /// <summary>Makes a reward's cell jump, and sends coins or gems flying from it to their counter. It is only for show.</summary>
    public void Collect(IconItems cell, RewardInformation reward)
    {
        cell.iconItems.Punch(0.3f, 0.35f).Unscaled();
        if (reward.Quantity <= 0 || reward.idReward is not (IDReward.Coin or IDReward.Gem))
            return;

        var isGem = reward.idReward == IDReward.Gem;
        var flight = isGem ? CUtils.GetEffectGem_Explosion() : CUtils.GetEffectCoin_Explosion();
        flight.Entity.Position = cell.Entity.Position;
        flight.BeginParticlePath((isGem ? gems : coins).Icon.Entity.Position, flight.Entity.Destroy);
        CenterAudio.Instance.BuySuccessShop(isGem ? ShopToggle.Gem : ShopToggle.Coin);
    }

    private static void TopUp() => RootUI.Instance.ShowPopupShop(UIPopupShop.TypeShop.Currency, null);
}
