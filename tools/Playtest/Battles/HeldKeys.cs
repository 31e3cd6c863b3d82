namespace Quelbrin.Playtest.Battles;

/// <summary>The keys under a player's fingers. Only a change is posted to the game.</summary>
public sealed class HeldKeys(Action<InputEvent> post)
{
    private readonly HashSet<Key> held = [];

    public HeldKeys(IDrivenHost host) : this(input => host.Engine.Post(input))
    {
    }

    public void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    /// <summary>Presses a key and lets it go within one frame.</summary>
    public void Tap(Key key)
    {
        Hold(key, true);
        Hold(key, false);
    }

    public void LetGo()
    {
        foreach (var key in held.ToArray())
            Hold(key, false);
    }
}
