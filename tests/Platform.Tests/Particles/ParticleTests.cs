/*
 * Runs particle emitters and trails in a headless host and checks how many particles exist, when
 * emitters finish and what they cost. Each test derives its effect from the shared Dots by
 * changing a few values, then moves time forward with the host.
 */
namespace Quelbrin.Platform.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleEffect Dots = new(new Sprite("dot", Box.Around(default, new(10, 10)), default, () => ""));

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Burst_and_rate_give_the_same_count_at_any_frame_rate(int framesPerSecond)
    {
        host.FrameTime = 1f / framesPerSecond;
        var effect = Dots with { Burst = 5, Rate = 41, Duration = 0.5f, Delay = 0.2f, Life = 9 };
        var emitter = new Entity().Spawn().Add(new ParticleEmitter(effect));
        host.Run(0.15f);
        Assert.Equal(0, emitter.Count);
        host.Run(1);
        // Emission lasts from 0.2 to 0.7 seconds and gives 41 * 0.5 = 20.5, so 20 whole particles,
        // plus the burst of 5. A life of 9 seconds keeps them all alive to be counted.
        Assert.Equal((25, false), (emitter.Count, emitter.IsEmitting));
    }

    [Fact]
    public void A_one_shot_stays_for_its_longest_emitter_and_a_pause_holds_only_scaled_ones()
    {
        GameTime.Scale = 0;
        var held = Emitters.OneShot(0, Dots with { Burst = 1, Life = 0.1f }).Spawn();
        var unscaled = Dots with { Burst = 1, Unscaled = true };
        // The second emitter keeps the longer life of Dots, so the entity must outlast the first
        // one's 0.1 seconds. It has to be there after 0.4 seconds and gone after 0.6.
        var free = Emitters.OneShot(0, unscaled with { Life = 0.1f }, unscaled).Spawn();
        host.Run(0.4f);
        Assert.False(free.IsDestroyed);
        host.Run(0.2f);
        Assert.Equal((true, false), (free.IsDestroyed, held.IsDestroyed));
    }

    [Fact]
    public void What_a_shot_leaves_behind_outlasts_it_and_then_goes()
    {
        var shot = new Entity().Spawn();
        var emitter = shot.Add(new ParticleEmitter(Dots with { RateOverDistance = 3, WorldSpace = true }));
        var trail = shot.Add<TrailRenderer>();
        shot.Position = new(4, 0);
        // LeaveBehind has to come before Destroy, which would otherwise take the emitter and trail
        // along with the shot. Moving 4 units at 3 particles a unit gives the 12 expected below.
        emitter.LeaveBehind();
        trail.LeaveBehind();
        shot.Destroy();
        host.Step();
        Assert.Equal((12, 2), (World.Find<ParticleEmitter>()!.Count, World.Find<TrailRenderer>()!.Count));

        host.Run(1);
        Assert.Empty(World.Current.Roots);
    }

    [Fact]
    public void Particles_allocate_nothing_once_running_and_leave_the_games_dice_alone()
    {
        host.Engine.Random = new Random(7);
        new Entity().AddParticles(0, Dots with { Rate = 200, Speed = (1, 2) }).Spawn().Add<TrailRenderer>();
        host.Run(2);
        // The first two seconds let buffers grow to their working size, so that only steady
        // running is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The engine's generator must still give the first number of seed 7, which shows that no
        // particle drew from it.
        Assert.Equal(new Random(7).Next(), host.Engine.Random.Next());
    }
}
