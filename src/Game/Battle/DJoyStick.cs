namespace Quelbrin.Game.Battle;

/// <summary>The on-screen stick. It gives only a direction: the hero always moves at full speed.</summary>
public sealed class DJoyStick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public bool isEnabled = true;

    /// <summary>How far the knob goes from the middle, in canvas pixels.</summary>
    public float Radius = 65;

    /// <summary>The knob: a child of the stick's entity.</summary>
    public required Entity stick;

    public float idleAlpha = 0.5f;
    public float pressedAlpha = 1;

    private Pointer? finger;

    public bool blDown => finger is not null;

    public void OnPointerDown(Pointer pointer)
    {
        if (blDown) return;

        finger = pointer;
        Entity.Opacity = pressedAlpha;
        EventManager.OnBeginJoyStickMovement(EventJoyStick(pointer.Position).Normalized());
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer == finger) EventManager.OnJoyStickMovement(EventJoyStick(pointer.Position).Normalized());
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer != finger) return;

        finger = null;
        stick.LocalPosition = Vector2.Zero;
        Entity.Opacity = idleAlpha;
        EventManager.OnEndJoyStickMovement();
    }

    /// <summary>Reports a held stick afresh, for a hero that came in after it was pushed.</summary>
    public void Repeat()
    {
        if (blDown) EventManager.OnBeginJoyStickMovement(stick.LocalPosition.Normalized());
    }

    /// <summary>Puts the knob as near to a point of the canvas as it can go, and returns its offset.</summary>
    public Vector2 EventJoyStick(Vector2 point) => stick.LocalPosition = Vector2.Zero.MoveTowards(Entity.ToLocal(point), Radius);

    /// <summary>A stick that is not enabled lets pointers through to whatever is behind it.</summary>
    public void EnableJoyStick(bool value)
    {
        isEnabled = value;
        (Entity.TryGet<PassThrough>() ?? Entity.Add<PassThrough>()).Enabled = !value;
    }

    protected override void OnCreated() => Entity.Opacity = idleAlpha;
}
