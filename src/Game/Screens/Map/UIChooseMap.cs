namespace Quelbrin.Game.Screens.Map;

/// <summary>The campaign: a tab for each chapter, and a page for each of its zones.</summary>
public sealed partial class UIChooseMap : UIBase
{
    private const int MostStars = 1170;

    public readonly ToggleGroup toggleGroup = new();
    public Entity parentChapper = null!;
    public Entity parentMapContent = null!;
    public Button buttonFreeCoin = null!;
    public Label label_value_free_coin = null!;

    /// <summary>While it is active, the map takes no touches.</summary>
    public Entity panelRaycast = null!;
    public Label textLabelTotalStar = null!;
    public Button buttonCheat = null!;
    public Entity panelCheat = null!;
    public Sprite _sprite_circle_active = null!;
    public Sprite _sprite_circle_inactive = null!;
    public PagedView pagedView = null!;
    public Button buttonPreviousMap = null!;
    public Button buttonNextMap = null!;
    public IReadOnlyList<Sprite> listSpriteChapper = [];
    public IReadOnlyList<Image> listIconCircle = [];
    public IReadOnlyList<MapZone> listMapZone = [];
    public Entity parentContentZonePool = null!;
    public int total_stars;
    public int current_index_chapper = -1;

    /// <summary>The page of the selected zone within its chapter.</summary>
    public int first_current_map;

    /// <summary>The open chapter's zones, in page order.</summary>
    public List<MapZone> listZoneActive = [];

    private int current_index_map;

    /// <summary>The page on show. Setting it brings the arrows and the dots up to date.</summary>
    public int CurrentIndexMap
    {
        get => current_index_map;
        set
        {
            current_index_map = value;
            buttonPreviousMap.Shown(value > 0);
            buttonNextMap.Shown(value < listZoneActive.Count - 1);
            foreach (var (page, dot) in listIconCircle.Index())
                dot.Sprite = page == value ? _sprite_circle_active : _sprite_circle_inactive;
        }
    }

    public override void Show()
    {
        total_stars = Owner.BestStar.Sum(zone => zone.TotalStar());
        SetTotalStar();

        // Filled before it opens, so that the first frame already shows the player's own zone.
        InitChapper();
        if (Owner.Instance.canShowFreeCoinAdsMap)
            ShowFreeCoin();
        TimerSystems.Instance.ActionShowFreeCoin += ActionShowFreeCoin;
        base.Show();
    }

    public void SetTotalStar() => textLabelTotalStar.Text = $"{total_stars}/{MostStars}";

    /// <summary>Makes the tabs and opens the chapter of the selected zone.</summary>
    public void InitChapper()
    {
        ChapperElement? opened = null;
        foreach (var (chapter, zones) in CUtils.ChapperZone.Index())
        {
            var tab = ChapperElement.Create(parentChapper);
            tab.InitChapper(listSpriteChapper[chapter], CUtils.ChapperName[chapter], chapter, toggleGroup, SelectChapper);
            tab.ActiveToggle(false);
            if (opened is null || zones.Contains(Owner.SelectZone.current_zone))
                opened = tab;
        }

        opened?.IsOn = true;
    }

    public void SelectChapper(ChapperElement element, int indexChap)
    {
        if (indexChap == current_index_chapper)
            return;
        current_index_chapper = indexChap;
        LoadMap(indexChap);
    }

    /// <summary>Lays out a chapter's zones, turned to the selected one if it is among them.</summary>
    public void LoadMap(int indexChap)
    {
        foreach (var card in listZoneActive)
            card.Hidden().Entity.SetParent(parentContentZonePool);

        var zones = CUtils.ChapperZone[indexChap];
        first_current_map = Math.Max(0, zones.ToList().IndexOf(Owner.SelectZone.current_zone));
        listZoneActive = [.. zones.Select(zone => listMapZone[zone])];
        foreach (var (zone, card) in zones.Zip(listZoneActive))
        {
            card.Entity.SetParent(parentMapContent);
            card.Shown().SetZone(zone, total_stars);
        }

        foreach (var (page, dot) in listIconCircle.Index())
            dot.Entity.InParents<Button>()!.Shown(page < zones.Count);
        pagedView.JumpTo(first_current_map);
        GetIndexMap();
    }

    public void GetIndexMap() => CurrentIndexMap = pagedView.CurrentPage;

    public void NextMap() => pagedView.Next();

    public void PreviousMap() => pagedView.Previous();

    public void SelectMapButtonCircle(int index) => pagedView.ScrollTo(index);

    /// <summary>Turns to the selected zone after a wait.</summary>
    public IEnumerable<Wait> ScrollToMap(float time)
    {
        yield return Wait.Seconds(time);
        pagedView.ScrollTo(first_current_map);
    }

    public void Setting() => RootUI.Instance.ShowPopupSetting();

    public void ShowCurrencyGem() => RootUI.Instance.LoadShop(ShopToggle.Gem);

    public void ShowCurrencyCoin() => RootUI.Instance.LoadShop(ShopToggle.Coin);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        TimerSystems.Instance.ActionShowFreeCoin -= ActionShowFreeCoin;
    }
}
