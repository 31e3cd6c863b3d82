/*
 * Moves an icon along a quadratic curve that OnStart samples into points. OnFrame then heads for
 * one point after another while SpeedUp raises the speed, until isRun turns false at the last
 * point. The curve is computed once, so moving the control or changing PointerItem after the start
 * has no effect.
 */
namespace Quelbrin.Game.Shell.Effects;

/// <summary>An icon that flies along a curve to a point, gathering speed.</summary>
public sealed class OneItem : Component
{
    private const float Reach = 0.1f;
    private const float SpeedGain = 50;
    private const float SpeedGainInterval = 0.2f;

    public int idItem;
    public int numberItem;
    public bool isRun = true;
    public float speedNow = 600;
    public required Vector2 PointerItem;
    public required int NumberPoints;
    public required Image IconItemImage;

    /// <summary>The icon that moves.</summary>
    public required Entity RectItemFly;

    /// <summary>The curve's control point.</summary>
    public required Entity RectPointerLeft;

    private Vector2[] PositionFly = [];
    private int index;

    public void SetParameter(int id_Item, int value) => (idItem, numberItem, IconItemImage.Sprite) = (id_Item, value, null);

    protected override void OnStart()
    {
        var (start, control) = (RectItemFly.LocalPosition, RectPointerLeft.LocalPosition);
        // Four points give t = 0.25, 0.5, 0.75 and 1: the start is left out and the last point is
        // PointerItem itself. NumberPoints must be at least 1, because OnFrame reads the first
        // point.
        PositionFly =
        [
            .. Enumerable.Range(1, NumberPoints).Select(point => (float)point / NumberPoints)
                .Select(t => Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, PointerItem, t), t)),
        ];
        StartRoutine(SpeedUp());
    }

    protected override void OnFrame()
    {
        if (!isRun)
            return;
        // The index advances by one point a frame at most, and a step stops at its point, so many
        // points can limit the real speed.
        if (IsAtPoint() && index < NumberPoints - 1)
            index++;
        isRun = index < NumberPoints - 1 || !IsAtPoint();
        RectItemFly.LocalPosition = RectItemFly.LocalPosition.MoveTowards(PositionFly[index], GameTime.Delta * speedNow);
    }

    private bool IsAtPoint() => Vector2.Distance(RectItemFly.LocalPosition, PositionFly[index]) <= Reach;

    private IEnumerable<Wait> SpeedUp()
    {
        while (isRun)
        {
            yield return Wait.Seconds(SpeedGainInterval);
            // From 600, five gains make 850 after one second.
            speedNow += SpeedGain;
        }
    }
}
