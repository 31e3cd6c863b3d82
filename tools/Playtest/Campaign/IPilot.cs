using Quelbrin.Playtest.Battles;

namespace Quelbrin.Playtest.Campaign;

/// <summary>A way of fighting. Each fight gets a new one.</summary>
public interface IPilot
{
    /// <summary>Called every frame while a hero and an opponent are on the field.</summary>
    void Steer(Character hero, Character enemy, HeldKeys keys);
}
