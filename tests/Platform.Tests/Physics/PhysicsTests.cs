/*
 * Checks bodies, contacts, rays and swept shapes in a headless host whose frame is one fixed step
 * long, so that Step(5) means five physics steps. Place puts a collider on a layer together with a
 * Listener that counts its contacts. Only the pair Blows and Targets is allowed to touch here, and
 * both layers are static and shared by the tests.
 */
namespace Quelbrin.Platform.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Layer Blows = Layer.Named("Blows");
    private static readonly Layer Targets = Layer.Named("Targets");

    private readonly HeadlessHost host = new() { FrameTime = GameTime.DefaultFixedStep };

    public PhysicsTests() => Physics2D.LetTouch(Blows, Targets);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.006f)]
    public void An_impulse_carries_a_body_its_speed_over_its_drag_whatever_the_step(float step)
    {
        GameTime.FixedStep = step;
        var body = new Entity().Spawn().Add(new Body { Mass = 2, Drag = 8 });
        body.AddImpulse(new Vector2(40, 0));
        host.Run(3);
        // The impulse gives a speed of 40 / 2 = 20, and drag uses it up over 20 / 8 = 2.5 units.
        // After three seconds the speed left is too small to matter, so a shorter step must end at
        // the same place.
        Assert.Equal(2.5f, body.Position.X, 0.001f);
    }

    [Fact]
    public void Gravity_keeps_pulling_but_a_force_lasts_one_step()
    {
        var body = new Entity().Spawn().Add(new Body { GravityScale = 2 });
        body.AddForce(new Vector2(100, 0));
        host.Run(1);
        // The force acts for one step of 0.02 seconds, giving 100 * 0.02 = 2, and is then dropped.
        // Gravity acts throughout: 2 * 9.81 = 19.62 after one second.
        Assert.Equal(2, body.Velocity.X, 0.001f);
        Assert.Equal(-19.62f, body.Velocity.Y, 0.001f);
    }

    /// <summary>
    /// The box reaches from 1 to 3 along the arm and is 0.4 thick. Mirroring comes before rotation,
    /// so a mirrored arm at 90 degrees points down. In the last row the circle is about 0.92 from
    /// the arm's axis, more than 0.2 + 0.3, although upright boxes around the two shapes would
    /// overlap.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 0, true)]
    [InlineData(-1, 0, 2, 0, false)]
    [InlineData(-1, 0, -2, 0, true)]
    [InlineData(1, 90, 0, 2, true)]
    [InlineData(-1, 90, 0, 2, false)]
    [InlineData(-1, 90, 0, -2, true)]
    [InlineData(1, 45, 1.9f, 1.9f, true)]
    [InlineData(1, 45, 2, 0.7f, false)]
    public void A_collider_follows_a_mirrored_and_rotated_parent(float mirror, float angle, float x, float y, bool touches)
    {
        var parent = new Entity { Scale = new(mirror, 1), LocalRotation = angle, Layer = Blows }.Spawn();
        var arm = parent.AddChild();
        arm.LocalPosition = new(1, 0);
        arm.Add(new BoxCollider { Offset = new(1, 0), Size = new(2, 0.4f) });
        var listener = arm.Add<Listener>();
        Place(new CircleCollider { Radius = 0.3f }, Targets, x, y);
        host.Step();
        Assert.Equal(touches ? 1 : 0, listener.Contacts);
    }

    [Fact]
    public void A_contact_is_reported_to_both_sides_once_and_again_after_parting_or_switching_on()
    {
        var blow = Place(new BoxCollider(), Blows);
        var target = Place(new CapsuleCollider(), Targets);
        var bystander = Place(new BoxCollider(), Layer.Default);
        host.Step(5);
        Assert.Equal((1, 1), (blow.Contacts, target.Contacts));

        // Switching off and on counts as a new contact even with no step in between. Parting needs
        // a step at the far place to be noticed. Together with the first contact that makes three,
        // while the bystander's layer touches nothing.
        blow.Entity.SetActive(false);
        blow.Entity.SetActive(true);
        host.Step(5);
        blow.Entity.Position = new(5, 0);
        host.Step();
        blow.Entity.Position = Vector2.Zero;
        host.Step(5);
        Assert.Equal((3, 3, 0), (blow.Contacts, target.Contacts, bystander.Contacts));
    }

    [Fact]
    public void A_blow_that_switches_itself_off_lands_on_only_the_first_of_two_targets()
    {
        var blow = Place(new BoxCollider(), Blows);
        // The reaction runs in the middle of reporting, so contacts already found must be checked
        // again before the second target is told.
        blow.Reaction = () => blow.Entity.SetActive(false);
        Listener first = Place(new BoxCollider(), Targets), second = Place(new BoxCollider(), Targets);
        host.Step();
        Assert.Equal((1, 1, 0), (blow.Contacts, first.Contacts, second.Contacts));
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_other_side_still_hears()
    {
        Place(new BoxCollider(), Blows).Reaction = () => throw new InvalidOperationException("broken");
        var target = Place(new BoxCollider(), Targets);
        host.Step();
        Assert.Single(host.TakeErrors());
        Assert.Equal(1, target.Contacts);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers_and_one_that_it_starts_in()
    {
        Place(new BoxCollider(), Targets, 6);
        var near = Place(new CircleCollider { Radius = 1 }, Targets, 4);
        Place(new BoxCollider(), Blows, 1);

        // The direction is 9 long, but distance is measured in world units. At height 0.6 the
        // circle of radius 1 is 0.8 wide on either side of x 4, so the ray enters at 3.2.
        var hit = Physics2D.Raycast(new(0, 0.6f), new(9, 0), 10, Targets)!.Value;
        Assert.Same(near.Entity, hit.Collider.Entity);
        Assert.Equal(3.2f, hit.Distance, 0.001f);
        Assert.Equal(0, Vector2.Distance(new(3.2f, 0.6f), hit.Point), 0.001f);
        // The misses are a ray 0.1 too short, one pointing away and one passing just above the
        // circle's top at 1. A ray that starts inside a collider hits at its own start, even with
        // no direction or length.
        Assert.Null(Physics2D.Raycast(new(0, 0.6f), Vector2.UnitX, 3.1f, Targets));
        Assert.Null(Physics2D.Raycast(Vector2.Zero, -Vector2.UnitX, 10, Targets));
        Assert.Null(Physics2D.Raycast(new(0, 1.01f), Vector2.UnitX, 10, Targets));
        Assert.Equal(new Vector2(4.2f, 0), Physics2D.Raycast(new(4.2f, 0), Vector2.Zero, 0, Targets)?.Point);
    }

    [Fact]
    public void Shapes_are_swept_up_to_the_first_touch()
    {
        Place(new BoxCollider { Size = new(2, 2) }, Targets, 5);
        Vector2 start = Vector2.Zero, right = Vector2.UnitX;
        // The target's left face is at x 4. The circle stops 0.5 before it, the turned square its
        // half diagonal of √2, and the capsule half its length of 3.
        Assert.Equal(3.5f, Physics2D.CircleCast(start, 0.5f, right, 9, Targets)!.Value.Distance, 0.001f);
        Assert.Equal(4 - MathF.Sqrt(2), Physics2D.BoxCast(start, new(2, 2), 45, right, 9, Targets)!.Value.Distance, 0.001f);
        var capsule = Physics2D.CapsuleCast(start, new(3, 1), CapsuleDirection.Horizontal, 0, right, 9, Targets);
        Assert.Equal(2.5f, capsule!.Value.Distance, 0.001f);

        // With no distance to go, the box from 2.5 to 4.5 already overlaps the target, and the
        // point reported is on its leading edge.
        Assert.Equal(new Vector2(4.5f, 0), Physics2D.BoxCast(new(3.5f, 0), new(2, 1), 0, right, 0, Targets)?.Point);

        // A cross: the two overlap although neither holds a corner of the other.
        Assert.NotNull(Physics2D.BoxCast(new(5, 0), new(9, 0.1f), 0, right, 0, Targets));
        // The circle's centre is about 0.57 from the target's corner at (4, 1), just beyond its
        // radius, although a square around the circle would overlap.
        Assert.Null(Physics2D.CircleCast(new(3.6f, 1.4f), 0.5f, right, 0, Targets));
    }

    [Fact]
    public void Steps_and_casts_allocate_nothing()
    {
        Place(new BoxCollider(), Blows).Entity.Add(new Body { Velocity = new(0.01f, 0) });
        Place(new CapsuleCollider(), Targets);
        // These steps and the first ray let lists grow and contacts begin before anything is
        // measured.
        host.Step(3);
        Physics2D.Raycast(new(-3, 0), Vector2.UnitX, 9, Targets);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Engine.Physics.Step(0.02f);
        Physics2D.Raycast(new(-3, 0), Vector2.UnitX, 9, Targets);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The default position is the origin, so colliders placed without one overlap from the first
    /// step.
    /// </summary>
    private static Listener Place(Collider collider, Layer layer, float x = 0, float y = 0) =>
        new Entity { Layer = layer, LocalPosition = new(x, y) }.Spawn().Add(collider).Entity.Add<Listener>();

    private sealed class Listener : Component, IContactListener
    {
        public int Contacts { get; private set; }

        public Action? Reaction { get; set; }

        public void OnContact(Collider other)
        {
            // Counting comes before the reaction, so a contact counts even if the reaction throws
            // or switches the entity off.
            Contacts++;
            Reaction?.Invoke();
        }
    }
}
