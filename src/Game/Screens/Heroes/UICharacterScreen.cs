namespace Quelbrin.Game.Screens.Heroes;

/// <summary>The hero screen: every hero that is owned or for sale, the selected one on a stage, and the party.</summary>
public sealed partial class UICharacterScreen : UIBase
{
    /// <summary>The screen while it is shown.</summary>
    public static UICharacterScreen? instance;

    public Label labelValue_formation_hero = null!;
    public Label labelValue_total_damage_formation = null!;
    public Label labelValue_total_HP_formation = null!;
    public Label labelValue_total_Mp_formation = null!;
    public LeftDetails leftDetails = null!;
    public RightDetails rightDetails = null!;
    public BottomDetails bottomDetails = null!;
    public ParticleBurst fxUnlockHero = null!;

    /// <summary>The selection lives here and not in a cell, because the grid reuses its cells as it scrolls.</summary>
    public IDCharacter cachedCharacterSelect;
    public bool hasCharacterSelect;
    public bool firstSelect;

    public event Action? onChangeCharacterSelect;

    public override void Show()
    {
        instance = this;
        InitLabelFormation();
        OnFinishAnimationShow += FillScreen;
        ShowSlots();
        base.Show();

        // The grid is filled once the screen has sprung open, and a portrait takes long to compose: they are made meanwhile.
        foreach (var entry in Owner.Instance.dataHero)
            EventManager.GetAvarCharacter(entry.hero, true).Preload();
    }

    /// <summary>Opens with that hero selected.</summary>
    public void Show(IDCharacter character)
    {
        (cachedCharacterSelect, hasCharacterSelect) = (character, true);
        Show();
    }

    public void SelectButtonData(V3.CharacterData data, UIButtonHeroView button)
    {
        if (firstSelect && cachedCharacterSelect == data.character)
            return;

        firstSelect = true;
        ButtonPress.Play();
        rightDetails.LoadCharacter(data);
        cachedCharacterSelect = data.character;
        button.ActiveCheckMark(true);
        onChangeCharacterSelect?.Invoke();

        var entry = EventManager.GetBaseHeroInfo(data.character);
        var rank = Owner.GetCharacterInfo(data.character)?.rank ?? entry.startRank;
        var percent = EventManager.GetDataStatFormation(entry.idFormation).stats_percent[(int)rank];
        labelValue_formation_hero.Text = $"+ {percent}% {CUtils.GetNameFormation(entry.idFormation)}";
    }

    /// <summary>Grants a hero that has been paid for, and rebuilds the screen round it.</summary>
    public void BuyHero(BaseHeroInfo base_info)
    {
        CenterAudio.Instance.UpgradeHeroSuccess();
        Owner.AddHero(new CharacterInfo(base_info.hero));
        RootUI.Instance.ShowPopupReceiveCharacter(base_info.hero, base_info.startRank, null);
        cachedCharacterSelect = base_info.hero;
        fxUnlockHero.Play();
        leftDetails.InitDeatail(SelectButtonData);
        rightDetails.LoadCharacter(new V3.CharacterData(base_info.hero, bought: true));
        leftDetails.LoadCharacter();
        InitLabelFormation();
    }

    public void InitLabelFormation()
    {
        labelValue_total_damage_formation.Text = $"+{Owner.Instance.increseDamageFormation}% Damage";
        labelValue_total_HP_formation.Text = $"+{Owner.Instance.increaseHPFormation}% HP";
        labelValue_total_Mp_formation.Text = $"+{Owner.Instance.increaseMPFormation}% MP";
    }

    public void OpenPopupSetting() => RootUI.Instance.ShowPopupSetting();

    public void OpenShopCoin() => RootUI.Instance.LoadShop(ShopToggle.Coin);

    public void OpenShopGem() => RootUI.Instance.LoadShop(ShopToggle.Gem);

    public void OpenMap() => EventManager.LoadScene(IDScene.ChooseMonster);

    public void ShowCharacterInfo() => RootUI.Instance.ShowPopupCharacterInfo(cachedCharacterSelect);

    protected override void OnDisabled()
    {
        Drop();
        instance = null;
        base.OnDisabled();
    }

    private void FillScreen()
    {
        OnFinishAnimationShow = null;
        leftDetails.InitDeatail(SelectButtonData);

        var root = RootUI.Instance;
        if (!hasCharacterSelect && root.backFromUpgradeRank)
            cachedCharacterSelect = root.characterUpgradeRank;
        else if (!hasCharacterSelect)
            cachedCharacterSelect = leftDetails.heroesPlayer[0].character;
        root.backFromUpgradeRank = false;

        // The selected hero's cell fills the detail panel as it is built.
        leftDetails.LoadCharacter();
        StartRoutine(WaitForAnimationTutorial());
    }
}
