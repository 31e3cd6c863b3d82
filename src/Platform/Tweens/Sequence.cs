namespace Quelbrin.Platform.Tweens;

/// <summary>
/// Tweens, waits and calls on one timeline. Its own clock drives them all, so <see cref="Tween.Unscaled"/> is said of the
/// sequence. It can loop, but only forwards.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    internal Sequence(Entity owner) : base(owner, 0, Ease.Linear) { }

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with the one added last.</summary>
    public Sequence With(Tween tween) => Insert(lastStart, tween);

    public Sequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    /// <summary>Runs <paramref name="action"/> after everything added so far.</summary>
    public Sequence Call(Action action) => Then(new Sequence(Owner).OnComplete(action));

    /// <summary>Plays <paramref name="tween"/> from <paramref name="time"/> seconds into the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration)) throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        tween.IsNested = true;
        steps.Add((time, tween));
        lastStart = time;
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Repeat()
    {
        Show(1);
        Reset();
    }

    private protected override void Reset()
    {
        foreach (var (_, tween) in steps) tween.Rewind();
    }

    private protected override void Show(float progress)
    {
        var time = progress * Duration;
        for (var i = 0; i < steps.Count && !HasEnded; i++)
        {
            var (start, tween) = steps[i];
            // Rounding must not leave a step a hair short of its end when the next one begins.
            if (progress >= 1 || time >= start + tween.TotalDuration) tween.Complete();
            else if (time >= start) tween.Seek(time - start);
        }
    }
}
