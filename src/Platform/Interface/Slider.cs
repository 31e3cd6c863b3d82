namespace Quelbrin.Platform.Interface;

/// <summary>Chooses a value from 0 to 1 along its entity's width.</summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    /// <summary>The listeners: add with +=, and set it to null to remove them all.</summary>
    public Action<float>? Changed { get; set; }

    public Image? Bar { get; init; }

    /// <summary>A child that rides along the width.</summary>
    public Entity? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    void IPointerDownHandler.OnPointerDown(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    protected override void OnEnabled() => ShowValue();

    private void Follow(Pointer pointer) => Value = (Entity.ToLocal(pointer.Position).X - Entity.Bounds.Min.X) / Entity.Size.X;

    private void ShowValue()
    {
        Bar?.Fill = Value;
        Handle?.LocalPosition = Entity.Bounds.At(new(Value, 0.5f));
    }
}
