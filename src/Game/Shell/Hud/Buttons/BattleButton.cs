namespace Quelbrin.Game.Shell.Hud.Buttons;

/// <summary>A control that acts as the finger goes down, and shrinks for as long as it is held. It is held by one finger at a time.</summary>
public abstract class BattleButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public float ratio = 0.8f;

    private Vector2 ScaleDefault = Vector2.One;
    private bool blDown;

    public void OnPointerDown(Pointer pointer)
    {
        if (blDown)
            return;
        (ScaleDefault, blDown) = (Entity.Scale, true);
        Entity.Scale = ScaleDefault * ratio;
        OnPressed();
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (!blDown)
            return;
        blDown = false;
        Entity.Scale = ScaleDefault;
        OnReleased();
    }

    protected abstract void OnPressed();

    protected virtual void OnReleased() { }
}
