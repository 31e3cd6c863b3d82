namespace Quelbrin.Game.Screens.Heroes.Tutorial;

/// <summary>The overlay that teaches the party gestures. Only what a lesson needs is lifted above it, and the back key is off.</summary>
public sealed partial class TutorialHeroScreen : Component
{
    public const string PREF_COMPLETE_TUTORIAL_HERO_SCREEN = "hero_screen_complete_tutorial";
    public const string PREF_COMPLETE_TUTORIAL_HERO_STEP_1 = "hero_screen_complete_tutorial_step_1";
    public const string PREF_COMPLETE_TUTORIAL_HERO_STEP_2 = "hero_screen_complete_tutorial_step_2";
    public const string PREF_COMPLETE_TUTORIAL_HERO_STEP_3 = "hero_screen_complete_tutorial_step_3";

    /// <summary>The hero that the first lesson brings into the party, and the slot it goes to.</summary>
    public const IDCharacter Recruit = IDCharacter.Killin;
    public const int RecruitSlot = 1;

    public Color colorActive = Color.Hex("#0e0922").WithAlpha(0.8f);
    public Color colorUnActive = Color.Hex("#0e0922").WithAlpha(0.5f);
    public Button buttonClose = null!;
    public Button buttonSkipped = null!;
    public Image background = null!;

    /// <summary>Where the hand presses, and where it drags to.</summary>
    public Entity? targetObject, toObject;
    public bool complete_step_1, complete_step_2, complete_step_3;

    private readonly Stack<TutorialObject> lifted = [];
    private UICharacterScreen screen = null!;

    public enum Lesson
    {
        Add,
        Swap,
        Remove,
    }

    /// <summary>The lesson being taught; null while the overlay is down.</summary>
    public Lesson? Step => !IsRunning ? null : !complete_step_1 ? Lesson.Add : !complete_step_2 ? Lesson.Swap : Lesson.Remove;

    public static TutorialHeroScreen Create(UICharacterScreen screen)
    {
        var root = screen.Area("tutorial").Hidden();
        root.Add<TutorialController>();
        var tutorial = root.Add(new TutorialHeroScreen { screen = screen, background = root.Dim() });
        // Neither button is offered: a lesson that the party can no longer teach ends the tutorial, so none is needed to get out.
        tutorial.buttonSkipped = root.Button("SKIP", Tone.Dusk, tutorial.Finish, Icons.Named("next"), 150, 56).At(Anchor.TopRight, 20, 96).Hidden();
        tutorial.buttonClose = root.RoundButton("close", Tone.Red, tutorial.ClosePopup).At(Anchor.TopRight, 18, 10).Hidden();
        tutorial.BuildHands();
        return tutorial;
    }

    /// <summary>True when the tutorial is NOT to run: it is finished, or switched off.</summary>
    public bool ActiveTutorial() => Stores.Secure.GetBool(PREF_COMPLETE_TUTORIAL_HERO_SCREEN) || !RootUI.Instance.isShowTutorial;

    /// <summary>Decides whether the tutorial runs on this visit, and shows the overlay if so.</summary>
    public bool CanActiveTutorial_Hero()
    {
        // Whoever has filled both outer slots knows the gestures already.
        if (!ActiveTutorial() && Owner.HeroParties is [not "", "", not ""])
            Finish();
        return this.Shown(!ActiveTutorial()).IsRunning;
    }

    public void CheckStep()
    {
        IsCompleteStep_1();
        IsCompleteStep_2();
        complete_step_3 = Stores.Secure.GetBool(PREF_COMPLETE_TUTORIAL_HERO_STEP_3);
    }

    public bool IsCompleteStep_1() => complete_step_1 = Stores.Secure.GetBool(PREF_COMPLETE_TUTORIAL_HERO_STEP_1);

    public bool IsCompleteStep_2() => complete_step_2 = Stores.Secure.GetBool(PREF_COMPLETE_TUTORIAL_HERO_STEP_2);

    public void Complete_Step_1() => Complete(PREF_COMPLETE_TUTORIAL_HERO_STEP_1, out complete_step_1);

    public void Complete_Step_2() => Complete(PREF_COMPLETE_TUTORIAL_HERO_STEP_2, out complete_step_2);

    public void Complete_Step_3()
    {
        Complete(PREF_COMPLETE_TUTORIAL_HERO_STEP_3, out complete_step_3);
        Finish();
    }

    /// <summary>Ends the tutorial for good, at whatever lesson.</summary>
    public void Finish()
    {
        Stores.Secure.SetBool(PREF_COMPLETE_TUTORIAL_HERO_SCREEN, true);
        ClosePopup();
    }

    /// <summary>Takes the overlay down for this visit.</summary>
    public void ClosePopup()
    {
        ReleaseLifted();
        screen.tutorialCharacter?.Entity.Destroy();
        screen.tutorialCharacter = null;
        this.Hidden();
    }

    public void ActiveButtonSkip(bool active) => buttonSkipped.Shown(active);

    public void ActiveButtonClose(bool active) => buttonClose.Shown(active);

    public void ActiveBackground(bool active) => background.Color = active ? colorActive : colorUnActive;

    /// <summary>Raises a lesson's elements above the overlay, and aims the hand from the one to the other.</summary>
    public void Lift(Entity target, Entity? to)
    {
        (targetObject, toObject) = (target, to);
        if (to is not null)
            Lift(to);
        Lift(target);
    }

    // The grid stands still meanwhile, or a finger that was already on it could scroll a lifted cell's row away.
    protected override void OnEnabled() => RootUI.Instance.allowBackKey = screen.leftDetails.listView.Enabled = false;

    protected override void OnDisabled()
    {
        HideHands();
        ActiveButtonClose(false);
        RootUI.Instance.allowBackKey = screen.leftDetails.listView.Enabled = true;
    }

    private void Complete(string key, out bool flag)
    {
        Stores.Secure.SetBool(key, flag = true);
        ReleaseLifted();
    }

    private void Lift(Entity element)
    {
        var marker = element.Add<TutorialObject>();
        marker.Init();
        lifted.Push(marker);
        element.SetParent(Entity);
    }

    // Last lifted, first back: each remembered its place among the siblings that were left.
    private void ReleaseLifted()
    {
        while (lifted.TryPop(out var marker))
            marker.Release();
    }
}
