namespace Quelbrin.Platform.Input;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The system took a finger away: what it held is put back, and nothing counts as its tap or drop.</summary>
    PointerCancel,
    Wheel,
    KeyDown,
    KeyUp,
    FocusLost,
    FocusGained,
}
