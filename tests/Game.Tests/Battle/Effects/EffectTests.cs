/*
 * Tests effects that are tied to animation frames, and the pool that reuses effect entities.
 * Performer builds a mirrored fighter whose idle animation has effects queued; the tests run the
 * host past their frame and count the puffs in the world.
 */
namespace Quelbrin.Game.Tests.Battle.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost host = new(QuelbrinGame.ResetStaticsOnQuit);
    private readonly Template puff = new("Puff", () => new Entity().Add<AutoDisappear>());

    private static List<AutoDisappear> Puffs => World.FindAll<AutoDisappear>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Effects_come_at_their_frame_one_at_a_time_mirrored_with_their_owner_and_go_by_themselves()
    {
        var skeleton = Performer();
        host.Run(0.45f);
        Assert.Empty(Puffs);

        // Frame 30 falls between 0.45 and 0.55 s. The run stops at the first puff, so finding a
        // single one shows that the second, due at the same frame, waits for the next step.
        host.RunUntil(() => Puffs.Count > 0, seconds: 0.1f);
        Assert.Equal(-1, Assert.Single(Puffs).Entity.Scale.X);
        host.Step();
        // The last entry is flagged to hang on its owner, and the first stands free in the world.
        Assert.Equal(skeleton.Entity, Puffs.Single(effect => effect.Entity.Parent is not null).Entity.Parent);

        host.Run(1.1f);
        Assert.Empty(Puffs);
    }

    [Fact]
    public void Another_animation_drops_the_waiting_effects_and_the_same_one_queues_them_afresh()
    {
        var skeleton = Performer();
        host.Run(0.3f);
        // Changed at 0.3 s, before the effects are due, so the queue is dropped and must not fire
        // later.
        skeleton.Play(FighterAnimations.Block, loop: true);
        host.Run(0.6f);
        Assert.Empty(Puffs);

        skeleton.Play(FighterAnimations.Idle, loop: true);
        host.Run(0.6f);
        Assert.Equal(2, Puffs.Count);
    }

    [Fact]
    public void A_named_pool_grows_reuses_and_skips_a_copy_that_was_switched_on_from_outside()
    {
        // The second template has the same name and throws if it is ever built, so the copies must
        // come from the first.
        PoolManager.Create(puff, new Template("Puff", () => throw new InvalidOperationException())).Entity.Spawn();
        var (first, second) = (PoolManager.Get("Puff"), PoolManager.Get("Puff"));
        Assert.NotSame(first, second);

        first.Scale = new(3);
        first.Get<PoolItems>().DeSpwan();
        second.Get<PoolItems>().DeSpwan();
        second.SetActive(true);
        // The first copy returns with its scale reset to 1. The tuple is evaluated from left to
        // right, so the scale is read after the copy has been taken out again.
        Assert.Equal((first, Vector2.One), (PoolManager.Get("Puff"), first.Scale));
        // The second was handed back and then switched on by hand, so it counts as in use.
        Assert.NotSame(second, PoolManager.Get("Puff"));
        Assert.Throws<KeyNotFoundException>(() => PoolManager.Get("Nothing"));
    }

    private Skeleton Performer()
    {
        var owner = new Entity { Scale = new(-1, 1) };
        var skeleton = FighterModel.Attach(owner, IDCharacter.DazuKid, IDRank.D).Skeleton;
        // The entry without a template must yield nothing and not hold up the one behind it.
        List<PlayEffectByFrame.FrameData> frames = [new(30, puff, owner), new(30, null, owner), new(30, puff, owner, true)];
        owner.Add(new PlayEffectByFrame { ani = skeleton, effects = [new(FighterAnimations.Idle, frames)] });
        owner.Spawn();
        return skeleton;
    }
}
