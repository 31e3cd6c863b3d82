namespace Quelbrin.Game.Screens.Heroes;

// Staging the tutorial's three lessons on the screen's own cells.
public sealed partial class UICharacterScreen
{
    private const float TutorialDelay = 0.1f;

    public TutorialHeroScreen tutorialScreen = null!;
    public TutorialCharacter? tutorialCharacter;

    private TutorialHeroScreen.Lesson? stagedLesson;

    public IEnumerable<Wait> WaitForAnimationTutorial()
    {
        yield return Wait.Seconds(TutorialDelay);
        if (!tutorialScreen.CanActiveTutorial_Hero())
            yield break;

        tutorialScreen.CheckStep();
        tutorialCharacter ??= TutorialCharacter.Template.Create(Entity).Get<TutorialCharacter>();
        ContinueTutorial(showsHandAgain: true);
    }

    /// <summary>
    /// Runs after every gesture. A lesson that was learnt makes way for the next, with its hand; one that the party no longer
    /// allows ends the tutorial. Within a lesson the hand comes back only when <paramref name="showsHandAgain"/>, as after a
    /// grid hero that was not dropped on its slot; after a slot's drag or press it stays as the gesture left it.
    /// </summary>
    public void ContinueTutorial(bool showsHandAgain)
    {
        if (tutorialScreen.Step is not { } lesson)
            return;
        if (!CanTeach(lesson))
        {
            tutorialScreen.Finish();
            return;
        }

        if (stagedLesson == lesson && !showsHandAgain)
            return;
        if (stagedLesson != lesson)
            Stage(lesson);
        stagedLesson = lesson;
        if (lesson == TutorialHeroScreen.Lesson.Remove)
            tutorialScreen.ActiveHandStep_3();
        else
            tutorialScreen.InitTutorial_HandMove(true);
    }

    private bool CanTeach(TutorialHeroScreen.Lesson lesson) => lesson switch
    {
        TutorialHeroScreen.Lesson.Add => Owner.ExitsHero(TutorialHeroScreen.Recruit),
        TutorialHeroScreen.Lesson.Swap => !listSlotParty[TutorialHeroScreen.RecruitSlot].IsEmpty,
        _ => !listSlotParty[0].IsEmpty && listSlotParty.Count(slot => !slot.IsEmpty) > 1,
    };

    private void Stage(TutorialHeroScreen.Lesson lesson)
    {
        var (first, second) = (listSlotParty[0].Entity, listSlotParty[TutorialHeroScreen.RecruitSlot].Entity);
        switch (lesson)
        {
            case TutorialHeroScreen.Lesson.Add:
                // Building the recruit's row makes its cell the target.
                leftDetails.ScrollTo(TutorialHeroScreen.Recruit);
                tutorialScreen.Lift(tutorialScreen.targetObject!, second);
                tutorialCharacter!.ShowStep_1();
                break;
            case TutorialHeroScreen.Lesson.Swap:
                tutorialScreen.Lift(second, first);
                tutorialCharacter!.ShowStep_2();
                break;
            default:
                tutorialScreen.Lift(first, null);
                tutorialCharacter!.ShowStep_3();
                break;
        }
    }
}
