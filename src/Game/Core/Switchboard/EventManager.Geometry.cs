namespace Quelbrin.Game.Core.Switchboard;

public static partial class EventManager
{
    public static Vector2 CalculateQuadraticBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    /// <summary>Evenly timed points along a curve. The origin is not among them; the last is the target.</summary>
    public static Vector2[] CalculatorWaypoint(int numberPoint, Vector2 origin, Vector2 control, Vector2 target)
    {
        var points = new Vector2[numberPoint];
        for (var i = 0; i < numberPoint; i++)
            points[i] = CalculateQuadraticBezierPoint((i + 1f) / numberPoint, origin, control, target);
        return points;
    }

    /// <summary>The facing that a number stands for: -1 when it is negative, else 1.</summary>
    public static float ConvertToOne(float f) => f < 0 ? -1 : 1;
}
