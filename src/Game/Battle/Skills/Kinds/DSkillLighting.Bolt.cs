namespace Quelbrin.Game.Battle.Skills.Kinds;

// The bolt's shape, and the cell of its picture that each shape is drawn with.
public sealed partial class DSkillLighting
{
    private const int MaxGenerations = 8;

    /// <summary>How often every segment is split in two. Outside 0 to 8 there is no bolt.</summary>
    public int Generations = 6;

    /// <summary>The first sideways shift, as a share of the bolt's length.</summary>
    public float ChaosFactor = 0.15f;

    public LightningBoltAnimationMode AnimationMode = LightningBoltAnimationMode.PingPong;
    public int Rows = 1;
    public int Columns = 1;

    private readonly Random RandomGenerator = new(Rng.Looks.Next());
    private readonly List<(Vector2 Start, Vector2 End)> segments = [];
    private int startIndex;
    private int boltsDrawn;

    public enum LightningBoltAnimationMode
    {
        None,
        Random,
        Loop,
        PingPong,
    }

    public void UpdateFromMaterialChange() => lineRenderer.TextureScale = new(1f / Columns, 1f / Rows);

    /// <summary>Splits a line again and again, shifting each new midpoint sideways by half as much as the pass before.</summary>
    public void GenerateLightningBolt(Vector2 start, Vector2 end, int generation, float offsetAmount = 0)
    {
        startIndex = 0;
        if (generation is < 0 or > MaxGenerations)
            return;
        segments.Add((start, end));
        if (offsetAmount <= 0)
            offsetAmount = Vector2.Distance(start, end) * ChaosFactor;
        for (; generation > 0; generation--, offsetAmount /= 2)
        {
            var previousPass = startIndex;
            startIndex = segments.Count;
            for (var i = previousPass; i < startIndex; i++)
            {
                var (from, to) = segments[i];
                var middle = (from + to) / 2 + RandomVector(from, to, offsetAmount);
                segments.Add((from, middle));
                segments.Add((middle, to));
            }
        }
    }

    public Vector2 RandomVector(Vector2 start, Vector2 end, float offsetAmount) =>
        GetPerpendicularVector((end - start).Normalized()) * RandomGenerator.Range(-offsetAmount, offsetAmount);

    public static Vector2 GetPerpendicularVector(Vector2 directionNormalized) => new(-directionNormalized.Y, directionNormalized.X);

    public void UpdateLineRenderer()
    {
        lineRenderer.Clear();
        if (startIndex < segments.Count)
            lineRenderer.Add(segments[startIndex].Start);
        for (var i = startIndex; i < segments.Count; i++)
            lineRenderer.Add(segments[i].End);
        segments.Clear();
        SelectOffsetFromAnimationMode();
    }

    public void SelectOffsetFromAnimationMode()
    {
        var last = Rows * Columns - 1;
        var cell = last == 0 ? 0 : AnimationMode switch
        {
            LightningBoltAnimationMode.Random => RandomGenerator.Next(last + 1),
            LightningBoltAnimationMode.Loop => boltsDrawn % (last + 1),
            LightningBoltAnimationMode.PingPong => last - Math.Abs(last - boltsDrawn % (2 * last)),
            _ => 0,
        };
        boltsDrawn++;
        lineRenderer.TextureOffset = new Vector2(cell % Columns, cell / Columns) * lineRenderer.TextureScale;
    }
}
