namespace Quelbrin.Platform.Input;

public static class Keyboard
{
    public static bool IsHeld(Key key) => Engine.Current.Keys.Held.Contains(key);

    /// <summary>True in the frame in which the key went down, even if it came up again within it.</summary>
    public static bool WasPressed(Key key) => Engine.Current.Keys.Pressed.Contains(key);
}
