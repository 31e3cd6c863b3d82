namespace Quelbrin.Platform.Interface;

/// <summary>Makes the arrow keys one finger that goes down in the middle of this control and drags to its rim.</summary>
public sealed class KeyStick : Component, IKeyListener
{
    private const int PointerId = int.MinValue;

    private Vector2 centre;

    /// <summary>How far the finger drags, in canvas pixels.</summary>
    public float Reach { get; init; } = 100;

    private static PointerRouter Router => Engine.Current.Pointers;

    void IKeyListener.OnKey(Key key) => Follow();

    protected override void OnEnabled() => Router.KeyListeners.Add(this);

    // An arrow that was held down before the control appeared, or under a popup, takes hold as soon as it can.
    protected override void OnFrame() => Follow();

    protected override void OnDisabled()
    {
        Router.KeyListeners.Remove(this);
        Router.Release(PointerId);
    }

    private static float Axis(Key less, Key more) => (Keyboard.IsHeld(more) ? 1 : 0) - (Keyboard.IsHeld(less) ? 1 : 0);

    private void Follow()
    {
        var direction = new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up)).Normalized();
        if (direction == Vector2.Zero)
        {
            Router.Release(PointerId);
            return;
        }

        if (!Router.IsHeld(PointerId))
        {
            if (!HitTest.Reaches(this))
                return;
            centre = HitTest.CentreOf(this);
            Router.Press(PointerId, centre);
        }

        Router.Move(PointerId, centre + direction * Reach);
    }
}
