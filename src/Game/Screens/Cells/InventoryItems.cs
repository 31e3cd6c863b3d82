/*
 * Shows one reward on a tile, whatever its kind. InitReward sorts by idReward and hands over to
 * SetCurrencies, SetItems or SetCharacter, which can also be called directly. Each of them calls
 * ShowIcon first, which undoes what the last picture left behind, then sets the number and the
 * colours. Derived tiles can override those steps and reuse Dressed for their parts.
 */
namespace Quelbrin.Game.Screens.Cells;

/// <summary>A framed tile that shows one reward: an item, coins, gems or a hero. It is drawn at one size and scaled to fit.</summary>
public class InventoryItems : ListCell
{
    public const float TileSize = 108;

    public Image background = null!;
    public Image border = null!;
    public Image icon = null!;
    public Label label_quantity = null!;
    public Entity object_none_items = null!;

    /// <summary>The border's own colour, for as long as a buff's picture stands in its place.</summary>
    private Color? frameColor;

    public static InventoryItems Create(ISceneObject parent, float size = TileSize)
    {
        var tile = parent.Area(size, size, "tile");
        return tile.Add(Dressed(new InventoryItems(), tile));
    }

    public void InitReward(RewardInformation reward)
    {
        switch (reward.idReward)
        {
            case IDReward.Coin or IDReward.Gem:
                SetCurrencies(reward.idReward == IDReward.Gem, reward.Quantity);
                break;
            case IDReward.Item:
                SetItems(reward.idItem, reward.Quantity);
                break;
            case IDReward.Character:
                SetCharacter(reward.idCharacter);
                break;
            default:
                throw new NotSupportedException($"not supported type {reward.idReward}");
        }
    }

    public void SetCurrencies(bool isGem, int quantity)
    {
        ShowIcon(EventManager.GetSpriteCurrencies(isGem));
        SetQuantity(quantity);
        var colors = EventManager.GetColorCurrency(isGem);
        SetColor(colors.colorBackground, colors.colorBorder);
    }

    public virtual void SetItems(IDItem item, int quantity)
    {
        var (sprite, colors) = (EventManager.GetSpriteItems(item), EventManager.GetColorItems(item));
        ShowIcon(sprite);
        SetQuantity(quantity);

        // A buff's picture is a whole tile of its own, with its percentage along the foot.
        if (item is IDItem.Buff_Stronger_25 or IDItem.Buff_Stronger_50 or IDItem.Buff_Stronger_80)
        {
            // ShowIcon has just restored the frame, so border.Color is the real one here, not the
            // white of an earlier buff. It is read before white is assigned and kept until the
            // next ShowIcon: a blue border goes to frameColor, turns white, then returns to blue.
            icon.Hidden();
            background.Hidden();
            (border.Sprite, frameColor, border.Color) = (sprite, border.Color, Color.White);
            label_quantity.At(Anchor.TopRight, 12, 6);
        }
        else
        {
            // At zero or below the tile keeps the colours it had; only the icon and the number
            // change.
            if (quantity > 0)
                SetColor(colors.colorBackground, colors.colorBorder);
            // Has to follow ShowIcon, which sets the scale back to 1.
            CUtils.ScaleIconItem(icon, item);
        }
    }

    public virtual void SetCharacter(IDCharacter character)
    {
        ShowIcon(EventManager.GetAvarCharacter(character, false));
        label_quantity.Text = "";
        // Only the hero's id is at hand here, so the colours come from the rank that hero starts
        // with.
        var rank = EventManager.GetInfomationRank(EventManager.GetBaseHeroInfo(character).startRank);
        SetColor(rank.ColorBackground, rank.ColorBorder);
    }

    /// <summary>
    /// The label is the only place where the tile keeps the number. Set_x2_Quantity parses it back,
    /// turning 15 into 30, and int.Parse throws on the empty text that SetCharacter and Dispose
    /// leave.
    /// </summary>
    public virtual void SetQuantity(int quantity) => label_quantity.Text = $"{quantity}";

    /// <summary>Doubles the number on show; nothing is granted.</summary>
    public void Set_x2_Quantity() => SetQuantity(2 * int.Parse(label_quantity.Text));

    public virtual void ShowIcon_NoneItems(bool shown) => object_none_items.SetActive(shown);

    public virtual void SetColor(Color colorBackground, Color colorBorder) =>
        (background.Color, border.Color) = (colorBackground, colorBorder);

    public virtual void SetGrayIcon(bool isGray) => icon.Grey = isGray;

    /// <summary>
    /// Clears only the number and the grey; the picture and a buff's frame stay until the next
    /// ShowIcon.
    /// </summary>
    public virtual void Dispose() => (label_quantity.Text, icon.Grey) = ("", false);

    protected static T Dressed<T>(T tile, Entity holder) where T : InventoryItems
    {
        // The scale follows the holder's width alone: 128 gives 128 / 108, about 1.19.
        var face = holder.Area(TileSize, TileSize).Scaled(holder.Size.X / TileSize);
        tile.background = face.Cover(Theme.Piece("tile")).Tinted(Tone.Night.Top);
        tile.icon = face.Picture(null, TileSize);
        tile.border = face.Cover(Theme.Piece("tile-border")).Tinted(Tone.Dusk.Top);
        tile.label_quantity = face.Title("", 26, width: 90, Anchor.Right).At(Anchor.BottomRight, 12, 6);
        tile.object_none_items = face.Picture(Icons.Plus, 44).Hidden().Entity;
        return tile;
    }

    protected override void OnDisabled() => Dispose();

    // Every form starts here, so a tile that showed a buff gets its frame back.
    private void ShowIcon(Sprite sprite)
    {
        icon.Sprite = sprite;
        icon.SetNativeSize().Scaled(1).Shown();
        background.Shown();
        (border.Sprite, border.Color, frameColor) = (Theme.Piece("tile-border"), frameColor ?? border.Color, null);
        label_quantity.At(Anchor.BottomRight, 12, 6);
    }
}
