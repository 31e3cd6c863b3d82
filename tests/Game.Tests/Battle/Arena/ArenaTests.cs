/*
 * Checks the arenas' scenery in two ways: by geometry, comparing rows of repeated tiles with what
 * the camera can show, and by time, following a cloud across the first arena. Both go through
 * Open, which needs the headless host to be there first.
 */
namespace Quelbrin.Game.Tests.Battle.Arena;

public sealed class ArenaTests : IDisposable
{
    private readonly HeadlessHost host = new(QuelbrinGame.ResetStaticsOnQuit);

    /// <summary>
    /// Passes names rather than definitions, so that a failed case tells its arena. The test looks
    /// the name up with Single, which also rejects duplicates.
    /// </summary>
    public static TheoryData<string> Names => [.. ArenaDefinition.All.Select(arena => arena.Name)];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_picture_exists_and_rows_of_tiles_span_all_that_the_camera_can_show(string name)
    {
        var arena = ArenaDefinition.All.Single(each => each.Name == name);
        Open(arena);

        // A shake carries the view a little beyond the bounds. The window onto all of them holds every smaller window.
        var reach = arena.Bounds.Grown(0.3f);
        foreach (var layer in arena.Layers)
        {
            foreach (var row in layer.Pieces.Where(piece => piece.Repeat > 1))
            {
                // From pixels to world units, in which the placements and the window are given.
                var tile = arena.Picture(row.Sprite).Bounds.Transformed(Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit));
                var (first, last) = (tile.Transformed(row.Placement(0, 0)), tile.Transformed(row.Placement(row.Repeat - 1, 0)));
                var window = layer.Window(reach);
                // A tile exactly as wide as the step fails too: neighbours have to overlap.
                Assert.True(first.Size.X > row.Step, $"{row.Sprite} leaves gaps.");
                Assert.True(first.Min.X <= window.Min.X && last.Max.X >= window.Max.X, $"{row.Sprite} ends in view.");
                // Layers with a parallax below 1 are excused from reaching the bottom.
                Assert.True(layer.Parallax < 1 || first.Min.Y <= window.Min.Y, $"{row.Sprite} stops short of the bottom.");
            }
        }
    }

    [Fact]
    public void Clouds_enter_from_outside_keep_coming_and_end_past_the_far_edge()
    {
        var arena = ArenaDefinition.All[0];
        var maps = Open(arena);
        var cloud = Assert.Single(maps.Entity.InChildren<Cloud>());
        var start = cloud.Entity.Position;
        // Half a cloud's width outside the edge it comes from: one that drifts right (direction 1)
        // starts at -(MaxX + half its width).
        Assert.Equal(-cloud._direction.X * (arena.MaxX + cloud._weightCharecter / 2), start.X, 3);
        Assert.InRange(start.Y, arena.LowestCloud, arena.MaxY - cloud._hightCharecter / 2);

        host.Run(5.1f);
        Assert.Equal(2, maps.Entity.InChildren<Cloud>().Count());
        Assert.True(host.RunUntil(() => cloud.IsDestroyed, seconds: 60));
        // The far end mirrors the start. The tolerance allows for a cloud that moves in steps and
        // may overshoot a little.
        Assert.Equal(-start.X, cloud.Entity.LocalPosition.X, tolerance: 0.05f);
    }

    /// <summary>
    /// InitData isn't part of spawning here, so it is called by hand once the entity is in the
    /// world.
    /// </summary>
    private static CenterMaps Open(ArenaDefinition arena)
    {
        var maps = CenterMaps.Create(arena).Entity.Spawn().Get<CenterMaps>();
        maps.InitData();
        return maps;
    }
}
