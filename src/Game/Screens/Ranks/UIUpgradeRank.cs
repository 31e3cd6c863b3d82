namespace Quelbrin.Game.Screens.Ranks;

/// <summary>Raises an owned hero by one rank, for orbs and a price.</summary>
public sealed partial class UIUpgradeRank : UIBase
{
    private readonly List<IconItems> listItemReqruiment = [];
    private readonly List<Label> labelsHeld = [];
    private Image iconCurrency = null!;
    private Label valueCurrency = null!;
    private InventoryView inventoryView = null!;
    private CharacterDetailView currentRank = null!;
    private CharacterDetailView nextRank = null!;
    private Button buttonUpgrade = null!;
    private Button buttonOpenChest = null!;
    private Label labelSelected = null!;
    private Label labelHint = null!;
    private MaterialUpgradeRank materialUpgrade = null!;
    private CharacterInfo cachedInfo = null!;
    private bool holdsBackKey;

    private RewardInformation[] Orbs => [.. materialUpgrade.materials.Where(cost => cost.idReward == IDReward.Item)];

    private RewardInformation Price =>
        materialUpgrade.materials.FirstOrDefault(cost => cost.idReward is IDReward.Coin or IDReward.Gem, RewardInformation.Coins(0));

    public static void OpenShopCoin() => RootUI.Instance.LoadShop(ShopToggle.Coin);

    public static void OpenShopGem() => RootUI.Instance.LoadShop(ShopToggle.Gem);

    public static void OpenSettings() => RootUI.Instance.ShowPopupSetting();

    public static void ShowInfo() => RootUI.Instance.ShowInfo(PopupInfo.InfoEnum.UpgradeRank);

    /// <summary>Opens again for the same hero, as on the way back from the shop.</summary>
    public override void Show() => Show(RootUI.Instance.characterUpgradeRank);

    /// <param name="character">An owned hero that is below its highest rank.</param>
    public void Show(IDCharacter character)
    {
        (RootUI.Instance.backFromUpgradeRank, RootUI.Instance.characterUpgradeRank) = (true, character);
        cachedInfo = Owner.GetCharacterInfo(character)!;
        inventoryView.InitData(SelectToggleSelect);
        LoadCurrentRank();
        LoadNextRank();
        CheckUpgradeRank();
        OnFinishAnimationShow = currentRank.InitCharacter;
        OnFinishAnimationShow += nextRank.InitCharacter;
        base.Show();
    }

    /// <summary>Brings the material slots, the price and the button in line with what the player holds.</summary>
    public void CheckUpgradeRank()
    {
        var orbs = Orbs;
        foreach (var (i, slot) in listItemReqruiment.Index())
        {
            slot.Default();
            labelsHeld[i].Text = "";
            if (i >= orbs.Length)
            {
                slot.SetLock(true);
                continue;
            }

            var (orb, isHeld) = (orbs[i], Owner.CanPay(orbs[i]));
            slot.SetItemRewards(orb.idItem, orb.Quantity);
            slot.GrayScale(!isHeld);
            labelsHeld[i].Toned(isHeld ? Tone.Green : Tone.Red).Text = $"{Owner.GetQuantityItems(orb.idItem)}/{orb.Quantity}";
        }

        LoadCurrencyUpgradeRank();
        buttonUpgrade.Interactable = CanEnoughUpgrade();
    }

    public void SelectToggleSelect(ToggleItems items)
    {
        var isChest = items.cachedItems.IsChest();
        buttonOpenChest.Shown(isChest);
        labelHint.Shown(!isChest);
        labelSelected.Shown().Text = EventManager.GetDescItem(items.cachedItems).item_name.ToUpperInvariant();
    }

    public void OpenChest() => inventoryView.OpenBox(inventoryView.Selected!.cachedItems);

    public void UpgradeRank()
    {
        if (!Owner.CanPay(Price))
        {
            Prompts.NotEnough(Price.idReward);
            return;
        }

        foreach (var cost in materialUpgrade.materials)
            Owner.Pay(cost);
        cachedInfo.UpgradeRank(cachedInfo.rank + 1);
        Owner.Instance.SetIncreaseFormation();
        Owner.Instance.SaveHeroes();
        if (cachedInfo.rank == IDRank.C)
            AttributionSystem.EventUpgradeRankCharacter(cachedInfo.character);
        StartRoutine(Celebrate());
    }

    /// <summary>Only the orbs count here: a short purse is told so when it presses the button.</summary>
    private bool CanEnoughUpgrade() => Orbs.All(Owner.CanPay);

    private void LoadCurrencyUpgradeRank()
    {
        iconCurrency.Sprite = EventManager.GetSpriteCurrencies(Price.idReward == IDReward.Gem);
        valueCurrency.Text = $"{Price.Quantity}";
    }

    private void LoadCurrentRank()
    {
        currentRank.SetRank((int)cachedInfo.rank);
        currentRank.InitInfoCharacter(cachedInfo, 0, 0, 0, cachedInfo.rank);
    }

    private void LoadNextRank()
    {
        var (hero, rank) = (cachedInfo, cachedInfo.rank + 1);
        nextRank.SetRank((int)rank);
        nextRank.InitInfoCharacter(
            hero, hero.StatsDamageUpgradeRank(rank), hero.StatsHealthUpgradeRank(rank), hero.StatsEnergyUpgradeRank(rank), rank);
        nextRank.SetLevel((int)rank * CharacterInfo.LevelsPerRank + 1);
        materialUpgrade = EventManager.GetMaterialUpgradeRank(rank);
    }

    // The rank is already saved. The show holds the back key, so that the screen is never left without its success.
    private IEnumerable<Wait> Celebrate()
    {
        inventoryView.Refresh();
        CheckUpgradeRank();
        buttonUpgrade.Interactable = false;
        OrbRite.Play(Entity, currentRank, [.. Orbs.Zip(listItemReqruiment, (orb, slot) => (orb.idItem, slot.Entity))]);
        HoldBackKey(true);
        yield return Wait.RealSeconds(OrbRite.Duration);
        HoldBackKey(false);
        RootUI.Instance.ShowPopupReceiveCharacter(
            cachedInfo.character, cachedInfo.rank, "Upgrade Rank Success", () => StartRoutine(Leave()));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();

        // A scene load can take the screen away in the middle of its show.
        if (holdsBackKey)
            HoldBackKey(false);
    }

    private void HoldBackKey(bool held) => (holdsBackKey, RootUI.Instance.allowBackKey) = (held, !held);

    // A screen leaves by the back key's path, which the closing popup is still in until the next frame.
    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Frame;
        Hide();
    }
}
