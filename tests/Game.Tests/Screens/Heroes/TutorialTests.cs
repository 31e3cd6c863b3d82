/*
 * Tests the three lessons on the hero screen: place a hero in the second slot, swap two slots, and
 * remove a hero by a click. Step is the current lesson and becomes null when all are done, and
 * Party shows what the gestures did to the squad. The tests do the lessons in order, with
 * restarts, after wrong gestures, and after random gestures by two pointers. Whatever came before,
 * following targetObject and toObject must finish the lessons and free the way home.
 */
using Quelbrin.Playtest;
using static Quelbrin.Game.Core.Characters.IDCharacter;

namespace Quelbrin.Game.Tests.Screens.Heroes;

public sealed class TutorialTests
{
    private static string Party => string.Join(",", Owner.HeroParties);

    /// <summary>
    /// Read through the instance each time, because a restart builds a new screen.
    /// </summary>
    private static TutorialHeroScreen Tutorial => UICharacterScreen.instance!.tutorialScreen;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_three_lessons_run_to_the_end_also_with_a_restart_at_each(bool restarts)
    {
        using var game = TestGame.AtHome().Click("HEROES");
        // The squad goes from "DazuKid,," to "DazuKid,Killin,", then "Killin,DazuKid," after the
        // swap, and ",DazuKid," once slot 1 is clicked.
        Lesson("Hold and drop heroes into this box to get a new squad", () => game.Drag(game.HeroCell(Killin), game.PartySlot(1)));
        Lesson("Swap to change heroes positions if you have a new strategy", () => game.Drag(game.PartySlot(1), game.PartySlot(0)));
        Lesson("Click on the avatar's slot to remove characters from the squad", () => game.Click("slot 1"));

        Assert.Equal(",DazuKid,", Party);
        Assert.False(game.Has<TutorialObject>() || game.Has<TutorialCharacter>());
        Assert.Equal(IDScene.Home, game.Press(Key.Escape).Scene);
        Assert.False(game.Restart().OpenHeroScreen().Has<TutorialHeroScreen>());

        void Lesson(string advice, Action gesture)
        {
            // Restarting before each lesson means that the lesson has to be found again from what
            // was saved.
            if (restarts)
                game.Restart().OpenHeroScreen();
            // Escape is pressed first to show that the lesson cannot be left with it.
            Assert.True(game.Wait(1).Press(Key.Escape).Shows(advice));
            // The result is null only if neither control is found.
            Assert.Null(game.Host.FindControl("back") ?? game.Host.FindControl("SKIP"));
            gesture();
        }
    }

    [Fact]
    public void A_gesture_outside_the_lesson_changes_nothing_and_the_hand_returns_only_to_a_grid_hero_that_missed()
    {
        using var game = TestGame.AtHome().OpenHeroScreen();
        Refused(() => game.Drag(game.HeroCell(Killin), game.PartySlot(0)), handReturns: true);
        Refused(() => game.Drag(game.HeroCell(Killin), game.PartySlot(2)), handReturns: true);
        Refused(() => game.Drag(game.HeroCell(Killin), game.HeroCell(DazuKid)), handReturns: true);
        game.Drag(game.HeroCell(Killin), game.PartySlot(1));
        // From here the lesson is the swap. Clicking the slot would remove Killin, which belongs
        // to the last lesson, so it is refused.
        Refused(() => game.Click("slot 2"), handReturns: true);
        Refused(() => game.Drag(game.PartySlot(1), game.HeroCell(Killin)), handReturns: false);
        // The third slot is still locked, so its message has to be dismissed before the state is
        // compared.
        Refused(() => game.Drag(game.PartySlot(1), game.PartySlot(2)).Click("OK"), handReturns: false);
        game.Drag(game.PartySlot(1), game.PartySlot(0));
        Refused(() => game.Drag(game.PartySlot(0), game.PartySlot(1)), handReturns: false);

        // The lesson is still there to be done, hand or none.
        game.Click("slot 1");
        Assert.Equal((",DazuKid,", null), (Party, Tutorial.Step));

        static void Refused(Action gesture, bool handReturns)
        {
            // Squad and step are compared as a pair, so a gesture that changes only one of them is
            // caught too.
            var before = (Party, Tutorial.Step);
            gesture();
            Assert.Equal(before, (Party, Tutorial.Step));
            Entity[] hands = [Tutorial.handDown, Tutorial.handDrag, Tutorial.handUp];
            Assert.Equal(handReturns, hands.Any(hand => hand.IsActive));
            // The background colour goes with the hand: active while one of the three hands shows,
            // inactive otherwise.
            Assert.Equal(handReturns ? Tutorial.colorActive : Tutorial.colorUnActive, Tutorial.background.Color);
        }
    }

    [Theory]
    [InlineData("DazuKid,,")]
    [InlineData("Killin,,")]
    [InlineData(",DazuKid,")]
    [InlineData("Killin,DazuKid,")]
    [InlineData("DazuKid,,Killin")]
    [InlineData(",Killin,DazuKid")]
    public void After_any_gestures_following_the_hand_still_leads_out(string party)
    {
        // Seed 0 makes no random gestures and just follows the hand; each further seed allows
        // eight more, up to 88.
        for (var seed = 0; seed < 12; seed++)
        {
            using var game = TestGame.AtHome(() =>
            {
                // The third slot is open so that squads using it, and drops into it, are possible.
                Owner.Instance.UnlockSlot(2);
                Owner.HeroParties.Clear();
                Owner.HeroParties.AddRange(party.Split(','));
            }, seed).OpenHeroScreen();
            var slots = game.Find<UICharacterScreen>().listSlotParty;
            Vector2[] spots = [game.HeroCell(Killin).Entity.Position, .. slots.Select(slot => slot.Entity.Position)];
            for (var gesture = 0; gesture < 8 * seed && Tutorial.Step is not null; gesture++)
            {
                // Each call draws a new spot, so start and end may be the same, which makes the
                // drag a press in place.
                Vector2 Spot() => spots[Rng.Range(0, spots.Length)];
                if (Rng.Range(0, 2) == 0)
                    PastAnyMessage(game).Host.Drag(Spot(), Spot());
                else
                    TwoHanded(PastAnyMessage(game), Spot(), Spot(), Spot());
            }

            // Three lessons need at most three gestures. One without a destination is a click,
            // done here as a drag from the target to itself.
            for (var lesson = 0; lesson < 3 && Tutorial.Step is not null; lesson++)
                PastAnyMessage(game).Drag(Tutorial.targetObject!, Tutorial.toObject ?? Tutorial.targetObject!);
            Assert.True(Tutorial.ActiveTutorial());
            Assert.Equal(IDScene.Home, game.ClosePopups().Press(Key.Escape).Scene);
        }
    }

    /// <summary>
    /// One pointer drags while the other, the mouse or a finger, presses somewhere and lets go along the way; the drag ends with a
    /// release, a cancel or a loss of the focus.
    /// </summary>
    private static void TwoHanded(TestGame game, Vector2 from, Vector2 to, Vector2 other)
    {
        const int Moves = 6;
        // Either pointer 0 or pointer 1 may be the one that drags.
        var (dragger, presser) = Rng.Range(0, 2) == 0 ? (0, 1) : (1, 0);
        // The press falls on steps 0 to 5 and the lift on steps 0 to 7, so the second pointer may
        // still be down when the drag ends.
        var (pressAt, liftAt) = (Rng.Range(0, Moves), Rng.Range(0, Moves + 2));
        // Step 0 presses, steps 1 to 6 move by a sixth of the way each, and step 7 ends the drag.
        for (var move = 0; move <= Moves + 1; move++)
        {
            if (move == 0)
                game.Host.Engine.Post(InputEvent.PointerDown(from, dragger));
            else if (move <= Moves)
                game.Host.Engine.Post(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)move / Moves), dragger));
            else
                game.Host.Engine.Post(Rng.Range(0, 3) switch { 0 => InputEvent.PointerUp(to, dragger), 1 => InputEvent.PointerCancel(dragger), _ => InputEvent.FocusLost });
            if (move == pressAt)
                game.Host.Engine.Post(InputEvent.PointerDown(other, presser));
            // The larger value keeps the lift from coming before the press. With pressAt 4 and
            // liftAt 2 both happen in step 4, the press first.
            if (move == Math.Max(pressAt, liftAt))
                game.Host.Engine.Post(InputEvent.PointerUp(other, presser));
            game.Host.Step();
        }

        // Sent whichever way the drag ended, so that a loss of focus does not carry over into the
        // next gesture.
        game.Host.Send(InputEvent.FocusGained);
    }

    /// <summary>
    /// A gesture may have opened a message, which would stand in the way of the next one.
    /// </summary>
    private static TestGame PastAnyMessage(TestGame game) => game.TopPopup is null ? game : game.Wait(0).Click("OK");
}
