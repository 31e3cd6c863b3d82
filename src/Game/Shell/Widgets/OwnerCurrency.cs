/*
 * Builds a currency button and keeps its number in step with Owner. Create lays out the button and
 * adds the component to it. Enabling subscribes to the change event of its currency and starts a
 * routine that writes the first balance; later events rewrite the number and punch the icon until
 * disabling unsubscribes.
 */
namespace Quelbrin.Game.Shell.Widgets;

/// <summary>The player's coins or gems, always up to date, on a button that leads to more.</summary>
public sealed class OwnerCurrency : Component
{
    public required IDReward currency;
    public required Button buttonCurrency;
    public required Label valueCurrency;

    /// <summary>Where flying coins and gems land.</summary>
    public required Image Icon { get; init; }

    public static OwnerCurrency Create(Entity parent, IDReward currency, Action? clicked)
    {
        var button = parent.Tappable(204, 56, clicked).Named(currency == IDReward.Gem ? "gems" : "coins");
        var face = button.Face!;
        face.Pill(184).At(Anchor.Right);
        face.Picture(Theme.Piece("round", Tone.Green), 40).At(Anchor.Right, 2).Picture(Icons.Plus, 22).At(0, 1);
        // The initializer sets currency before Add is called, so OnEnabled can pick its event by
        // it.
        return button.Entity.Add(new OwnerCurrency
        {
            currency = currency,
            buttonCurrency = button,
            valueCurrency = face.Title("", 24, width: 102).At(6, 1),
            Icon = face.Picture(currency == IDReward.Gem ? Icons.Gem : Icons.Coin, 54).At(Anchor.Left),
        });
    }

    protected override void OnEnabled()
    {
        if (currency == IDReward.Gem)
            Owner.OnValueChange_CurrencyGem += ShowChange;
        else if (currency == IDReward.Coin)
            Owner.OnValueChange_CurrencyCoin += ShowChange;
        else
            throw new NotSupportedException($"not supprot currency {currency}");
        StartRoutine(ShowBalanceOnceLoaded());
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was not added does nothing, so neither line needs to check
        // currency.
        Owner.OnValueChange_CurrencyGem -= ShowChange;
        Owner.OnValueChange_CurrencyCoin -= ShowChange;
    }

    private IEnumerable<Wait> ShowBalanceOnceLoaded()
    {
        // Looks again each frame until Owner.Instance exists, then writes the balance without a
        // punch.
        while (Owner.Instance is null)
            yield return Wait.Frame;
        valueCurrency.Text = $"{(currency == IDReward.Gem ? Owner.Gem : Owner.Coin)}";
    }

    private void ShowChange(int balance)
    {
        // A balance of -5 shows as 0.
        valueCurrency.Text = $"{Math.Max(0, balance)}";
        // Finishes a punch still running, so quick changes do not overlap.
        Icon.CompleteTweens();
        Icon.Punch(0.25f, 0.3f).Unscaled();
    }
}
