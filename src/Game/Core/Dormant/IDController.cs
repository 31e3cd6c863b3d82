namespace Quelbrin.Game.Core.Dormant;

/// <summary>Who steers a fighter. The battle uses <see cref="IDCharacterCategory"/> instead.</summary>
public enum IDController
{
    Player,
    Automatic,
}
