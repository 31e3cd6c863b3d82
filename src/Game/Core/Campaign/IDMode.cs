namespace Quelbrin.Game.Core.Campaign;

/// <summary>The difficulty of a battle.</summary>
public enum IDMode
{
    Easy,
    Medium,
    Hard,
    Hell,
}
