namespace Quelbrin.Game.Screens.Party;

/// <summary>The last stop before a campaign battle: who fights whom, on which difficulty, and with which beans.</summary>
public sealed partial class UIPopupPartyFight : UIBase
{
    public Button buttonFight = null!;
    public ItemsView itemsHeath = null!;
    public ItemsView itemsEnergy = null!;
    public ItemsView itemsBean = null!;
    public DifficultyToggle toggleModeEasy = null!;
    public DifficultyToggle toggleModeMedium = null!;
    public DifficultyToggle toggleModeHard = null!;
    public IReadOnlyList<ButtonHeroes> listHeroesParty = [];
    public IReadOnlyList<ButtonHeroes> listEnemy = [];

    private Stack enemyGrid = null!;
    private Entity heroStand = null!;
    private Entity enemyStand = null!;

    private static int Zone => Owner.SelectZone.current_zone;

    private static int Stage => Owner.SelectZone.current_stage;

    public override void Show()
    {
        Heading!.Text = $"Zone {Zone + 1} - Stage {Stage + 1}";
        LoadItem();
        InitAvatarHeroes(Owner.PartyHeroes());
        SetListEnemy(EventManager.GetStageInfo(EventManager.GetDataZones(Zone), Stage));
        toggleModeMedium.IsOpen = CanFightMode(IDMode.Medium);
        toggleModeHard.IsOpen = CanFightMode(IDMode.Hard);
        base.Show();

        // Chosen last, because the choice may be refused, and the message must lie over this popup.
        RememberedDifficulty().Toggle.IsOn = true;
    }

    public void LoadItem()
    {
        itemsHeath.LoadItem(Owner.Instance.CarriedBean(IDItem.BeanHeath, IDItem.BeanHealth_1), SelectItem);
        itemsEnergy.LoadItem(Owner.Instance.CarriedBean(IDItem.BeanEnergy, IDItem.BeanEnegry_1), SelectItem);
        itemsBean.LoadItem(Owner.Instance.CarriedBean(IDItem.BeanSpecial, IDItem.BeanSpecial_1), SelectItem);
    }

    /// <param name="heroes">In fight order.</param>
    public void InitAvatarHeroes(IReadOnlyList<CharacterInfo> heroes)
    {
        foreach (var (index, hero) in heroes.Index())
        {
            listHeroesParty[index].SetAvatarCharacter(hero.character);
            listHeroesParty[index].SetColorRank(hero.rank);
            listHeroesParty[index].SetTextIndex(index + 1);
        }

        Pose(heroStand, heroes[0].character, CUtils.CalculatorEvole(heroes[0].character, heroes[0].rank));
    }

    public void SetListEnemy(StageInfo stage)
    {
        if (stage.listEnemy.Count > listEnemy.Count)
            throw new NotSupportedException("list enemy in stage must smaller 6");
        foreach (var (avatar, enemy) in listEnemy.Zip(stage.listEnemy))
        {
            avatar.Shown().SetAvatarCharacter(enemy.character);
            avatar.SetColorRank(IDRank.D);
        }

        FitEnemies(stage.listEnemy.Count);
        Pose(enemyStand, stage.listEnemy[^1].character, evolution: 0);
    }

    /// <summary>Whether a difficulty is open on the selected stage, as it is once the one below it has been won.</summary>
    public bool CanFightMode(IDMode mode) => Difficulty.Stars(mode, Zone, Stage) >= 0;

    /// <summary>Whether the stage before the selected one has been won on the chosen difficulty. If not, it tells the player.</summary>
    public bool CheckUnlockMode()
    {
        var before = LockedStage.Before(Zone, Stage);
        if (before.Zone < 0 || Difficulty.Stars(EventManager.idMode, before.Zone, before.Stage) > 0)
            return true;
        LockedStage.Explain(Zone, Stage);
        return false;
    }

    public void SelectModeEasy(bool isOn) => SelectMode(IDMode.Easy, isOn);

    public void SelectModeMedium(bool isOn) => SelectMode(IDMode.Medium, isOn);

    public void SelectModeHard(bool isOn) => SelectMode(IDMode.Hard, isOn);

    public void SelectItem(ItemsView slot) => OpenShopPopupSelectItem();

    public void OpenShopPopupSelectItem() => RootUI.Instance.OpenPopupSelectItem(LoadItem);

    private void SelectMode(IDMode mode, bool isOn)
    {
        if (!isOn)
            return;
        EventManager.idMode = mode;
        if (mode != IDMode.Easy)
            CheckUnlockMode();
    }

    private void Fight()
    {
        if (!CheckUnlockMode())
            return;
        Owner.Instance.Mode = Owner.PlayerMode.Normal;
        EventManager.LoadScene(IDScene.GamePlay);
    }

    /// <summary>The last difficulty played, or the hardest below it that is open here: stars won on a closed one would be lost.</summary>
    private DifficultyToggle RememberedDifficulty() => EventManager.idMode switch
    {
        IDMode.Hard when toggleModeHard.IsOpen => toggleModeHard,
        IDMode.Hard or IDMode.Medium when toggleModeMedium.IsOpen => toggleModeMedium,
        IDMode.Hard or IDMode.Medium or IDMode.Easy => toggleModeEasy,
        var other => throw new NotSupportedException($"not supported type {other}"),
    };
}
