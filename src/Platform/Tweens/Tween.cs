namespace Quelbrin.Platform.Tweens;

/// <summary>
/// A change over time, made by one of the <see cref="Tweening"/> methods and already running. It ends with its owner.
/// Once it has ended, nothing done to it has any effect, so a kept tween is safe to kill at any time.
/// </summary>
public abstract class Tween
{
    /// <summary>The count of <see cref="Loop"/> and <see cref="Yoyo"/> that never ends.</summary>
    public const int Forever = -1;

    private Ease ease;
    private float delay;
    private float elapsed;
    private int passes = 1;
    private int pass = -1;
    private bool yoyo;
    private Action? completed;

    private protected Tween(Entity owner, float duration, Ease ease)
    {
        Owner = owner;
        Duration = MathF.Max(0, duration);
        this.ease = ease;
        World.Current.Tweens.Add(this);
    }

    public Entity Owner { get; }

    /// <summary>Seconds that one pass takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has finished, been killed or lost its owner.</summary>
    public bool IsPlaying => !HasEnded && !Owner.IsDestroyed;

    internal bool UsesUnscaledTime { get; private set; }

    /// <summary>Whether a <see cref="Sequence"/> drives it in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal bool HasEnded { get; private set; }

    internal float TotalDuration => passes == Forever ? float.PositiveInfinity : delay + Duration * passes;

    /// <summary>Replaces the easing, which is out-quad unless the tween's maker says otherwise.</summary>
    public Tween Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    /// <summary>Waits before the first pass. The starting value is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> passes, each from the start.</summary>
    public Tween Loop(int count = Forever)
    {
        passes = count;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> passes, every second one backwards: 2 is there and back.</summary>
    public Tween Yoyo(int count = Forever)
    {
        yoyo = true;
        return Loop(count);
    }

    /// <summary>Runs on real time, so that it goes on while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        UsesUnscaledTime = unscaled;
        return this;
    }

    /// <summary>Adds an action for when it finishes or is completed; a killed tween never runs it.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => HasEnded = true;

    /// <summary>Jumps to the end and runs the completion actions. An endless tween ends with its current pass.</summary>
    public void Complete()
    {
        if (passes == Forever) passes = Math.Max(pass, 0) + 1;
        Seek(TotalDuration);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Moves forward to <paramref name="time"/>, counted from the start of the delay.</summary>
    internal void Seek(float time)
    {
        if (!IsPlaying) return;
        elapsed = time;
        if (time < delay) return;

        var finished = time >= TotalDuration;
        var position = finished ? passes : Duration > 0 ? (time - delay) / Duration : 0;
        var current = finished ? Math.Max(passes - 1, 0) : (int)position;
        if (pass < 0) Begin();
        else if (current != pass) Repeat();
        pass = current;

        var progress = finished ? 1 : position - current;
        Show(ease.Apply(yoyo && current % 2 == 1 ? 1 - progress : progress));
        if (!finished || HasEnded) return;
        HasEnded = true;
        completed?.Invoke();
    }

    /// <summary>Makes it ready to play again, from the starting value that it read the first time.</summary>
    internal void Rewind()
    {
        HasEnded = false;
        elapsed = 0;
        if (pass < 0) return;
        pass = 0;
        Reset();
    }

    /// <summary>Called once, before the first <see cref="Show"/>.</summary>
    private protected virtual void Begin() { }

    /// <summary>Called between two passes.</summary>
    private protected virtual void Repeat() { }

    /// <summary>Called when a looping sequence that holds it starts over.</summary>
    private protected virtual void Reset() { }

    private protected abstract void Show(float progress);
}
