/*
 * Folds key events into the two sets that Keyboard reads; BeginFrame has to come before a frame's
 * events, or it wipes their presses.
 */
namespace Quelbrin.Platform.Input;

/// <summary>Which keys are held, and which went down in this frame.</summary>
internal sealed class KeyStates
{
    public HashSet<Key> Held { get; } = [];

    public HashSet<Key> Pressed { get; } = [];

    public void BeginFrame() => Pressed.Clear();

    public void Handle(in InputEvent input)
    {
        // Add returns false for a key already held, so a repeated KeyDown is no new press.
        if (input.Kind == InputKind.KeyDown && Held.Add(input.Key))
            Pressed.Add(input.Key);
        else if (input.Kind == InputKind.KeyUp)
            Held.Remove(input.Key);
        else if (input.Kind == InputKind.FocusLost)
            Held.Clear();
    }
}
