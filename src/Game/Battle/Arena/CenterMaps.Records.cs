namespace Quelbrin.Game.Battle.Arena;

public sealed partial class CenterMaps
{
    /// <summary>One backdrop and its bounds.</summary>
    /// <param name="m_sky">The lowest height at which a cloud is placed.</param>
    public sealed record InformationMap(
        float m_sky, float m_maxY, float m_maxX, float m_minY, float m_minX, Template MapPrefab, InformationCloud[] Clouds);

    /// <summary>One kind of cloud: its height, its width, a template that carries a <see cref="Cloud"/>, and its picture.</summary>
    public sealed record InformationCloud(float hightCharecter, float weightCharecter, Template CloudPrefab, Sprite Picture);
}
