/*
 * Drives the battle camera with two made-up fighters in a real arena. The constructor sets up the
 * arena and the rig, enlists the fighters in EventManager's static roster and wakes the camera.
 * Tests then move the fighters by assigning heroFeet and enemyFeet, send camera requests through
 * EventManager, run the host, and read the rig's position, size, speed and state.
 */
namespace Quelbrin.Game.Tests.Battle.Cameras;

public sealed class CameraTests : IDisposable
{
    private const int Hero = 4;
    private const int Enemy = 7;

    private readonly HeadlessHost host = new(QuelbrinGame.ResetStaticsOnQuit);
    private readonly DCamera rig;
    private Vector2 heroFeet = new(-2, 0);
    private Vector2 enemyFeet = new(2, 0);

    public CameraTests()
    {
        CenterMaps.Create().Entity.Spawn().Get<CenterMaps>().InitData();
        rig = DCamera.Create().Entity.Spawn().Get<DCamera>();
        rig.InitData();
        Enlist(Hero, IDCharacterCategory.CTL, () => heroFeet);
        Enlist(Enemy, IDCharacterCategory.AI, () => enemyFeet);
        // The hero must be on the roster before the camera is told to follow his id.
        EventManager.RegisterCameraFollowPlayerCTL(Hero);
        EventManager.CameraWakeUp();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The camera aims at the middle of the two centres, one unit above the feet, with a size from
    /// 2.5 to 3.6. In the last case the middle is (10.5, -1), but a view of size 2.5 reaches 2.5 *
    /// 16 / 9 = 4.44 to the side, so it stops at x = 7.5556 with its edge at 12, and at y = -0.5
    /// with its edge at -3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 2.5f, 0.5f, 1)]
    [InlineData(3, 0, -2, 0, 3.1623f, 0.5f, 1)]
    [InlineData(-5, 3, 5, 0, 3.6f, 0, 2.5f)]
    [InlineData(11, -2, 10, -2, 2.5f, 7.5556f, -0.5f)]
    public void Frames_the_pair_within_the_size_limits_and_the_arena(float x1, float y1, float x2, float y2, float size, float x, float y)
    {
        (heroFeet, enemyFeet) = (new(x1, y1), new(x2, y2));
        host.Run(2);
        Assert.Equal(size, rig.mcam.Size, 3);
        Assert.Equal(0, Vector2.Distance(new(x, y), rig.Entity.Position), 3);
    }

    [Fact]
    public void Only_the_widest_view_hems_the_fighters_in_and_newcomers_enter_opposite_the_first_fighter()
    {
        host.Run(1);
        // In a narrow view the limits are fixed ones that lie beyond what the camera shows.
        Assert.Equal((11.5f, -2f), (EventManager.Get_LimitMaxXMove(), EventManager.Get_LimitMinYMove()));

        (heroFeet, enemyFeet) = (new(-5, 0), new(5, 0));
        host.Run(2);
        // At the largest size the limit is the edge of the view: 3.6 * 16 / 9 = 6.4.
        Assert.Equal(6.4f, EventManager.Get_LimitMaxXMove(), 3);
        var (appear, walkTo) = EventManager.GetPossitionAppearCRT();
        // The hero is on the left, so the newcomer appears on the right, 2 beyond the edge at 6.4,
        // and walks to 1 inside it. The sum of two distances is 0 if both points are right.
        Assert.Equal(0, Vector2.Distance(new(8.4f, -1), appear) + Vector2.Distance(new(5.4f, 1), walkTo), 3);
    }

    [Fact]
    public void A_zoom_runs_while_time_stands_still_and_only_its_last_requester_ends_it()
    {
        GameTime.Scale = 0;
        EventManager.RegisterCameraZoomPlayer(Hero, heroFeet);
        EventManager.RegisterCameraZoomPlayer(Enemy, enemyFeet);
        // The enemy asked last, so the hero's cancellation must change nothing. The zoom goes on
        // to the enemy's feet, with the arena's layer hidden.
        EventManager.CancelCameraZoomPlayer(Hero);
        host.Run(1);
        Assert.Equal((2f, enemyFeet), (rig.mcam.Size, rig.Entity.Position));
        Assert.False(rig.mcam.Mask.Contains(ArenaTemplates.Layer));

        EventManager.CancelCameraZoomPlayer(Enemy);
        Assert.Equal((StatusCamera.FollowCTL, 10f, LayerMask.All), (rig.statusCam, rig.speedMovement, rig.mcam.Mask));
    }

    /// <summary>
    /// The speed must still be the usual 10, not some value that a zoom would have saved first.
    /// </summary>
    [Fact]
    public void Ending_a_zoom_that_never_began_leaves_the_camera_able_to_move()
    {
        EventManager.CancelCameraZoomPlayer(0);
        Assert.Equal(10, rig.speedMovement);
    }

    [Fact]
    public void Outlasts_an_empty_roster_and_sleeps_when_the_body_it_follows_is_gone()
    {
        // With nobody to frame, the camera has to get through its updates without failing.
        EventManager.characterEvent.Clear();
        host.Run(0.1f);

        var body = new Entity { LocalPosition = new(3, 2) }.Spawn();
        EventManager.RegisterCameraFollow(body);
        host.Run(1);
        Assert.Equal(body.Position, rig.Entity.Position);
        body.Destroy();
        host.Run(0.1f);
        Assert.Equal(StatusCamera.Sleep, rig.statusCam);
    }

    /// <summary>
    /// A follow can end because its body is destroyed or because the camera is sent to sleep. After
    /// either, waking up must bring back the framing speed of 10.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_follow_that_ends_in_sleep_leaves_the_framing_its_own_speed(bool bodyGone)
    {
        var body = new Entity { LocalPosition = new(3, 2) }.Spawn();
        EventManager.RegisterCameraFollow(body);
        host.Run(0.1f);
        if (bodyGone) body.Destroy();
        else EventManager.CameraSleep();
        host.Run(0.1f);

        EventManager.CameraWakeUp();
        Assert.Equal((StatusCamera.FollowCTL, 10f), (rig.statusCam, rig.speedMovement));
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_at_rest()
    {
        for (var i = 0; i < 3; i++)
        {
            // Each new shake starts while the last still holds the camera off its place. If it
            // took that offset for the place of rest, the camera would end up displaced.
            EventManager.ShakeCamera(0.3f, 10);
            host.Run(0.25f);
            Assert.NotEqual(Vector2.Zero, rig.mcam.Entity.LocalPosition);
        }

        host.Run(0.5f);
        Assert.Equal(Vector2.Zero, rig.mcam.Entity.LocalPosition);
    }

    /// <summary>
    /// The position is passed as a function, so the camera sees each later change of the fields.
    /// The centre lies one unit above the feet, half the height of 2.
    /// </summary>
    private static void Enlist(int id, IDCharacterCategory side, Func<Vector2> feet) => EventManager.characterEvent.Add(new()
    {
        InstanceID = id,
        idCategory = side,
        GetPossitionCRT = feet,
        GetPossitionCenterCRT = () => feet() + Vector2.UnitY,
        GetWeightPlayerCRT = () => 1,
        GetHeightPlayerCRT = () => 2,
    });
}
