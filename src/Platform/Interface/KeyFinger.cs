namespace Quelbrin.Platform.Interface;

/// <summary>Makes a key a finger on this control: it presses only what a real finger could reach.</summary>
public sealed class KeyFinger(Key key) : Component, IKeyListener
{
    private bool wasHeld;

    public Key Key => key;

    private static PointerRouter Router => Engine.Current.Pointers;

    private int PointerId => -(int)key;

    void IKeyListener.OnKey(Key changed)
    {
        if (changed != key)
            return;
        var isRepeat = wasHeld && Router.IsHeld(PointerId);
        wasHeld = Keyboard.IsHeld(key);
        if (!wasHeld)
            Router.Release(PointerId);
        else if (!isRepeat && IsRunning && HitTest.Reaches(this))
            Router.Press(PointerId, HitTest.CentreOf(this));
    }

    // It listens while hidden too, so that a key that comes up then still ends its press.
    protected override void OnCreated() => Router.KeyListeners.Add(this);

    protected override void OnDestroyed()
    {
        Router.KeyListeners.Remove(this);
        if (wasHeld)
            Router.Release(PointerId, cancelled: true);
    }
}
