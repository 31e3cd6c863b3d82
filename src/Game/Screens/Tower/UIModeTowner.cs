namespace Quelbrin.Game.Screens.Tower;

/// <summary>The Tower: its floors from the top down, the chosen floor's guardian, and the party that will meet it.</summary>
public sealed partial class UIModeTowner : UIBase
{
    private const string NoRunsLeft = "sorry, you don't have enough ticket today. Please comeback again on tomorrow";

    private readonly List<ButtonHeroes> listHeroes = [];
    private readonly List<ElementTownerData> listElementData = [];
    private ScrollView scrollRect = null!;
    private Entity foundation = null!;
    private GuardianView guardian = null!;
    private Label labelTickKet = null!;
    private InventoryItems itemHealth = null!;
    private InventoryItems itemEnergy = null!;
    private InventoryItems itemBeanSpecial = null!;
    private IReadOnlyList<ElementTower> listDataTowner = [];
    private ElementTownerData cachedSelectData = null!;
    private int index_select_towner;

    /// <summary>The runs that are left today, out of the day's allowance.</summary>
    public static string RunsText => $"{Math.Max(0, Owner.Instance.TowerRunsLeft)}/{CUtils.MAX_COUNTER_MODE_TOWER}";

    private static TownerInfo Standing => Owner.Instance.infoModeTowner;

    public static void OpenShopCoin() => RootUI.Instance.LoadShop(ShopToggle.Coin);

    public static void OpenShopGem() => RootUI.Instance.LoadShop(ShopToggle.Gem);

    public static void OpenPopupSetting() => RootUI.Instance.ShowPopupSetting();

    public override void Show()
    {
        listDataTowner = EventManager.GetDataTowner();
        index_select_towner = Math.Min(Standing.current_tower, listDataTowner.Count - 1);
        labelTickKet.Text = RunsText;
        ShowParty();
        itemHealth.SetItems(IDItem.BeanHeath, Owner.GetQuantityItems(IDItem.BeanHeath));
        itemEnergy.SetItems(IDItem.BeanEnergy, Owner.GetQuantityItems(IDItem.BeanEnergy));
        itemBeanSpecial.SetItems(IDItem.BeanSpecial, Owner.GetQuantityItems(IDItem.BeanSpecial));
        InitData();
        base.Show();
    }

    /// <summary>Any floor up to the current one can be chosen.</summary>
    public void SelectTowner(ElementTownerData row, int index_towner)
    {
        // The second half of a double click on the way here would choose a lower floor, and playing that one costs the climb.
        if (CurrentState != States.Opened || index_towner == index_select_towner)
            return;
        if (index_towner > Standing.current_tower)
        {
            // Floors are shown counted from 1, so the index names the floor below the one that was pressed.
            CUtils.ShowPopupNotify($"YOU HAVE TO CLEAR FLOOR {index_towner}");
            return;
        }

        var previous = index_select_towner;
        index_select_towner = index_towner;
        cachedSelectData.Hidden().Entity.Destroy();
        row.Hidden().Entity.Destroy();
        (listElementData[previous], listElementData[index_towner]) = (CreateRow(previous), CreateRow(index_towner));
        ShowSelection();
        cachedSelectData.Punch(0.06f, 0.3f).Unscaled();
    }

    /// <summary>Spends a run on the chosen floor, which becomes the current one even when it is lower.</summary>
    public void PlayBattle()
    {
        if (Owner.Instance.TowerRunsLeft <= 0)
        {
            CUtils.ShowPopupNotify(NoRunsLeft.ToUpperInvariant());
            return;
        }

        Owner.Instance.Mode = Owner.PlayerMode.Towner;
        Standing.current_tower = index_select_towner;
        Owner.Instance.UseTowerRun();
        EventManager.LoadScene(IDScene.GamePlay);
    }

    private void ShowParty()
    {
        foreach (var (i, slot) in listHeroes.Index())
        {
            if (Owner.HeroParties[i].Length == 0)
            {
                slot.DefaultHeroes();
                slot.ShowLockObject(!Owner.Instance.IsSlotUnlock(i));
                continue;
            }

            var hero = GameHelper.ParseEnum<IDCharacter>(Owner.HeroParties[i]);
            slot.SetIndexSlotPartyHero(i);
            slot.SetRankHeroCurrent(Owner.GetCharacterInfo(hero));
            slot.SetAvatarCharacter(hero);
        }
    }

    private void InitData()
    {
        listElementData.AddRange(Enumerable.Range(0, listDataTowner.Count).Select(CreateRow));
        ShowSelection();
    }

    private ElementTownerData CreateRow(int floor)
    {
        var isSelect = floor == index_select_towner;
        var row = ElementTownerData.Create(scrollRect.Content, isSelect);
        row.Init(isSelect, floor, listDataTowner[floor], SelectTowner);
        return row;
    }

    private void ShowSelection()
    {
        cachedSelectData = listElementData[index_select_towner];
        guardian.Present(listDataTowner[index_select_towner]);
        SetIndexInParent();
        SnapTo(cachedSelectData.Entity);
    }

    /// <summary>Brings a row to the middle of the view: at once while the screen opens, and in a glide afterwards.</summary>
    private void SnapTo(Entity target)
    {
        scrollRect.Content.Get<Stack>().Arrange();
        var offset = scrollRect.Content.Bounds.Max.Y - target.LocalPosition.Y - scrollRect.ViewLength / 2;
        if (CurrentState == States.Opened)
            scrollRect.GlideTo(offset);
        else
            scrollRect.Offset = offset;
    }

    private void SetIndexInParent()
    {
        for (var floor = listElementData.Count - 1; floor >= 0; floor--)
            listElementData[floor].Entity.BringToFront();
        foundation.BringToFront();
    }
}
