/*
 * Plays short animations on a two-bone rig written as text and checks events, poses, mixing, bone
 * handles and the parser's messages. The constructor builds the rig and sends both events and
 * completions to one list, so their order can be compared. Tests set TimeScale to push a long
 * stretch of animation through a single frame.
 */
namespace Quelbrin.Platform.Tests.Skeletons;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// The wave swings the shoulder from 0 to 90 degrees and back in one second, with an event at
    /// each key. The other two hold a single pose without events, so whatever is heard comes from
    /// the wave.
    /// </summary>
    private const string Arm = """
        bone shoulder
        bone hand parent=shoulder x=100
        pose down
          shoulder 0
        pose up
          shoulder 90
        animation wave 1
          0    down !start
          0.5  up linear !middle
          1    down linear !end
        animation spun 1
          0    down: shoulder 350
        animation rest 1
          0    down
        """;

    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];
    private readonly Skeleton skeleton;

    public SkeletonTests()
    {
        skeleton = new Entity().Spawn().Add(new Skeleton(new Skin(Rig.Parse("arm", _ => Arm), (_, _) => null)));
        skeleton.EventRaised += heard.Add;
        skeleton.Completed += () => heard.Add("done");
    }

    /// <summary>
    /// The hand lies on the shoulder's x axis and the shoulder at the origin, so the direction to
    /// the hand is the shoulder's angle.
    /// </summary>
    private float HandAngle => Angles.Of(skeleton.BonePosition("hand"));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, "start middle end done")]
    [InlineData(true, "start middle end done start middle end done start")]
    public void One_long_frame_raises_every_event_once_and_in_order(bool loop, string expected)
    {
        skeleton.TimeScale = 22;
        skeleton.Play("wave", loop);
        // This frame covers 22 * 0.1 = 2.2 seconds. A loop therefore runs through twice and starts
        // a third time, while a single play ends after one second. The short frame after it shows
        // that nothing is raised twice.
        host.StepBy(0.1f);
        host.StepBy(0.001f);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void An_animation_replaced_by_its_own_listener_raises_nothing_more()
    {
        // The constructor's listener was added first, so "start" is noted before this one replaces
        // the animation. The frame spans two seconds, so "middle", "end" and "done" would follow
        // if the old one went on.
        skeleton.EventRaised += _ => skeleton.Play("rest");
        skeleton.TimeScale = 20;
        skeleton.Play("wave");
        host.StepBy(0.1f);
        Assert.Equal(["start"], heard);
    }

    [Fact]
    public void A_listener_sees_the_pose_of_its_event()
    {
        var angle = 0f;
        skeleton.EventRaised += name => angle = name == "middle" ? HandAngle : angle;
        skeleton.TimeScale = 9;
        skeleton.Play("wave");
        // The frame ends at 0.9 seconds, when the shoulder is back down to 18 degrees. Hearing 90
        // means that the pose was set to the event's own time before the listener was called.
        host.StepBy(0.1f);
        Assert.Equal(90, angle, 0.01f);
    }

    [Fact]
    public void Stopped_time_raises_only_the_events_at_zero_until_the_skeleton_ignores_it()
    {
        GameTime.Scale = 0;
        skeleton.Play("wave");
        host.Run(1);
        Assert.Equal(["start"], heard);

        skeleton.UseUnscaledTime = true;
        // The animation now reaches 0.6 seconds, past "middle" at 0.5 but short of "end" at 1.
        // "start" is not raised a second time.
        host.Run(0.6f);
        Assert.Equal(["start", "middle"], heard);
    }

    [Fact]
    public void Mixing_turns_a_bone_the_short_way()
    {
        skeleton.Play("spun");
        skeleton.Play("rest", mix: 0.2f);
        host.StepBy(0.1f);
        // 350 degrees is the same as -10, so halfway to 0 the hand should be slightly below zero.
        // Turning the long way would put it near 175.
        Assert.InRange(HandAngle, -9, -1);
    }

    [Fact]
    public void An_overriding_handle_drives_its_bone_and_a_following_one_rides_along_when_mirrored()
    {
        var (driver, rider) = (skeleton.Entity.AddChild(), skeleton.Entity.AddChild());
        driver.Add(new BoneHandle(skeleton, "shoulder") { Overrides = true });
        rider.Add(new BoneHandle(skeleton, "hand"));
        skeleton.Entity.Scale = new Vector2(-1, 1);
        driver.LocalRotation = 30;
        skeleton.Play("wave");
        host.Run(0.4f);
        // The handle holds the shoulder at 30 degrees whatever the wave says, and mirroring the
        // skeleton turns that into 180 - 30 = 150.
        Assert.Equal(150, Angles.Of(rider.Position), 0.01f);
    }

    [Fact]
    public void Playing_and_trailing_afterimages_allocates_nothing()
    {
        // A skeleton of its own has no listeners, so the list of heard events cannot grow and
        // count as an allocation.
        var quiet = new Entity().Spawn().Add(new Skeleton(skeleton.Posture.Skin));
        quiet.Entity.Add<Afterimages>().Enabled = true;
        quiet.Play("wave", loop: true);
        host.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        quiet.Play("wave", loop: true);
        host.Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Amending_an_included_pose_changes_the_animations_that_use_it()
    {
        var rig = Rig.Parse("bent", name => name == "arm" ? Arm : "include arm\npose up\n  hand x=50");
        var hand = Posture.At(new Skin(rig, (_, _) => null), rig.Animation("wave"), 0.5f).Matrix("hand").Translation;
        // The added line moves the hand by 50 on top of its own 100, and the shoulder at 90
        // degrees turns that upwards. 150 in the rig's text comes out as 1.5 in the world.
        Assert.Equal(1.5f, hand.Y, 0.001f);
    }

    /// <summary>
    /// The line named is where the fault shows: the use of an unknown bone or pose, the pose built
    /// on itself, or the later of two keys out of order.
    /// </summary>
    [Theory]
    [InlineData("bone a\nbone b parent=c", "line 2: there is no bone 'c'")]
    [InlineData("animation a 1\n  0 missing", "line 2: there is no pose 'missing'")]
    [InlineData("pose p p\nanimation a 1\n  0 p", "line 1: the pose 'p' is built on itself")]
    [InlineData("pose p\nanimation a 1\n  0.5 p\n  0.2 p", "line 4: keys must be in order")]
    public void A_fault_is_reported_with_its_line(string text, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => Rig.Parse("bad", _ => text)).Message);
}
