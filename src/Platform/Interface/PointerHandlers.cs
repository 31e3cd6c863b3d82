namespace Quelbrin.Platform.Interface;

/// <summary>
/// A component that makes its entity's rectangle take pointers, which then reach nothing behind it.
/// A press, a drag and the wheel each go to the nearest entity, from the one hit upwards, that handles them.
/// </summary>
public interface IPointerTarget;

public interface IPointerDownHandler : IPointerTarget
{
    void OnPointerDown(Pointer pointer);
}

public interface IPointerUpHandler : IPointerTarget
{
    /// <summary>Ends every press: also one that a scroll view took over, or whose entity has been hidden meanwhile.</summary>
    void OnPointerUp(Pointer pointer);
}

public interface IClickHandler : IPointerTarget
{
    /// <summary>The pointer came up over the entity it went down on.</summary>
    void OnClick(Pointer pointer);
}

public interface IDragHandler : IPointerTarget
{
    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    /// <summary>Comes after the pointer-up.</summary>
    void OnDragEnd(Pointer pointer) { }
}

public interface IWheelHandler : IPointerTarget
{
    void OnWheel(float notches);
}

public interface IHoverHandler : IPointerTarget
{
    void OnHover(bool isOver);
}
