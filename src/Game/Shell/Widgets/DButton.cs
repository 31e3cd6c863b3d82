namespace Quelbrin.Game.Shell.Widgets;

/// <summary>A plain button that shrinks under the finger and acts on release, unless the finger has strayed meanwhile.</summary>
public class DButton : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>In world units.</summary>
    private const float StrayDistance = 0.2f;

    public float ratio = 0.8f;

    /// <summary>With none, it clicks like every other control.</summary>
    public AudioSource? soundOnClick;

    private Vector2? ScaleDefault;
    private Vector2 PosTouchFirst;
    private bool blDrag;
    private Action? MouseLeftButtonUp;

    /// <summary>Replaces what it does.</summary>
    public void AddListener(Action? action) => MouseLeftButtonUp = action;

    public void OnPointerDown(Pointer pointer)
    {
        ScaleDefault ??= Entity.Scale;
        Entity.Scale = ScaleDefault.Value * ratio;
        PosTouchFirst = InWorld(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (blDrag || Vector2.Distance(InWorld(pointer), PosTouchFirst) < StrayDistance)
            return;
        blDrag = true;
        Rest();
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (blDrag || pointer.IsCancelled)
        {
            blDrag = false;
            Rest();
            return;
        }

        Rest();
        if (soundOnClick is null)
            ButtonPress.Play();
        else
            soundOnClick.Play();
        MouseLeftButtonUp?.Invoke();
    }

    private static Vector2 InWorld(Pointer pointer) => Camera.Main!.CanvasToWorld(pointer.Position);

    private void Rest() => (Entity.Scale, ScaleDefault) = (ScaleDefault ?? Entity.Scale, null);
}
