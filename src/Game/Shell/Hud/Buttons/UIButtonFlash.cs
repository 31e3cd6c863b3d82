namespace Quelbrin.Game.Shell.Hud.Buttons;

/// <summary>Dashes, and then counts down to the next dash.</summary>
public sealed class UIButtonFlash : BattleButton
{
    private const int Steps = 100;

    public float TimeCountdown = 1;
    public required Image CountdownImage;

    private RoutineHandle countdown;

    public bool blCountdown => countdown.IsRunning;

    /// <summary>Starts the countdown without asking the hero to dash.</summary>
    public void StartTimeCountdown()
    {
        countdown.Stop();
        countdown = StartRoutine(CountdownTime(TimeCountdown));
    }

    /// <summary>The steps keep to the clock, so the wait is as long at any frame rate.</summary>
    public IEnumerable<Wait> CountdownTime(float time)
    {
        var (start, step) = (GameTime.Now, time / Steps);
        for (var done = 0; done <= Steps; done = (int)((GameTime.Now - start) / step))
        {
            CountdownImage.Fill = 1 - (float)done / Steps;
            yield return Wait.Frame;
        }

        CountdownImage.Fill = 0;
    }

    // Hiding the controls ends a countdown, so they come back ready.
    protected override void OnEnabled() => CountdownImage.Fill = 0;

    protected override void OnPressed()
    {
        if (!blCountdown && EventManager.TriggerFlash())
            StartTimeCountdown();
    }
}
