/*
 * Draws one hero cell for lists and party slots, and keeps the few facts its owner attaches to it.
 * Create builds the parts once; the setters then switch, colour or fill single parts, so a caller
 * combines them to get a hero, an empty place or a locked one. Dispose takes the cell back to
 * blank. It also runs when the cell is disabled, so the cell has to be filled again before it is
 * next shown.
 */
namespace Quelbrin.Game.Screens.Cells;

/// <summary>A hero's portrait framed in the colours of its rank, or an empty or locked place in the party.</summary>
public class ButtonHeroes : ListCell
{
    private const float CellSize = InventoryItems.TileSize;

    public Entity notifyObject = null!;
    public Entity iconLock = null!;
    public Button? buttonSelect;
    public Entity objectCheckMark = null!;
    public Color colorBGNoneActive = Color.Hex("#3b3270");
    public Color colorBorderNoneActive = Color.Hex("#6a5fa8");
    public Image backgroundAvatar = null!;
    public Image borderAvartar = null!;
    public Image backgroundIndex = null!;
    public Image avatar = null!;
    public Label textIndex = null!;
    public Entity objectNoneActive = null!;
    public Entity objectLockButton = null!;

    /// <summary>The hero as a number, or -1 for none.</summary>
    public int idCachedCharacter = -1;
    public IDCharacter cachedCharacter;
    public Action? actionRefreshButton;
    public bool isSlotUnlock;
    public int indexParty;

    public bool ButtonActive => objectCheckMark.ActiveSelf;

    public static ButtonHeroes Create(ISceneObject parent, float size = CellSize, bool hasButton = false) =>
        Create<ButtonHeroes>(parent, size, hasButton);

    public static T Create<T>(ISceneObject parent, float size = CellSize, bool hasButton = false) where T : ButtonHeroes, new()
    {
        var (root, cell) = (parent.Area(size, size, "hero"), new T());
        var holder = root.Area("face");
        // Parts are laid out on a 108-unit square and scaled as a whole: a size of 54 gives a
        // scale of 0.5, and the offsets below stay the same.
        var face = holder.Area(CellSize, CellSize).Scaled(size / CellSize);
        // Stays null in a cell made without a button, which is why later uses go through ?. and
        // then do nothing.
        cell.buttonSelect = hasButton ? root.Add(new Button { Face = holder, GreysOut = false }) : null;
        cell.backgroundAvatar = face.Cover(Theme.Piece("tile")).Tinted(cell.colorBGNoneActive);
        cell.avatar = face.Picture(null, 94).Hidden();
        cell.borderAvartar = face.Cover(Theme.Piece("tile-border")).Tinted(cell.colorBorderNoneActive);
        cell.objectCheckMark = face.Selection();
        cell.objectNoneActive = face.Picture(Icons.Plus, 48).Hidden().Entity;
        cell.objectLockButton = face.Picture(Icons.Lock, 56).Hidden().Entity;
        cell.iconLock = face.Picture(Icons.Lock, 34).At(Anchor.BottomRight, 2, 2).Hidden().Entity;
        cell.backgroundIndex = face.Picture(Theme.Piece("tag", new Tone("#fff", "#c9c4d8")), 44, 30).At(Anchor.TopLeft, -3, -3).Hidden();
        cell.textIndex = cell.backgroundIndex.Title("", 19).At(0, 2);
        cell.notifyObject = face.RedDot();
        // Added last, so the component joins the scene with its parts already set.
        return root.Add(cell);
    }

    public override void RefreshCellView() => actionRefreshButton?.Invoke();

    /// <summary>
    /// Besides the looks, this drops the click listeners, the refresh action and the hero number.
    /// indexParty, isSlotUnlock, cachedCharacter and the button's Interactable keep their values,
    /// so whoever reuses the cell has to set them.
    /// </summary>
    public virtual void Dispose()
    {
        buttonSelect?.Clicked = null;
        avatar.Hidden();
        foreach (var mark in (ReadOnlySpan<Entity>)[objectCheckMark, iconLock, notifyObject, objectNoneActive, objectLockButton])
            mark.SetActive(false);
        textIndex.Text = "";
        DisableParty();
        SetColors(colorBGNoneActive, colorBorderNoneActive);
        (idCachedCharacter, actionRefreshButton) = (-1, null);
    }

    public void DefaultHeroes()
    {
        Dispose();
        buttonSelect?.Interactable = false;
    }

    /// <summary>
    /// Also brings back the portrait and removes the plus sign, so an empty place becomes a hero's.
    /// </summary>
    public void SetColorRank(IDRank rank)
    {
        avatar.Shown();
        ShowButtonAdd(false);
        var colors = EventManager.GetInfomationRank(rank);
        SetColors(colors.ColorBackground, colors.ColorBorder);
    }

    public void SetRankHeroCurrent(CharacterInfo? hero)
    {
        if (hero is not null)
            SetColorRank(hero.rank);
    }

    public void SetBaseHero(BaseHeroInfo hero) => SetColorRank(hero.startRank);

    public void SetAvatarCharacter(IDCharacter character, bool grey = false)
    {
        avatar.Shown().Grey = grey;
        CUtils.SetAvatarCharacter(character, avatar);
    }

    /// <summary>Shows the party badge with a place counted from 1.</summary>
    public void SetTextIndex(int place)
    {
        backgroundIndex.Shown();
        textIndex.Text = $"p{place}";
    }

    public void DisableParty() => backgroundIndex.Hidden();

    public void ActiveCheckMark(bool active) => objectCheckMark.SetActive(active);

    public void CheckHeroInParty()
    {
        if (idCachedCharacter < 0)
            return;
        // The party is searched by enum name, so the number is turned into its name first. The
        // index counts from 0 and the badge from 1: a hero at index 0 shows "p1".
        if (Owner.HeroParties.IndexOf($"{(IDCharacter)idCachedCharacter}") is >= 0 and var index)
            SetTextIndex(index + 1);
        else
            DisableParty();
    }

    public void SetColorBorderAvatar(Color color) => borderAvartar.Color = color;

    public void SetIndexSlotPartyHero(int index) => indexParty = index;

    public void SetUnLockSlot(bool unlocked) => isSlotUnlock = unlocked;

    public void SetCachedCharacter(int character) => idCachedCharacter = character;

    public void SetSlotEmpty() => idCachedCharacter = -1;

    public void ShowLockObject(bool shown) => objectLockButton.SetActive(shown);

    public void ShowButtonAdd(bool shown) => objectNoneActive.SetActive(shown);

    /// <summary>
    /// Adds to the listeners already there, so after a second call both run; Dispose clears them.
    /// indexParty is read at the click, so a slot index set later still counts.
    /// </summary>
    public void SetNotifySlotUnlock(Action<bool>? callBack) => buttonSelect?.Clicked += () =>
    {
        ButtonPress.Play();
        CUtils.ShowNotifyUnlockSlot(indexParty, callBack);
    };

    protected override void OnDisabled() => Dispose();

    /// <summary>
    /// The party badge takes the border's colour, and keeps it when SetColorBorderAvatar recolours
    /// the border alone.
    /// </summary>
    private void SetColors(Color background, Color border) =>
        (backgroundAvatar.Color, borderAvartar.Color, backgroundIndex.Color) = (background, border, border);
}
