/*
 * Pins down the life of entities and components: the order of callbacks within a frame, waits and
 * their handles, fixed steps against frame time, scene loads, and how moves are drawn between
 * steps. A Probe writes the name of each callback into the test's own list, where waits and engine
 * events add theirs, so one list shows the order across all of them. The host's frame is 0.02
 * seconds, one fixed step, unless a test changes it.
 */
namespace Quelbrin.Platform.Tests.Scenes;

public sealed class EntityTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameTime = 0.02f };
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Callbacks_come_in_order_and_only_once_the_template_is_whole()
    {
        var entity = new Template("probe", () =>
        {
            var probe = new Entity().Add(new Probe(calls));
            // This comes before the probe's "created" in the expected list, so callbacks are held
            // back until the template has returned the whole entity.
            calls.Add("built");
            return probe;
        }).Create();
        entity.Get<Probe>().After(Wait.Step, () => calls.Add("after step"));
        entity.Get<Probe>().After(Wait.Frame, () => calls.Add("routine"));
        entity.Get<Probe>().After(Wait.EndOfFrame, () => calls.Add("end of frame"));
        host.Engine.Committing += () => calls.Add("commit");
        // Destroying only marks the entity. It still goes through its whole first frame and is
        // taken down after the end of frame waits, but before the commit.
        entity.Destroy();
        Assert.False(entity.IsDestroyed);

        host.Step();

        Assert.True(entity.IsDestroyed);
        Assert.Equal(
            "built, created, enabled, start, step, after step, frame, routine, animate, late, end of frame, disabled, destroyed, commit",
            string.Join(", ", calls));
    }

    [Fact]
    public void Routines_end_with_their_owner_and_a_stale_handle_stops_nothing()
    {
        var parent = new Entity().Spawn();
        var owner = parent.AddChild().Add<Blocker>();
        var first = owner.After(Wait.Seconds(0.1f), () => calls.Add("first"));
        // Switching the parent off ends the waits of components below it, and switching it on
        // again does not bring them back.
        parent.SetActive(false);
        parent.SetActive(true);
        owner.After(Wait.Seconds(0.1f), () => calls.Add("second"));
        // The first wait is over by now, so its handle must not stop the second one, which belongs
        // to the same owner.
        first.Stop();

        host.Run(0.2f);

        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void Time_scale_zero_holds_steps_and_scaled_waits_but_not_frames()
    {
        var probe = new Entity().Spawn().Add(new Probe(calls));
        probe.After(Wait.Seconds(0.1f), () => calls.Add("scaled"));
        probe.After(Wait.RealSeconds(0.1f), () => calls.Add("real"));
        GameTime.Scale = 0;

        host.Run(1);

        // Intersect drops repeats and other callbacks and keeps the order of first appearance, so
        // the result shows what ran at all while the scale was zero.
        Assert.Equal(["frame", "real"], calls.Intersect(["step", "frame", "scaled", "real"]));
    }

    /// <summary>
    /// The first two rows both last two seconds, which makes 2 * 50 = 100 steps. The last is a
    /// single frame of ten seconds, which would need 500 steps but may run only 12, so one slow
    /// frame cannot pile up endless work.
    /// </summary>
    [Theory]
    [InlineData(1 / 30f, 60, 100)]
    [InlineData(1 / 144f, 288, 100)]
    [InlineData(10f, 1, 12)]
    public void Steps_run_at_fifty_a_second_and_catching_up_is_capped(float frameTime, int frames, int steps)
    {
        new Entity().Spawn().Add(new Probe(calls));
        host.FrameTime = frameTime;

        host.Step(frames);

        Assert.Equal(steps, calls.Count(call => call == "step"));
    }

    [Fact]
    public void A_scene_load_spares_survivors_and_restores_the_fixed_step()
    {
        var (leaves, stays) = (new Entity().Spawn(), new Entity { SurvivesSceneLoads = true }.Spawn());
        GameTime.FixedStep = 0.006f;
        // The load is carried out during the next Step. It also puts back the fixed step of 0.02,
        // so that one scene's setting does not carry over into the next.
        World.LoadScene(new Template("next", () => new Entity()));

        host.Step();

        Assert.Equal((true, false, 0.02f), (leaves.IsDestroyed, stays.IsDestroyed, GameTime.FixedStep));
        Assert.Contains(host.Engine.World.Roots, root => root.Name == "next");
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // The throwing wait is registered first, so the second one shows that the rest of the
        // frame still runs.
        new Entity().Spawn().Add<Blocker>().After(Wait.Frame, () => throw new InvalidOperationException("boom"));
        new Entity().Spawn().Add<Blocker>().After(Wait.Frame, () => calls.Add("next"));

        host.Step();

        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
        Assert.Equal(["next"], calls);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void A_move_within_a_step_is_drawn_part_of_the_way_unless_it_is_a_teleport(bool teleport, float drawnAt)
    {
        var entity = new Entity().Spawn();
        entity.Add<Blocker>().After(Wait.Step, teleport ? () => entity.Teleport(new(10, 0)) : () => entity.Position = new(10, 0));

        // A step runs at 0.02 and leaves 0.01 over, half a step. The move from 0 to 10 is
        // therefore drawn at 5, while a teleport leaves nothing to blend from and is drawn at 10.
        host.StepBy(0.03f);

        Assert.Equal(drawnAt, entity.DrawnMatrix.Translation.X, 0.001f);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    public void A_steady_walk_in_fixed_steps_is_drawn_evenly_at_the_screens_rate(float frameTime)
    {
        var walker = new Entity().Spawn();
        walker.Add<Walker>();
        host.FrameTime = frameTime;
        // Three frames at 144 a second last 0.0208 seconds, just over one step, so the walker has
        // moved once before measuring begins.
        host.Step(3);

        var drawn = new List<float>();
        for (var frame = 0; frame < 100; frame++)
        {
            host.Step();
            drawn.Add(walker.DrawnMatrix.Translation.X);
        }

        // A unit a step, fifty steps a second: each frame moves it by the same amount, whichever frames have a step in them.
        Assert.All(drawn.Zip(drawn.Skip(1), (before, after) => after - before), move => Assert.Equal(50 * frameTime, move, 0.001f));
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add("created");

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnStart() => calls.Add("start");

        protected override void OnStep() => calls.Add("step");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnAnimate() => calls.Add("animate");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }

    private sealed class Walker : Component
    {
        /// <summary>
        /// Adding to the position keeps this an ordinary move, which is drawn blended between
        /// steps, unlike a teleport.
        /// </summary>
        protected override void OnStep() => Entity.Position += Vector2.UnitX;
    }
}
