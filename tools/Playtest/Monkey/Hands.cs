/*
 * Turns random draws into input for the headless host. MakeGesture picks from a weighted table,
 * with separate odds for menus and fights, and the chosen method aims, sends its events and
 * returns a description for the session's trail. Keys and fingers left down are recorded in
 * heldKeys and heldFingers, which later gestures read and update. LetGo ends a round by releasing
 * whatever is still recorded there.
 */
namespace Quelbrin.Playtest.Monkey;

/// <summary>Makes one random gesture at a time. Keys and fingers may be left down, and come up in the middle of later gestures.</summary>
public sealed class Hands(HeadlessHost host, Random dice)
{
    /// <summary>
    /// Held fingers are numbered 1 to 4. PressTwoAtOnce uses 5 and 6, so it cannot collide with one
    /// that is still down.
    /// </summary>
    private const int Fingers = 4;

    /// <summary>
    /// Escape has a weighted gesture of its own and is left out here, so ToggleKey never holds it
    /// down.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.None, Key.Escape])];
    /// <summary>
    /// Repeats act as weights: with the copy that Keys adds, Space is in the list five times, and
    /// D3, D4, Q and W twice.
    /// </summary>
    private static readonly Key[] FightKeys = [Key.Space, Key.Space, Key.Space, Key.Space, Key.D3, Key.D4, Key.Q, Key.W, .. Keys];

    private readonly Aim aim = new(dice);
    private readonly HashSet<Key> heldKeys = [];
    /// <summary>
    /// The last point of each finger that is down, which is where its release has to be sent.
    /// </summary>
    private readonly Dictionary<int, Vector2> heldFingers = [];

    /// <summary>Each gesture, with how often it comes in a menu and in a fight. It returns what it did.</summary>
    private (int InMenu, int InFight, Func<string> Make)[] Gestures => field ??=
    [
        (520, 12, () => Click(aim.AtControl())),
        (50, 40, () => Click(aim.Anywhere())),
        (60, 3, DoublePress),
        (50, 6, PressTwoAtOnce),
        (20, 1, PressWithBackKey),
        (70, 30, Drag),
        (40, 15, ToggleFinger),
        (25, 3, TurnWheel),
        (45, 5, () => Tap(Key.Escape)),
        (20, 600, () => Tap(dice.Pick(FightKeys))),
        (10, 200, () => ToggleKey(dice.Pick(Keys))),
        (10, 8, LoseFocus),
        (15, 15, LongFrame),
    ];

    public string MakeGesture(bool inFight)
    {
        // The weights are subtracted in table order until the draw falls below zero. In a menu
        // they sum to 935, and a draw of 575 goes to 55, then 5, then -55, which selects
        // DoublePress. The lambda changes draw as it goes, so the table must be walked once and in
        // order.
        var draw = dice.Next(Gestures.Sum(gesture => inFight ? gesture.InFight : gesture.InMenu));
        return Gestures.First(gesture => (draw -= inFight ? gesture.InFight : gesture.InMenu) < 0).Make();
    }

    /// <summary>
    /// Has to run before a fight is left alone, since a hero still moving or blocking then counts
    /// as a fault.
    /// </summary>
    public void LetGo()
    {
        foreach (var key in heldKeys)
            Post(InputEvent.KeyUp(key));
        foreach (var (finger, point) in heldFingers)
            Post(InputEvent.PointerUp(point, finger));
        heldKeys.Clear();
        heldFingers.Clear();
        host.Step();
    }

    private void Post(in InputEvent input) => host.Engine.Post(input);

    /// <summary>
    /// Steps no frame, so the caller decides what shares one with the click.
    /// </summary>
    private void PostClick(Target target)
    {
        Post(InputEvent.PointerDown(target.Point));
        Post(InputEvent.PointerUp(target.Point));
    }

    private string Click(Target target)
    {
        host.Click(target.Point);
        return $"click {target}";
    }

    // No frame between the two is what a hitch makes of a double click.
    private string DoublePress()
    {
        // Zero is listed twice, so two in five double presses have no frame between them.
        var (target, frames) = (aim.AtControl(), dice.Pick([0, 0, 1, 2, 6]));
        PostClick(target);
        host.Step(frames);
        PostClick(target);
        host.Step();
        return $"press {target} twice, {frames} frames apart";
    }

    private string PressTwoAtOnce()
    {
        // Both targets are chosen before either press, so the second may be covered or gone by the
        // time it is pressed.
        var (first, second, frames) = (aim.AtControl(), aim.AtControl(), dice.Next(2));
        Post(InputEvent.PointerDown(first.Point, Fingers + 1));
        host.Send(InputEvent.PointerDown(second.Point, Fingers + 2));
        Post(InputEvent.PointerUp(first.Point, Fingers + 1));
        host.Step(frames);
        host.Send(InputEvent.PointerUp(second.Point, Fingers + 2));
        return $"press {first} and {second}, {frames} frames apart";
    }

    private string PressWithBackKey()
    {
        var target = aim.AtControl();
        // The click is only queued here, so Escape follows it without a frame stepped in between.
        PostClick(target);
        host.Press(Key.Escape);
        return $"press {target} with Escape";
    }

    private string Drag()
    {
        // One drag in three ends at a random point, the others over something draggable. The upper
        // bound is excluded, so there are one to five moves.
        var (from, to) = (aim.AtDraggable(), dice.OneIn(3) ? aim.Anywhere() : aim.AtDraggable());
        host.Drag(from.Point, to.Point, moves: dice.Next(1, 6));
        return $"drag {from} to {to}";
    }

    private string ToggleFinger()
    {
        var finger = dice.Next(1, Fingers + 1);
        // Remove both asks whether the finger is down and forgets it. Only the move below records
        // it again; after a cancel or a lift it rightly stays forgotten.
        if (!heldFingers.Remove(finger, out var point))
        {
            var target = dice.OneIn(2) ? aim.AtControl() : aim.AtDraggable();
            host.Send(InputEvent.PointerDown(heldFingers[finger] = target.Point, finger));
            return $"finger {finger} down on {target}";
        }

        // A held finger moves on, lifts, or is taken away by the system, at odds of two, one and one.
        switch (dice.Next(4))
        {
            case < 2:
                var target = aim.AtDraggable();
                host.Send(InputEvent.PointerMove(heldFingers[finger] = target.Point, finger));
                return $"finger {finger} over to {target}";
            case 2:
                host.Send(InputEvent.PointerCancel(finger));
                return $"finger {finger} cancelled";
            default:
                host.Send(InputEvent.PointerUp(point, finger));
                return $"finger {finger} up";
        }
    }

    private string TurnWheel()
    {
        var (target, notches) = (aim.AtDraggable(), dice.Next(-12, 9));
        host.Send(InputEvent.Wheel(target.Point, notches));
        return $"wheel {notches} on {target}";
    }

    private string Tap(Key key)
    {
        // The tap leaves the key up, so a hold on it is forgotten; otherwise ToggleKey would next
        // send a release instead of a press.
        heldKeys.Remove(key);
        host.Press(key);
        return $"tap {key}";
    }

    private string ToggleKey(Key key)
    {
        // A held key is removed, which makes this false; one not held is added, which makes it
        // true.
        var goesDown = !heldKeys.Remove(key) && heldKeys.Add(key);
        host.Send(goesDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        return goesDown ? $"hold {key}" : $"release {key}";
    }

    private string LoseFocus()
    {
        host.Send(InputEvent.FocusLost);
        // What is held stays recorded across the loss of focus, so its release still comes later.
        host.Step(dice.Next(5));
        host.Send(InputEvent.FocusGained);
        return "lose the focus";
    }

    private string LongFrame()
    {
        var seconds = dice.Pick([0.2f, 0.5f, 3, 90]);
        // The whole time passes in a single step, unlike waiting, which Session splits into short
        // frames.
        host.StepBy(seconds);
        return $"a frame of {seconds} s";
    }
}
