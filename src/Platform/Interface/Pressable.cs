namespace Quelbrin.Platform.Interface;

/// <summary>What buttons and toggles share: they swell under the mouse, sink when pressed and turn grey when they are out of use.</summary>
public abstract class Pressable : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler, IHoverHandler
{
    private const float HoverScale = 1.05f;
    private const float PressScale = 0.93f;
    private const float Stiffness = 28;

    private int presses;
    private bool isHovered;

    /// <summary>Raised at every click, ahead of the control's own listeners, and kept when those are cleared: the place for a sound.</summary>
    public event Action? Activated;

    /// <summary>The child that holds the control's looks. It is what scales and greys, so the area that takes pointers never changes.</summary>
    public Entity? Face { get; set; }

    public bool GreysOut { get; set; } = true;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var image in GreysOut ? Face?.InChildren<Image>() ?? [] : [])
                image.Grey = !value;
        }
    } = true;

    void IPointerDownHandler.OnPointerDown(Pointer pointer)
    {
        presses++;
        OnPressed();
    }

    void IPointerUpHandler.OnPointerUp(Pointer pointer)
    {
        presses = Math.Max(0, presses - 1);
        OnReleased();
    }

    void IHoverHandler.OnHover(bool isOver) => isHovered = isOver;

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (!Interactable || !IsRunning)
            return;
        Activated?.Invoke();
        OnClicked();
    }

    protected abstract void OnClicked();

    protected virtual void OnPressed()
    {
    }

    protected virtual void OnReleased()
    {
    }

    protected override void OnAnimate()
    {
        var target = !Interactable ? 1 : presses > 0 ? PressScale : isHovered ? HoverScale : 1;
        if (Face is null || Face.Scale.X == target)
            return;
        var scale = float.Lerp(target, Face.Scale.X, MathF.Exp(-Stiffness * GameTime.UnscaledDelta));
        Face.Scale = new(Math.Abs(scale - target) < 0.002f ? target : scale);
    }

    protected override void OnDisabled()
    {
        (presses, isHovered) = (0, false);
        Face?.Scale = Vector2.One;
    }
}
