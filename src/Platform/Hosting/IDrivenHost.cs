namespace Quelbrin.Platform.Hosting;

/// <summary>A host that a script plays: it runs frames when asked, and takes input as a player gives it (<see cref="DrivenHostHands"/>).</summary>
public interface IDrivenHost
{
    Engine Engine { get; }

    /// <summary>Runs frames for this many seconds of the engine's unscaled time.</summary>
    void Run(float seconds);

    /// <summary>Runs frames until the condition holds; false if it still does not after <paramref name="seconds"/>.</summary>
    bool RunUntil(Func<bool> condition, float seconds = 30);

    /// <summary>Posts an event and runs the frame that delivers it.</summary>
    void Send(in InputEvent input);

}
