namespace Quelbrin.Platform.Tweens;

/// <summary>Starts tweens. Each goes on while its entity is inactive, and ends when that is destroyed.</summary>
public static class Tweening
{
    public static Tween TweenValue(this ISceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner.Entity, seconds, () => from, (start, t) => set(float.Lerp(start, to, t)));

    public static Tween TweenColor(this ISceneObject owner, Color from, Color to, float seconds, Action<Color> set) =>
        new ValueTween<Color>(owner.Entity, seconds, () => from, (start, t) => set(Color.Lerp(start, to, t)));

    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this ISceneObject target, Vector2 position, float seconds) =>
        TweenVector(target, () => target.Entity.Position, position, seconds, value => target.Entity.Position = value);

    public static Tween MoveLocalTo(this ISceneObject target, Vector2 position, float seconds) =>
        TweenVector(target, () => target.Entity.LocalPosition, position, seconds, value => target.Entity.LocalPosition = value);

    public static Tween ScaleTo(this ISceneObject target, Vector2 scale, float seconds) =>
        TweenVector(target, () => target.Entity.Scale, scale, seconds, value => target.Entity.Scale = value);

    public static Tween ScaleTo(this ISceneObject target, float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns to a local rotation through the whole difference, however many turns that is.</summary>
    public static Tween RotateTo(this ISceneObject target, float degrees, float seconds) =>
        TweenNumber(target, () => target.Entity.LocalRotation, degrees, seconds, value => target.Entity.LocalRotation = value);

    public static Tween FadeTo(this ISceneObject target, float opacity, float seconds) =>
        TweenNumber(target, () => target.Entity.Opacity, opacity, seconds, value => target.Entity.Opacity = Math.Clamp(value, 0, 1));

    /// <summary>Swells by <paramref name="amount"/> (0.2 is a fifth) and springs back. Complete a running punch before the next.</summary>
    public static Tween Punch(this ISceneObject target, float amount, float seconds) => new ValueTween<Vector2>(
        target.Entity, seconds, () => target.Entity.Scale,
        (rest, t) => target.Entity.Scale = rest * (1 + amount * 1.4f * float.SinPi(3 * t) * (1 - t) * (1 - t)), Ease.Linear);

    /// <summary>Jolts the local position to and fro, ever less, and leaves it where it was.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">How many degrees a jolt may stray from going straight back.</param>
    public static Tween Shake(this ISceneObject target, float strength, float seconds, int vibrato = 10, float randomness = 90)
    {
        var jolts = Math.Max(2, (int)(vibrato * seconds));
        var offsets = new Vector2[jolts + 1];
        var angle = Rng.Looks.Range(0, 360);
        for (var i = 1; i < jolts; i++)
        {
            offsets[i] = Angles.Direction(angle) * strength * (1 - (i - 1f) / jolts);
            angle += 180 + Rng.Looks.Range(-randomness, randomness);
        }

        return new ValueTween<Vector2>(target.Entity, seconds, () => target.Entity.LocalPosition, (rest, t) =>
        {
            var place = Math.Clamp(t, 0, 1) * jolts;
            var jolt = Math.Min((int)place, jolts - 1);
            target.Entity.LocalPosition = rest + Vector2.Lerp(offsets[jolt], offsets[jolt + 1], place - jolt);
        }, Ease.Linear);
    }

    public static Sequence Sequence(this ISceneObject owner) => new(owner.Entity);

    /// <summary>Stops every tween of this entity where it is.</summary>
    public static void KillTweens(this ISceneObject owner)
    {
        foreach (var tween in World.Current.Tweens.OwnedBy(owner.Entity))
            tween.Kill();
    }

    /// <summary>Takes every tween of this entity to its end.</summary>
    public static void CompleteTweens(this ISceneObject owner)
    {
        foreach (var tween in World.Current.Tweens.OwnedBy(owner.Entity))
            tween.Complete();
    }

    private static ValueTween<float> TweenNumber(ISceneObject owner, Func<float> get, float to, float seconds, Action<float> set) =>
        new(owner.Entity, seconds, get, (start, t) => set(float.Lerp(start, to, t)));

    private static ValueTween<Vector2> TweenVector(ISceneObject owner, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new(owner.Entity, seconds, get, (start, t) => set(Vector2.Lerp(start, to, t)));
}
