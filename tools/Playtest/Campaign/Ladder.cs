namespace Quelbrin.Playtest.Campaign;

/// <summary>A series of fights that open one after another. The campaign's three have the values of their <see cref="IDMode"/>.</summary>
public enum Ladder
{
    Easy,
    Medium,
    Hard,
    Tower,
}
