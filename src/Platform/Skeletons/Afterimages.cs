namespace Quelbrin.Platform.Skeletons;

/// <summary>While enabled, has the skeleton on its entity leave a trail of fading copies. It starts disabled.</summary>
public sealed class Afterimages : Component
{
    private Skeleton skeleton = null!;
    private float untilNext;

    public Afterimages() => Enabled = false;

    public Color Color { get; set; } = new(0.55f, 0.8f, 1, 0.42f);

    public float Interval { get; set; } = 0.05f;

    public float Lifetime { get; set; } = 0.26f;

    // The first copy is left at once: a teleport switches the trail on and moves in the same breath.
    protected override void OnEnabled()
    {
        skeleton = Entity.Get<Skeleton>();
        Leave();
    }

    protected override void OnLateFrame()
    {
        untilNext -= skeleton.Delta;
        if (untilNext <= 0)
            Leave();
    }

    private void Leave()
    {
        skeleton.LeaveAfterimage(Color, Lifetime);
        untilNext = Interval;
    }
}
