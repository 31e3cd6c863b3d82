namespace Quelbrin.Platform.Tweens;

/// <summary>Reads a starting value when it begins, and hands it to <paramref name="show"/> with each eased progress.</summary>
internal sealed class ValueTween<T>(Entity owner, float duration, Func<T> read, Action<T, float> show, Ease ease = Ease.OutQuad)
    : Tween(owner, duration, ease)
    where T : struct
{
    private T start;

    private protected override void Begin() => start = read();

    private protected override void Show(float progress) => show(start, progress);
}
