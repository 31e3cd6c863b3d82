namespace Quelbrin.Platform.Input;

/// <summary>Something the player did.</summary>
/// <param name="Position">Canvas pixels from the centre, y up.</param>
/// <param name="Pointer">0 for the mouse; fingers count from 1.</param>
/// <param name="Notches">How far the wheel turned; positive is away from the player.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, int Pointer = 0, Key Key = Key.None, float Notches = 0)
{
    public static InputEvent FocusLost => new(InputKind.FocusLost);

    public static InputEvent FocusGained => new(InputKind.FocusGained);

    public static InputEvent PointerDown(Vector2 position, int pointer = 0) => new(InputKind.PointerDown, position, pointer);

    public static InputEvent PointerMove(Vector2 position, int pointer = 0) => new(InputKind.PointerMove, position, pointer);

    public static InputEvent PointerUp(Vector2 position, int pointer = 0) => new(InputKind.PointerUp, position, pointer);

    public static InputEvent PointerCancel(int pointer) => new(InputKind.PointerCancel, Pointer: pointer);

    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, Notches: notches);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);
}
