/*
 * Ties the battle to its display. InitData must run first: it publishes the instance, hooks the
 * handlers to EventManager and fills the rows. UIStart then leads through StartRun, where the buff
 * popup's callback strengthens the hero, starts the battle and plays the intro, which ends in
 * ReadyFight. ShowPopupResultBattle leads to ShowResultBattle, which offers a revival or opens the
 * result for the mode. The revival count lives on the GameController, not here.
 */
namespace Quelbrin.Game.Shell.Hud;

/// <summary>The battle's head-up display. It offers the buff, starts the battle, shows how it stands and leads on to its result.</summary>
public sealed partial class UIGamePlay : Component, IBattleDisplay
{
    private const float BarGrowthTime = 4;
    private const int RevivalOffers = 3;

    /// <summary>The intro's sound rolls for this long before the gong, on which the word lands.</summary>
    private const float DrumRollTime = 0.36f;

    /// <summary>The display of the running battle; null in every other scene.</summary>
    public static UIGamePlay? instance;

    public Entity UIView = null!;
    public Button ButtonPause = null!;
    public ElementBuff elementBuff = null!;
    public Announcement animationFight = null!;
    public Announcement animation_kill_character = null!;

    private readonly SoundClip audio_fighting = Sounds.Fight;
    private readonly SoundClip audio_k_o = Sounds.Knockout;

    /// <summary>
    /// Assumes a running battle: without a controller the first member access throws. UIButtonPause
    /// can run earlier, so it tests GameController.instance itself.
    /// </summary>
    private static GameController Battle => GameController.instance!;

    private static bool IsEndless => Owner.Instance.Mode == Owner.PlayerMode.Enless;

    public void InitData()
    {
        GameController.Display = instance = this;
        InitEvent();
        InitButtonSkills();
        ButtonPause.Clicked = UIButtonPause;
        LoadItem();
        InitRows();
    }

    /// <summary>Stops the fight and opens the pause box, which restarts time when it closes.</summary>
    public void UIButtonPause()
    {
        // The back key can come in the frame or two before the buff is offered, when there is nothing to stop yet.
        if (GameController.instance?.currentHeroInfo is null)
            return;

        SetPaused(true);
        GameTime.Scale = 0;
        RootUI.Instance.ShowPasueBattle(Owner.Instance.Mode, () => SetPaused(false));
    }

    public void UIButtonEscape() => UIButtonPause();

    /// <summary>
    /// Undoes the zero time scale of UIButtonPause and points Back at the pause again. The pause
    /// event and the music are resumed separately, by the callback given to ShowPasueBattle.
    /// </summary>
    public void EventBackPause()
    {
        GameTime.Scale = 1;
        InitEventEscape();
    }

    public static void EventChangeScene() => EventManager.ResetEventGamePlay();

    public void PlayAnimation_KillFinishCharacter(Action? callback)
    {
        CenterAudio.Instance.PlaySound(audio_k_o, loop: false);
        animation_kill_character.Play(callback);
    }

    protected override void OnDisabled()
    {
        // A newer display may have run InitData before this one is disabled; the test keeps its
        // registration from being wiped.
        if (instance == this)
            instance = null;
    }

    private static void SetPaused(bool paused)
    {
        Owner.Instance.ExcuteEventPauseGame(paused);
        CenterAudio.Instance.PauseloopMusic(paused);
    }

    /// <summary>
    /// Each handler is assigned, not added, so a new display takes the place of an earlier one
    /// instead of being called beside it.
    /// </summary>
    private void InitEvent()
    {
        EventManager.UIStart = StartRun;
        EventManager.HitCounts = HitCount;
        EventManager.RegisterStats = RegisterStatsPlayer;
        EventManager.UpdateStatHealth = UpdateHealth;
        EventManager.UpdateStatEnergy = UpdateEnergy;
        EventManager.RegisterEffectSpeedLine = RegisterEffectSpeedLine;
        EventManager.CancelEffectSpeedLine = CancelEffectSpeedLine;
        EventManager.ShowPopupResultBattle = ShowResultBattle;
        EventManager.ResultPictures = RootUI.Instance.BattleResultPictures;
        EventManager.RegisterNotificationText = RegisterNotificationText;
        EventManager.RegisterNotificationBorder = RegiterNotificationBorder;
        EventManager.CTL_UpdateStatusButtonSkills = UpdateStatusButtonSkills;
        EventManager.UIGamePlayStartTutotial = StartUITutorial;
        EventManager.RegisterViewUIGameplay = RegisterViewUIGamePlay;
    }

    private void InitEventEscape() => EventManager.Back = UIButtonPause;

    private void RegisterViewUIGamePlay(bool visible) => UIView.SetActive(visible);

    private void StartRun()
    {
        RootUI.Instance.PrepareBattleResult();
        RootUI.Instance.ShowPopupBuffBosster(buff =>
        {
            ShowBuff(buff);
            Battle.IncreasePropertyHero(buff);
            Battle.StartBattle();
            RegisterViewUIGamePlay(true);
            // Read after the buff and the start, so the bars begin from the values that those two
            // steps leave on the hero.
            uiHero.InintEnegry(Battle.currentHeroInfo!.Energy);
            uiHero.InitHealth(Battle.currentHeroInfo.Health);
            PlayAnimationFight(() => EventManager.ReadyFight());
        });
    }

    /// <summary>
    /// Compares exactly, so the popup must pass these very literals: a computed value one rounding
    /// step off 0.8 would throw. Zero or less means no buff and shows nothing.
    /// </summary>
    private void ShowBuff(float buff)
    {
        if (buff == 0.25f)
            elementBuff.ActiveBuffNormal(buff);
        else if (buff == 0.5f)
            elementBuff.ActiveBuffGold(buff);
        else if (buff == 0.8f)
            elementBuff.ActiveBuffSuper(buff);
        else if (buff > 0)
            throw new NotSupportedException($"not supported percent {buff}");
    }

    private void PlayAnimationFight(Action callBack)
    {
        uiHero.AnimationUIBar(BarGrowthTime);
        uiEnemy.AnimationUIBar(BarGrowthTime);
        // Starts the sound early by the length of its roll: with an impact at 1 s it begins at
        // 0.64 s.
        After(Wait.Seconds(animationFight.Impact - DrumRollTime), () => CenterAudio.Instance.PlaySound(audio_fighting, loop: false));
        animationFight.Play(callBack);
    }

    private void ShowResultBattle(bool isWin, float lastHP, List<HeroInfo> listHero)
    {
        // Only a loss raises the count, because a win ends the test before the increment. The
        // first three losses of a battle offer a revival, and the fourth goes straight to the
        // result.
        if (!isWin && ++Battle.count_revival <= RevivalOffers)
        {
            animation_kill_character.Hidden();
            RootUI.Instance.ShowPopupRevival(Battle.count_revival, () => Revive(listHero), notRevival: () =>
            {
                // Declining uses up the remaining offers. The repeated call raises the count from
                // 4 to 5, fails the test above and so reaches the result.
                Battle.count_revival = RevivalOffers + 1;
                ShowResultBattle(isWin, lastHP, listHero);
            });
        }
        else if (IsEndless)
        {
            RootUI.Instance.ShowPoupResultEnless();
        }
        else
        {
            RootUI.Instance.ShowBattleResult(isWin, lastHP, listHero);
        }
    }

    private void Revive(List<HeroInfo> party)
    {
        // The hero to return is drawn at random, so the party must not be empty.
        var index = Rng.Range(0, party.Count);
        Battle.Revival(index);
        // Puts the revived hero first, since false sorts before true, and the stable sort keeps
        // the others in order: A, B, C with index 1 becomes B, A, C.
        uiHero.Revival([.. party.OrderBy(hero => hero != party[index]).Select(hero => hero.character)]);
        uiHero.FullBar();
    }
}
