namespace Quelbrin.Platform.Tweens;

/// <summary>Advances the running tweens once a frame, in the order they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(tween => tween.IsPlaying);

    internal void Add(Tween tween) => tweens.Add(tween);

    internal Tween[] OwnedBy(Entity owner) => [.. tweens.Where(tween => tween.Owner == owner && !tween.IsNested)];

    internal void Advance()
    {
        // A tween made by another's completion waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            var seconds = tween.UsesUnscaledTime ? GameTime.UnscaledDelta : GameTime.Delta;
            if (tween.IsNested || seconds <= 0)
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error($"A tween of {tween.Owner} failed", exception);
            }
        }

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }
}
