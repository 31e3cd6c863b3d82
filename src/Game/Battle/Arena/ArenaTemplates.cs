namespace Quelbrin.Game.Battle.Arena;

/// <summary>Builds an arena's backdrop and clouds from its definition.</summary>
public static class ArenaTemplates
{
    // Drifting clouds take the orders -1 to 1: over the scenery, under the weather.
    private const int SceneryOrder = -2;
    private const int WeatherOrder = 2;

    /// <summary>The layer of everything in the arena, which the camera leaves out during a special.</summary>
    public static Layer Layer { get; } = Layer.Named("Arena");

    public static CenterMaps.InformationMap Map(ArenaDefinition arena) => new(
        arena.LowestCloud,
        arena.MaxY,
        arena.MaxX,
        arena.MinY,
        arena.MinX,
        new Template(arena.Name, () => BuildBackdrop(arena)),
        [.. arena.Clouds.Select(symbol => CloudKind(arena.Picture(symbol)))]);

    private static Entity BuildBackdrop(ArenaDefinition arena)
    {
        var backdrop = new Entity { Layer = Layer };
        backdrop.Add(new Sky(arena.Picture("sky")) { Order = SceneryOrder, InFront = arena.Layers });
        foreach (var (index, layer) in arena.Layers.Index())
            backdrop.AddChild(layer.Name).Add(new Scenery(arena, layer) { Order = SceneryOrder, InFront = arena.Layers[(index + 1)..] });
        foreach (var kind in arena.Weather)
            backdrop.AddChild(kind.Sprite).Add(new Weather(arena, kind) { Order = WeatherOrder });
        return backdrop;
    }

    private static CenterMaps.InformationCloud CloudKind(Sprite picture)
    {
        var size = picture.Size / Sprite.PixelsPerUnit;
        return new(size.Y, size.X, new Template("Cloud", () =>
        {
            var cloud = new Entity { Layer = Layer };
            cloud.Add(new SpriteRenderer { Sprite = picture, SortLayer = SortLayer.Background });
            return cloud.Add<Cloud>();
        }), picture);
    }
}
