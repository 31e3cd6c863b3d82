namespace Quelbrin.Game.Shell.Pausing;

/// <summary>The box with the volume sliders: in a battle the pause box, with the ways out, and elsewhere the settings box.</summary>
public sealed partial class PauseGameCommon : UIBase
{
    private bool pressEndGame;

    /// <summary>The box is in its pause form.</summary>
    public bool isBattle { get; private set; }

    private static string PageAddress => Settings.Get("Social:PageAddress");

    /// <summary>For a battle that the caller has already paused.</summary>
    /// <param name="callBack">Runs when the box closes and the battle goes on.</param>
    public void ShowPauseBattle(Owner.PlayerMode mode, Action? callBack)
    {
        Dispose();
        Fit("PAUSE", height_pause_battle);
        contentButton.Shown();
        isBattle = true;
        SetEventButton();
        LoadSetting();

        var (isEndless, isTower) = (mode == Owner.PlayerMode.Enless, mode == Owner.PlayerMode.Towner);
        buttonHome.Shown(!isEndless);
        buttonMap.Shown(!isTower);
        buttonTowner.Shown(isTower);
        buttonPlayAgain.Shown(!isEndless).Interactable = !isTower || Owner.Instance.TowerRunsLeft > 0;
        butttonEndGame.Shown(isEndless);

        // A run that has been ended and paid cannot be taken up again, so the box then closes onto Home.
        OnFinishAnimationClose += () =>
        {
            if (pressEndGame)
                BattleExits.Home(this, withAdvert: false);
            else
                callBack?.Invoke();
        };
        Show();
    }

    public void ShowSettingBox()
    {
        Dispose();
        var hasPage = !string.IsNullOrWhiteSpace(PageAddress);
        Fit("SETTINGS", hasPage ? height_setting_box : height_setting_box - LinkHeight);
        SetEventButton();
        LoadSetting();
        panelObjectfanPage.Shown(hasPage);
        Show();
    }

    public void Dispose()
    {
        panelObjectfanPage.Hidden();
        contentButton.Hidden();
        butttonEndGame.Hidden();
        (isBattle, textTitle.Text) = (false, "");
        buttonHome.Clicked = buttonMap.Clicked = buttonPlayAgain.Clicked = null;
        sliderMusic.Changed = sliderSound.Changed = null;
    }

    public void SetEventButton()
    {
        buttonHome.Clicked += Home;
        buttonMap.Clicked += Map;
        buttonPlayAgain.Clicked += PlayAgain;
        buttonClose!.Clicked += Resume;
        sliderMusic.Changed += OnChangeVolumeMusic;
        sliderSound.Changed += OnChangeVolumeSound;
    }

    public void LoadSetting() => (sliderMusic.Value, sliderSound.Value) = (Owner.MusicVolume, Owner.SoundVolume);

    public void Resume()
    {
        GameTime.Scale = 1;
        CenterAudio.Instance.PauseloopMusic(false);
        Hide();
    }

    public void Home() => BattleExits.Home(this);

    /// <summary>Opens the map at the furthest stage reached.</summary>
    public void Map()
    {
        Owner.Instance.SelectMap(Owner.MaxZone.to_zone, Owner.MaxZone.to_stage);
        BattleExits.Map(this);
    }

    public void PlayAgain() => BattleExits.Again(this);

    public void OpenTowner() => BattleExits.Tower(this);

    public void OnChangeVolumeMusic(float volume)
    {
        Owner.MusicVolume = volume;
        EventManager.ChangeVolumeMusic(volume);
    }

    public void OnChangeVolumeSound(float volume)
    {
        Owner.SoundVolume = volume;
        EventManager.ChangeVolumeSound(volume);
    }

    public void OpenFanpage() => Device.OpenAddress(PageAddress);

    private void EndGame()
    {
        pressEndGame = true;
        buttonResume.Hidden();
        RootUI.Instance.ShowPoupResultEnless();
    }
}
