/*
 * Acts out the tutorial's gestures with three pictures of a hand: pressing, dragging and letting
 * go. Dragging chains a tween for each and then starts itself again; tapping loops the press
 * alone. targetObject must be set before either starts, and toObject before a drag. ShowHand hides
 * the other hands first, so one is visible at a time.
 */
namespace Quelbrin.Game.Screens.Heroes.Tutorial;

// The hand that shows each gesture.
public sealed partial class TutorialHeroScreen
{
    private const float PressTime = 0.5f;
    private const float DragTime = 2;
    private const float HandSize = 96;

    /// <summary>The fingertip rests this far under the middle of its target, in world units.</summary>
    private const float HandDrop = 0.5f;

    private static readonly Vector2 Pressed = new(1, 0.9f);
    private static readonly Vector2 Raised = new(1, 1.1f);

    public Entity handDown = null!;
    public Entity handDrag = null!;
    public Entity handUp = null!;
    /// <summary>
    /// Holds only the press; the drag and release that follow are separate tweens, so stop the
    /// gesture with StopHand.
    /// </summary>
    public Tween? tweenHand;

    public void InitTutorial_HandMove(bool animationHand)
    {
        ActiveBackground(true);
        if (animationHand)
            ActiveStepHand();
    }

    /// <summary>Presses on the target, drags to the destination and lets go, over and over.</summary>
    public void ActiveStepHand() => tweenHand = Press().OnComplete(() =>
        ShowHand(handDrag, targetObject!).MoveTo(Fingertip(toObject!), DragTime).Eased(Ease.InOutQuad).OnComplete(() =>
            ShowHand(handUp, toObject!).ScaleTo(Raised, PressTime).Eased(Ease.InOutQuad).OnComplete(ActiveStepHand)));

    /// <summary>Taps the target, over and over.</summary>
    public void ActiveHandStep_3()
    {
        ActiveBackground(true);
        tweenHand = Press().Loop();
    }

    public void StopHand()
    {
        HideHands();
        screen.tutorialCharacter?.HiddenPanel();
    }

    /// <summary>Clears the view while the player tries the gesture.</summary>
    public void StandBack()
    {
        StopHand();
        ActiveBackground(false);
    }

    /// <summary>
    /// The drop is in world units, so the position goes to world space, is lowered there and comes
    /// back to the canvas.
    /// </summary>
    private static Vector2 Fingertip(Entity target) =>
        Camera.Main!.WorldToCanvas(Camera.Main.CanvasToWorld(target.Position) - new Vector2(0, HandDrop));

    private Tween Press() => ShowHand(handDown, targetObject!).ScaleTo(Pressed, PressTime).Eased(Ease.InOutQuad);

    private Entity ShowHand(Entity hand, Entity over)
    {
        HideHands();
        // Undoes the 0.9 or 1.1 height that the last round left.
        hand.Shown().Scaled(1).Position = Fingertip(over);
        hand.BringToFront();
        return hand;
    }

    private void HideHands()
    {
        // Killing the tweens also breaks the chain, whose next step starts only when one
        // completes.
        foreach (var hand in (ReadOnlySpan<Entity>)[handDown, handDrag, handUp])
            hand.Hidden().KillTweens();
    }

    private void BuildHands()
    {
        (handDown, handDrag, handUp) = (Hand(touches: true), Hand(touches: true), Hand(touches: false));

        Entity Hand(bool touches)
        {
            var hand = this.Area(0, 0, "hand").Hidden();
            if (touches)
                hand.Picture(Sprite.Named("ui/heroes#touch")).Pulsing(1.2f, PressTime / 2);
            // Shifts the picture down by about 40 along its turned axis, so the origin that
            // ShowHand puts on the target lies near the hand's upper end, not its middle.
            hand.Area(0, 0).Turned(28).Picture(Icons.Named("hand"), HandSize).At(0, -HandSize * 0.42f);
            return hand;
        }
    }
}
