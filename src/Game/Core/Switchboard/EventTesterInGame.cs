/*
 * Holds the callbacks through which the switchboard's Tester_ methods reach one panel, found by
 * its IDInstance; each must be assigned before its method is used.
 */
namespace Quelbrin.Game.Core.Switchboard;

/// <summary>The callbacks of one fighter's debug panel.</summary>
public sealed class EventTesterInGame
{
    public int IDInstance;
    public Action<float> UpdateLastEnergyUsed = null!;
    public Action<float> UpdatelastEnergyRecieve = null!;
    public Action<float> UpdateLastDamageAttack = null!;
    public Action<float> UpdateLastDamageTakeHit = null!;
    public Action<StatModifier[]> UpdateStatsLive = null!;
}
