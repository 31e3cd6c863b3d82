namespace Quelbrin.Game.Screens.Cells;

/// <summary>An item, or an amount of coins or gems, with its quantity. It can be greyed, locked and clicked.</summary>
public sealed class IconItems : Component
{
    /// <summary>The size that the icons' scales are meant for. A cell of another size is scaled as a whole.</summary>
    public const float CellSize = 108;

    public Button buttonSelect = null!;
    public Image iconItems = null!;
    public Image iconLocks = null!;
    public Label valueQuantity = null!;
    public IDItem cachedItem;

    private bool hasItem;

    public bool HasItem => hasItem;

    /// <summary>The number on show.</summary>
    public int QuantityItem => int.Parse(valueQuantity.Text);

    /// <summary>An empty cell on a square tile.</summary>
    /// <param name="plate">What the icon lies on, in place of the tile.</param>
    public static IconItems Create(ISceneObject parent, float size = CellSize, Sprite? plate = null)
    {
        var button = parent.Tappable(size, size).Named("item");
        (button.GreysOut, button.Interactable) = (false, false);
        var face = button.Face!.Area(CellSize, CellSize).Scaled(size / CellSize);
        if (plate is null)
        {
            face.Cover(Theme.Piece("tile")).Tinted(Tone.Night.Top);
            face.Cover(Theme.Piece("tile-border")).Tinted(Tone.Dusk.Top);
        }
        else
        {
            face.Cover(plate);
        }

        return button.Entity.Add(new IconItems
        {
            buttonSelect = button,
            iconItems = face.Picture(null, CellSize).At(0, 4),
            iconLocks = face.Picture(Icons.Lock, 56).Hidden(),
            valueQuantity = face.Title("", 26, width: 88, Anchor.Right).At(Anchor.BottomRight, 12, 6),
        });
    }

    public void Dispose()
    {
        iconItems.Shown().Grey = false;
        iconLocks.Hidden();
        (buttonSelect.Clicked, buttonSelect.Interactable) = (null, false);
        (valueQuantity.Text, hasItem) = ("", false);
    }

    /// <summary>An empty cell that can be clicked.</summary>
    public void Default()
    {
        Dispose();
        SetButtonInteractable(true);
        iconItems.Hidden();
    }

    /// <summary>Shows an item. The button stays off until the caller switches it on.</summary>
    public void SetItemRewards(IDItem iDItem, int quantity) => ShowItem(iDItem, quantity, iDItem switch
    {
        IDItem.BeanHealth_1 or IDItem.BeanEnegry_1 or IDItem.BeanSpecial_1 => 0.5f,
        IDItem.BeanHeath or IDItem.BeanEnergy or IDItem.BeanSpecial => 0.6f,
        _ => null,
    });

    /// <summary>Shows how many of an item may be eaten in this battle: all that are owned, or one in an Endless run.</summary>
    public void SetQuantityGamePlay(IDItem iDItem, Action<IDItem, int>? selectItems)
    {
        var owned = Owner.GetQuantityItems(iDItem);
        var count = Owner.Instance.Mode == Owner.PlayerMode.Enless ? Math.Min(owned, 1) : owned;
        ShowItem(iDItem, count, iDItem switch
        {
            IDItem.BeanHeath or IDItem.BeanEnergy or IDItem.BeanSpecial => 0.6f,
            >= IDItem.Ngoc_1 and <= IDItem.Ngoc_7 => 0.3f,
            _ => null,
        });
        if (selectItems is not null)
            SetEvent(() => selectItems(iDItem, count));
    }

    public void SetRewardsCurrency(bool isGem, int quantity)
    {
        Dispose();
        SetSprite(EventManager.GetSpriteCurrencies(isGem));
        iconItems.Scaled(1);
        valueQuantity.Text = $"{quantity}";
        GrayScale(quantity <= 0);
    }

    public void SetLock(bool isDisplay)
    {
        iconItems.Shown(!isDisplay);
        iconLocks.Shown(isDisplay);
        SetButtonInteractable(!isDisplay);
    }

    /// <summary>Adds a listener that is told the item on show, and changes nothing else.</summary>
    public void SetEvent(Action<IDItem> selected) => buttonSelect.Clicked += () => selected(cachedItem);

    /// <summary>Switches the button on, with this as its only listener.</summary>
    public void SetEvent(Action clicked) => (buttonSelect.Interactable, buttonSelect.Clicked) = (true, clicked);

    public void SetSprite(Sprite sprite)
    {
        iconItems.Sprite = sprite;
        iconItems.SetNativeSize();
    }

    /// <summary>A negative quantity leaves the number as it was.</summary>
    public void SetQuantity(int quantity)
    {
        if (quantity >= 0)
            valueQuantity.Text = $"{quantity}";
    }

    public void GrayScale(bool isOn) => iconItems.Grey = isOn;

    public void SetButtonInteractable(bool isOn) => buttonSelect.Interactable = isOn;

    /// <param name="scale">Null for the item's usual scale.</param>
    private void ShowItem(IDItem item, int quantity, float? scale)
    {
        Dispose();
        (hasItem, cachedItem) = (true, item);
        SetSprite(EventManager.GetSpriteItems(item));
        if (scale is { } own)
            iconItems.Scaled(own);
        else
            CUtils.ScaleIconItem(iconItems, item);
        SetQuantity(quantity);
        GrayScale(quantity <= 0);
    }
}
