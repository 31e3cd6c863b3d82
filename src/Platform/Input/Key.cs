/*
 * Numbers the keys that input events carry; KeyFinger negates the number for its pointer id, so
 * Escape gives -1.
 */
namespace Quelbrin.Platform.Input;

public enum Key
{
    None,
    Escape,
    Space,
    Left,
    Right,
    Up,
    Down,
    D1,
    D2,
    D3,
    D4,
    D5,
    A,
    D,
    Q,
    S,
    W,
}
