namespace Quelbrin.Platform.Physics;

/// <summary>Moves its entity on every fixed step. Nothing stops a body: colliders only report that they touch.</summary>
public sealed class Body : Component
{
    private Vector2 force;

    public Vector2 Velocity { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>Slows the body in proportion to its speed: left alone, it comes to rest after speed / drag units.</summary>
    public float Drag { get; set; }

    public float GravityScale { get; set; }

    public Vector2 Position
    {
        get => Entity.Position;
        set => Entity.Position = value;
    }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 push) => force += push;

    internal void Integrate(float seconds)
    {
        Velocity = (Velocity + (Physics2D.Gravity * GravityScale + force / Mass) * seconds) / (1 + Drag * seconds);
        force = Vector2.Zero;
        if (Velocity != Vector2.Zero) Position += Velocity * seconds;
    }

    protected override void OnEnabled() => PhysicsWorld.Current.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Remove(this);
}
