/*
 * Keeps one Pointer per id from Press to Release, and fixes at the press which entities its press
 * and its drag will go to. Handle feeds input events into Press, Move and Release, which pick
 * entities by hit test and reach their components through Send. A drag that starts on another
 * entity ends the press early, so a gesture ends in a click or a drag end, not both.
 */
namespace Quelbrin.Platform.Interface;

/// <summary>
/// Turns raw pointer and key events into presses, clicks, drags and hovers, for any number of pointers at once. A gesture
/// belongs to the pointer that began it: a second pointer on a control that one already holds is no press, tap or drag of it.
/// </summary>
internal sealed class PointerRouter
{
    private const int Mouse = 0;
    /// <summary>
    /// In canvas pixels, measured straight from the start, not along the path; exactly 8 already
    /// drags.
    /// </summary>
    private const float DragThreshold = 8;

    /// <summary>
    /// Also holds pointers that went down over nothing, with both entities null.
    /// </summary>
    private readonly Dictionary<int, Pointer> held = [];
    private Entity? hovered;

    public List<IKeyListener> KeyListeners { get; } = [];

    /// <summary>Where the mouse or a finger was last seen. The keys that stand in for fingers do not count.</summary>
    public Vector2? LastPosition { get; private set; }

    public void Handle(in InputEvent input)
    {
        if (input.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp)
            LastPosition = input.Position;

        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(input.Pointer, input.Position);
                break;
            case InputKind.PointerMove:
                Move(input.Pointer, input.Position);
                break;
            case InputKind.PointerUp:
                // Moving first lets the last step count: down at (0, 0) and up at (10, 0) starts a
                // drag on an active drag target, and so does not click.
                Move(input.Pointer, input.Position);
                Release(input.Pointer);
                break;
            case InputKind.PointerCancel:
                Release(input.Pointer, cancelled: true);
                break;
            case InputKind.Wheel:
                var scrolled = HitTest.Nearest<IWheelHandler>(HitTest.At(input.Position));
                Send<IWheelHandler, float>(scrolled, input.Notches, static (handler, notches) => handler.OnWheel(notches));
                break;
            case InputKind.KeyDown or InputKind.KeyUp:
                // The newest listener hears first. A listener may remove others as it runs: if i
                // is 4 and the list shrinks to 2, the next i is 1.
                for (var i = KeyListeners.Count - 1; i >= 0; i = Math.Min(i, KeyListeners.Count) - 1)
                    KeyListeners[i].OnKey(input.Key);
                break;
            case InputKind.FocusLost:
                // Release takes entries out of the dictionary and runs handlers, so the loop walks
                // a copy of the ids.
                foreach (var id in held.Keys.ToArray())
                    Release(id, cancelled: true);
                Hover(null);
                break;
        }
    }

    public bool IsHeld(int id) => held.ContainsKey(id);

    public void Press(int id, Vector2 position)
    {
        Release(id, cancelled: true);
        var target = HitTest.At(position);
        var pressed = PressHandlerOf(target);
        var dragged = HitTest.Nearest<IDragHandler>(target);
        // Press and drag are refused separately: a second finger may press a button inside a
        // scroll view that the first is dragging, but cannot drag that view.
        foreach (var other in held.Values)
        {
            pressed = other.Pressed == pressed ? null : pressed;
            dragged = other.Dragged == dragged ? null : dragged;
        }

        var pointer = held[id] = new Pointer(id, position) { Pressed = pressed, Dragged = dragged };
        Send<IPointerDownHandler, Pointer>(pointer.Pressed, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(int id, Vector2 position)
    {
        // Hovering follows the mouse whether or not it is held; other ids never hover.
        if (id == Mouse)
            Hover(HitTest.Nearest<IHoverHandler>(HitTest.At(position)));
        if (!held.TryGetValue(id, out var pointer) || pointer.Position == position)
            return;

        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        // While the drag target is inactive the position is still tracked, but no drag starts or
        // continues.
        if (pointer.Dragged is not { IsActive: true })
            return;
        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(position, pointer.Start) < DragThreshold)
                return;
            pointer.IsDragging = true;
            // A press on the drag target itself goes on until release, as on a slider.
            if (pointer.Pressed != pointer.Dragged)
                EndPress(pointer);
            Send<IDragHandler, Pointer>(pointer.Dragged, pointer, static (handler, pointer) => handler.OnDragBegin(pointer));
        }

        // The move that starts a drag is also its first OnDrag, with only that move's delta: after
        // steps of 5 and 5 pixels it is 5, not 10.
        Send<IDragHandler, Pointer>(pointer.Dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    /// <param name="cancelled">Whether the pointer was taken away rather than let go: then it clicks nothing.</param>
    public void Release(int id, bool cancelled = false)
    {
        // The entry goes before any handler runs, so IsHeld is already false for them, and a
        // second release of the id does nothing.
        if (!held.Remove(id, out var pointer))
            return;

        pointer.IsCancelled = cancelled;
        // Worked out before EndPress, which clears Pressed, and before the handlers can change
        // what lies under the pointer.
        var clicked = !cancelled && !pointer.IsDragging && PressHandlerOf(HitTest.At(pointer.Position)) == pointer.Pressed ? pointer.Pressed : null;
        EndPress(pointer);
        Send<IClickHandler, Pointer>(clicked, pointer, static (handler, pointer) => handler.OnClick(pointer));
        if (pointer.IsDragging)
            Send<IDragHandler, Pointer>(pointer.Dragged, pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    private static Entity? PressHandlerOf(Entity? target)
    {
        Entity? nearest = null;
        foreach (var candidate in (ReadOnlySpan<Entity?>)
            [HitTest.Nearest<IPointerDownHandler>(target), HitTest.Nearest<IPointerUpHandler>(target), HitTest.Nearest<IClickHandler>(target)])
        {
            // The candidates all lie on one path up from the target, so the one within the others
            // is the deepest. A click handler inside a parent that handles downs takes the whole
            // press, and the parent gets none.
            if (nearest is null || (candidate?.IsWithin(nearest) ?? false))
                nearest = candidate;
        }

        return nearest;
    }

    private static void EndPress(Pointer pointer)
    {
        var pressed = pointer.Pressed;
        // Cleared before the handlers run, so that a press gets its pointer-up only once.
        pointer.Pressed = null;
        Send<IPointerUpHandler, Pointer>(pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private static void Send<THandler, TArgument>(Entity? entity, TArgument argument, Action<THandler, TArgument> call)
    {
        // Doom and the count are checked again at each step, since a handler may destroy the
        // entity or change its components. Whether the entity is active is not asked, so a hidden
        // one still hears its pointer-up.
        for (var i = 0; entity is { IsDoomed: false } && i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not ({ Enabled: true } and THandler handler))
                continue;
            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                // One handler's failure is logged, and the remaining components still get the
                // call.
                Log.Error($"{handler.GetType().Name} on {entity} failed as an {typeof(THandler).Name}", exception);
            }
        }
    }

    private void Hover(Entity? entity)
    {
        if (entity == hovered)
            return;
        Send<IHoverHandler, bool>(hovered, false, static (handler, isOver) => handler.OnHover(isOver));
        hovered = entity;
        Send<IHoverHandler, bool>(hovered, true, static (handler, isOver) => handler.OnHover(isOver));
    }
}
