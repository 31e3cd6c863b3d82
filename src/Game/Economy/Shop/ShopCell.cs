namespace Quelbrin.Game.Economy.Shop;

/// <summary>
/// What the currency and item cells share. A cell either takes an offer, or gives something for a video and then pauses.
/// It fills itself whenever it is enabled, so it serves on the shop screen and in the shop popup alike.
/// </summary>
public abstract class ShopCell : Component
{
    public string product_id = "";

    /// <summary>Whether this is a free cell.</summary>
    public bool isAds;

    protected OfferCard card = null!;
    protected Label labelQuantity = null!;
    protected Label labelButtonAds = null!;
    protected Entity icon_x2 = null!;

    private Entity buttonAds = null!;

    /// <summary>Null for a free cell, and for an id that names no offer.</summary>
    protected ProductItems? Offer => isAds ? null : EventManager.GetProductIAP(product_id);

    /// <summary>The ids that a cell may be given.</summary>
    public static IReadOnlyList<string> GetListIAP() => ProductItems.ListProductID;

    /// <summary>Gives a cell its card.</summary>
    protected static T Build<T>(T cell, ISceneObject parent, Vector2 size, Tone tone, Sprite? picture, Action pressed) where T : ShopCell
    {
        var card = cell.card = new OfferCard(parent, size, tone, picture, detailsHeight: 38);
        card.Button.Clicked = pressed;
        cell.labelQuantity = card.Details.Title("", 32, card.Details.Size.X).At(0, 1);
        cell.icon_x2 = card.DoubleMark();
        cell.buttonAds = card.Plate(Tone.Green).Hidden().Entity;
        cell.buttonAds.Picture(Icons.Video, 34).At(-40, 4);
        cell.labelButtonAds = cell.buttonAds.Title("FREE", 26).At(18, 4);
        return card.Button.Entity.Add(cell);
    }

    protected abstract void ShowOffer(ProductItems offer);

    /// <summary>Brings a free cell up to date. It runs at every tick of the clock.</summary>
    protected abstract void CheckVideo();

    /// <summary>Offers the video, or counts down to it.</summary>
    protected void ShowPause(bool isOver, DateTime end)
    {
        card.IsOpen = isOver;
        card.Price.Text = isOver ? "" : Countdown.Until(end);
        buttonAds.Shown(isOver);
    }

    protected override void OnEnabled()
    {
        if (isAds)
            TimerSystems.Instance.OnValueChangeTimer += Instance_OnValueChangeTimer;
        Set();
    }

    protected override void OnDisabled() => TimerSystems.Instance.OnValueChangeTimer -= Instance_OnValueChangeTimer;

    private void Set()
    {
        if (isAds)
        {
            CheckVideo();
        }
        else if (Offer is { } offer)
        {
            (card.Name.Text, card.Price.Text, labelQuantity.Text) = (offer.Title, offer.ShelfPrice, $"{offer.listRewards[0].Quantity}");
            ShowOffer(offer);
        }
    }

    private void Instance_OnValueChangeTimer(long value) => CheckVideo();
}
