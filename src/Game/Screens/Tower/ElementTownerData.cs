/*
 * Builds one row of the Tower's list and fills it from the floor's data and the player's standing.
 * Create makes the tappable area and has Dress lay out blank labels and pictures; Init must
 * follow, as it brings the texts, the rewards and the callback that a press runs. Both calls need
 * the same isSelect, one for the size and the other for the colours. The size is settled in
 * Create, so UIModeTowner replaces a row when the selection changes.
 */
namespace Quelbrin.Game.Screens.Tower;

/// <summary>One storey of the Tower: its enemy, the enemy's stats, and the rewards of the first win and of every win.</summary>
public sealed class ElementTownerData : Component
{
    private const float SelectedWidth = 516;
    private const float NormalWidth = 366;
    private const float NormalHeight = 140;

    private static readonly Color colorBG_receiveRewards = Color.Hex("#45405e");
    private static readonly Color colorBorder_receiveRewards = Color.Hex("#8b86a3");
    private static readonly Palette Gilded = Palette.Parse("wall=#8a4fe0 wall-shade=#5a2bb0 trim=#ffd04a trim-shade=#e08a12");
    private static readonly Palette Lit = Palette.Parse("wall=#7463cf wall-shade=#4a3d9b trim=#e4dcff trim-shade=#a597e0");
    private static readonly Palette Unlit = Palette.Parse("wall=#453a80 wall-shade=#2c2460 trim=#8577c4 trim-shade=#5b4f9c");

    public InventoryItems mainRewards = null!;
    public InventoryItems extraRewards = null!;
    public Entity icon_receive_main_rewards = null!;

    private Label labelNameTowner = null!;
    private Label labelDamage = null!;
    private Label labelHealth = null!;
    private Label labelEnergy = null!;
    private Image icon_avatar = null!;
    private Image wall = null!;
    private Image padlock = null!;
    private Action<ElementTownerData, int> actionSelectTowner = null!;
    private int cachedIndexData;

    public static ElementTownerData Create(Entity parent, bool isSelect)
    {
        // The selected storey is the same storey, magnified.
        var scale = isSelect ? SelectedWidth / NormalWidth : 1;
        // The tap area grows with the picture: 516 / 366 is about 1.41, so a selected row is 516
        // wide and about 197 high.
        var button = parent.Tappable(NormalWidth * scale, NormalHeight * scale);
        var row = button.Entity.Add<ElementTownerData>();
        button.Clicked = row.SelectButton;
        // Dress works in the coordinates of a normal row and the area is scaled as a whole, so its
        // offsets hold for both sizes.
        row.Dress(button.Face!.Area(NormalWidth, NormalHeight).Scaled(scale));
        return row;
    }

    /// <param name="selectTowner">Is given the row and its floor when the row is pressed.</param>
    public void Init(bool isSelect, int indexData, ElementTower data, Action<ElementTownerData, int> selectTowner)
    {
        (actionSelectTowner, cachedIndexData) = (selectTowner, indexData);
        this.Named($"floor {indexData + 1}");
        var standing = Owner.Instance.infoModeTowner;
        // With both counters at 3, floors 0 to 2 are cleared, 3 is open and 4 is locked. The tests
        // are independent: PlayBattle can lower current_tower, and with 1 against a
        // clear_max_tower of 5, floor 3 is locked and cleared at once.
        var (isLocked, isCleared) = (indexData > standing.current_tower, indexData < standing.clear_max_tower);
        // Selection is tested first, so a chosen row is gilded whatever its lock state.
        wall.Sprite = Sprite.Named("ui/tower#storey").With(isSelect ? Gilded : isLocked ? Unlit : Lit);
        padlock.Shown(isLocked);
        labelNameTowner.Text = $"FLOOR {indexData + 1}";
        icon_avatar.Sprite = EventManager.GetAvarCharacter(data.idCharacter, false);
        (labelDamage.Text, labelHealth.Text, labelEnergy.Text) = ($"{data.damage}", $"{data.health}", $"{data.energy}");
        mainRewards.InitReward(data.mainReward);
        extraRewards.InitReward(data.extraReward);

        // Clearing a floor uses up its first-win reward, so the grey icon and the check go on
        // mainRewards alone; extraRewards stays as it is because it is paid for every win.
        mainRewards.SetGrayIcon(isCleared);
        icon_receive_main_rewards.Shown(isCleared);
        if (isCleared)
            mainRewards.SetColor(colorBG_receiveRewards, colorBorder_receiveRewards);
    }

    /// <summary>
    /// Init must have set the callback before a press can arrive. The row passes itself along
    /// because SelectTowner destroys it and creates a magnified one for the same floor.
    /// </summary>
    public void SelectButton() => actionSelectTowner(this, cachedIndexData);

    private void Dress(Entity face)
    {
        wall = face.Cover(null);
        icon_avatar = face.Picture(null, 76).At(-124, -13);
        face.Picture(Theme.Piece("tile-border"), 88).Tinted(Tone.Red.Top).At(-124, -13);
        padlock = face.Picture(Icons.Lock, 34).At(-96, -41);
        labelNameTowner = face.Title("", 22, 130).At(0, 53);
        (labelDamage, labelHealth, labelEnergy) = (Stat("power", 14), Stat("health", -13), Stat("energy", -40));
        (mainRewards, extraRewards) = (Reward("FIRST", 58), Reward("EVERY", 131));
        // The check is placed relative to the reward tile, not to the face, so it follows the tile
        // if that is moved.
        icon_receive_main_rewards = mainRewards.Picture(Icons.Check, 42).Tinted(Tone.Green.Top).At(0, 4).Entity;

        Label Stat(string icon, float y)
        {
            face.Picture(Icons.Named(icon), 25).At(-62, y);
            return face.Title("", 20, 62, Anchor.Left).At(-14, y);
        }

        InventoryItems Reward(string caption, float x)
        {
            face.Title(caption, 16, 68).Tinted(Theme.Lavender).At(x, 22);
            return InventoryItems.Create(face, 72).At(x, -23);
        }
    }
}
