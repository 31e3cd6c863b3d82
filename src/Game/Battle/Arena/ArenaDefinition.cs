using System.Text.Json;

namespace Quelbrin.Game.Battle.Arena;

/// <summary>An arena as its file in content/arenas describes it. Pictures are named by their symbol in <see cref="Sheet"/>.</summary>
/// <param name="Layers">Back to front, over the sheet's "sky", which is stretched across the whole view.</param>
public sealed record ArenaDefinition(
    string Sheet,
    float MinX,
    float MaxX,
    float MinY,
    float MaxY,
    float LowestCloud,
    string[] Clouds,
    SceneryLayer[] Layers,
    WeatherKind[] Weather)
{
    public static ArenaDefinition[] All => field ??= [.. ContentFiles.List("arenas", "*.json").Select(Read)];

    public string Name => Path.GetFileName(Sheet);

    public Box Bounds => new(new(MinX, MinY), new(MaxX, MaxY));

    public Sprite Picture(string symbol) => Sprite.Named($"{Sheet}#{symbol}");

    private static ArenaDefinition Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(ContentFiles.Read(path), ArenaJson.Default.ArenaDefinition)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path}, line {fault.LineNumber + 1}: {fault.Message}", fault);
        }
    }
}
