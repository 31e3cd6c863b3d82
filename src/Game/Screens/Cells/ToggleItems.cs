/*
 * Builds an item tile whose face is a button and reports presses to a single listener. A press
 * leaves the mark alone: the listener decides what is on and sets IsOn. Disabling the tile drops
 * the listener, so SetEventSelect has to be called again before a reused tile responds.
 */
namespace Quelbrin.Game.Screens.Cells;

/// <summary>An item tile that can be chosen. Which tile is on is its screen's business.</summary>
public sealed class ToggleItems : InventoryItems
{
    public Button buttonToggle = null!;
    public Entity checkMark = null!;
    public IDItem cachedItems;
    public bool playSound = true;

    public bool IsOn
    {
        get => checkMark.ActiveSelf;
        set => checkMark.SetActive(value);
    }

    public static new ToggleItems Create(ISceneObject parent, float size = TileSize)
    {
        var cell = parent.Area(size, size, "tile");
        var button = cell.Add(new Button { Face = cell.Area("face"), GreysOut = false });
        var tile = Dressed(new ToggleItems { buttonToggle = button }, button.Face!);
        tile.checkMark = button.Face!.Selection();
        return cell.Add(tile);
    }

    public override void SetItems(IDItem item, int quantity)
    {
        // Filling the tile also clears its mark, so set IsOn after this call, not before it.
        base.SetItems(item, quantity);
        (IsOn, cachedItems) = (false, item);
    }

    /// <summary>
    /// A new listener replaces the last one. The sound setting is read at each press.
    /// </summary>
    public void SetEventSelect(Action<ToggleItems> select) => buttonToggle.Clicked = () =>
    {
        if (playSound)
            ButtonPress.Play();
        select(this);
    };

    public void SetGrayScale(bool isGray) => SetGrayIcon(isGray);

    public void SetInteractableButton(bool interactable) => buttonToggle.Interactable = interactable;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        buttonToggle.Clicked = null;
    }
}
