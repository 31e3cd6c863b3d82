namespace Quelbrin.Platform.Scenes;

public static class Vectors
{
    /// <summary>Goes at most <paramref name="step"/> toward the target, and never past it.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 target, float step) =>
        Vector2.Distance(from, target) is var distance && distance > step ? from + (target - from) * (step / distance) : target;
}
