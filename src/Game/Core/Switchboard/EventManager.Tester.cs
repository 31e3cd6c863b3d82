/*
 * Passes a fighter's latest figures to its debug panel. A Tester_ method finds the panel by
 * instance id through Tester and FindIDEventTester, then invokes the matching callback on it.
 */
namespace Quelbrin.Game.Core.Switchboard;

// The fighters' debug panels. A fighter without a panel is passed over.
public static partial class EventManager
{
    public static List<EventTesterInGame> testerInGameEvent => field ??= [];

    public static int FindIDEventTester(int idInstance) => testerInGameEvent.FindIndex(tester => tester.IDInstance == idInstance);

    public static void Tester_UpdateLastEnergyUsed(int id, float energy) => Tester(id)?.UpdateLastEnergyUsed(energy);

    public static void Tester_UpdateLastEnergyRecieve(int id, float energy) => Tester(id)?.UpdatelastEnergyRecieve(energy);

    public static void Tester_UpdateLastDamageAttack(int id, float damage) => Tester(id)?.UpdateLastDamageAttack(damage);

    public static void Tester_UpdatelastDamageTakeHit(int id, float damage) => Tester(id)?.UpdateLastDamageTakeHit(damage);

    public static void Tester_UpdateStatsLive(int id, StatModifier[] stats) => Tester(id)?.UpdateStatsLive(stats);

    /// <summary>
    /// The -1 of a failed search becomes null, which makes the callers' ?. skip the call. That
    /// covers a missing panel only, not a callback left null.
    /// </summary>
    private static EventTesterInGame? Tester(int id) => FindIDEventTester(id) is >= 0 and var index ? testerInGameEvent[index] : null;
}
