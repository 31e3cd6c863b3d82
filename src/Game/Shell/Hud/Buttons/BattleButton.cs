namespace Quelbrin.Game.Shell.Hud.Buttons;

/// <summary>A control that acts as the finger goes down, and shrinks for as long as it is held.</summary>
public abstract class BattleButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public float ratio = 0.8f;

    private Vector2 ScaleDefault = Vector2.One;
    private bool blDown;

    /// <summary>Whether a second finger counts while the first is still down.</summary>
    protected virtual bool TakesEveryFinger => false;

    public void OnPointerDown(Pointer pointer)
    {
        if (blDown && !TakesEveryFinger)
            return;
        if (!blDown)
            ScaleDefault = Entity.Scale;
        blDown = true;
        Entity.Scale = ScaleDefault * ratio;
        OnPressed();
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (!blDown && !TakesEveryFinger)
            return;
        blDown = false;
        Entity.Scale = ScaleDefault;
        OnReleased();
    }

    protected abstract void OnPressed();

    protected virtual void OnReleased() { }
}
