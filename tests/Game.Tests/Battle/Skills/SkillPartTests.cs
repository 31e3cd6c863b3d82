/*
 * Checks the object pool and the lightning bolt in isolation, with no battle around them. A
 * headless host lives for one test, since xUnit builds the class anew each time and disposes it
 * afterwards. The pool tests recognise objects by their numbered names, while the bolt tests read
 * back what ends up in the line renderer.
 */
using static Quelbrin.Game.Battle.Skills.Kinds.DSkillLighting;

namespace Quelbrin.Game.Tests.Battle.Skills;

public sealed class SkillPartTests : IDisposable
{
    private readonly HeadlessHost host = new(QuelbrinGame.ResetStaticsOnQuit);
    private readonly Template ball = new("Ball", () => new Entity());

    private static SmartPool Pools => SmartPool.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_pool_reuses_what_is_sound_and_never_hands_one_object_out_twice()
    {
        Pools.Preload(ball, 3);
        var first = Pools.Spawn(ball, new(1, 2), 90);
        Assert.Equal(("Ball_02", new Vector2(1, 2), 90, true), (first.Name, first.Position, first.Rotation, first.IsActive));

        Pools.Despawn(first);
        Pools.Despawn(first);
        first.Parent!.Find("Ball_01")!.Destroy();
        // Preloading made Ball_00 to Ball_02, and the last one in comes out first. The second
        // despawn must not queue Ball_02 twice, the destroyed Ball_01 is passed over, and the
        // empty pool then makes Ball_03.
        Assert.Equal(["Ball_02", "Ball_00", "Ball_03"], Enumerable.Range(0, 3).Select(_ => Pools.Spawn(ball, default, 0).Name));

        Pools.ReturnPoolAll();
        Assert.Empty(World.FindAll<PoolIdentify>());
    }

    [Fact]
    public void Pools_start_empty_after_a_scene_load_or_their_destruction()
    {
        Pools.Spawn(ball, default, 0);
        World.LoadScene(new("Next", () => new Entity()));
        host.Step();
        var shot = Pools.Spawn(ball, default, 0);
        Pools.DestroyPool(ball);
        host.Step();
        // Numbering from 00 again shows that a new pool was built, not the old one refilled.
        Assert.Equal(("Ball_00", true, "Ball_00"), (shot.Name, shot.IsDestroyed, Pools.Spawn(ball, default, 0).Name));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(6, 65)]
    [InlineData(9, 0)]
    public void A_bolt_joins_its_ends_with_two_segments_for_each_of_the_pass_before(int generations, int points)
    {
        var bolt = new DSkillLighting { lineRenderer = new() };
        bolt.GenerateLightningBolt(new(1, 1), new(7, 3), generations);
        bolt.UpdateLineRenderer();
        // Each pass doubles the segments, so six give 2^6 = 64 segments and 65 points. Nine passes
        // draw nothing, hence the guard before the ends are indexed.
        Assert.Equal(points, bolt.lineRenderer.Count);
        if (points > 0)
            Assert.Equal((new Vector2(1, 1), new Vector2(7, 3)), (bolt.lineRenderer[0], bolt.lineRenderer[points - 1]));
    }

    [Theory]
    [InlineData(LightningBoltAnimationMode.PingPong, 4, "012321012")]
    [InlineData(LightningBoltAnimationMode.PingPong, 1, "000000000")]
    [InlineData(LightningBoltAnimationMode.Loop, 3, "012012012")]
    [InlineData(LightningBoltAnimationMode.None, 3, "000000000")]
    public void A_bolt_flickers_through_its_cells(LightningBoltAnimationMode mode, int columns, string cells)
    {
        var bolt = new DSkillLighting { lineRenderer = new(), AnimationMode = mode, Columns = columns };
        bolt.UpdateFromMaterialChange();
        Assert.Equal(cells, string.Concat(cells.Select(_ =>
        {
            bolt.SelectOffsetFromAnimationMode();
            // The offset is a fraction of the texture: cell 3 of 4 sits at 0.75, and times 4 gives
            // 3. Rounding absorbs the float error of thirds.
            return MathF.Round(bolt.lineRenderer.TextureOffset.X * columns);
        })));
    }
}
