namespace Quelbrin.Game.Battle;

// Slow motion and a special's freeze share the time scale, and the last to write it wins. Neither may end a pause.
public sealed partial class GameController
{
    private const float SlowMotionScale = 0.3f;

    private RoutineHandle IESlowMotion;
    private bool paused;

    public bool blSlowMotion => IESlowMotion.IsRunning;

    /// <summary>The pause box is open.</summary>
    public static bool IsPaused => instance is { paused: true };

    /// <summary>Sets how fast the fight runs, unless the player has paused it.</summary>
    public static void SetTimeScale(float scale)
    {
        if (!IsPaused) GameTime.Scale = scale;
    }

    // The fixed step shrinks with the scale, so that slow motion has as many steps a second and looks as smooth.
    private static void SetPace(float scale)
    {
        SetTimeScale(scale);
        GameTime.FixedStep = GameTime.DefaultFixedStep * scale;
    }

    private void OnPause(bool pause) => paused = pause;

    /// <summary>Slows the fight for so many seconds of game time, counted from the latest request.</summary>
    private void RegisterSlowMotion(float time)
    {
        if (blSlowMotion) IESlowMotion.Stop();
        else SetPace(SlowMotionScale);
        IESlowMotion = After(Wait.Seconds(time), () => SetPace(1));
    }
}
