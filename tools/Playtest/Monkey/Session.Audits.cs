using System.Runtime.CompilerServices;

namespace Quelbrin.Playtest.Monkey;

// That a restart loses nothing, and that playing leaves nothing behind.
public sealed partial class Session
{
    /// <summary>Room for the caches of pictures, outfits, rigs and texts, which fill as more of the game is seen, up to their bounds.</summary>
    private const long HeapAllowance = 16 << 20;

    /// <summary>A callback slot or the hovered control holds on to the last view that it served. A leak holds on to them all.</summary>
    private const int MostKeptOfAKind = 4;

    /// <summary>
    /// Without restarts, Home is measured against the Home of the seed's start, which cannot have had what a day's play may bring in
    /// its place: a hero newly fielded, whose parts go by its name. Of what it had, no more is allowed; a leak adds at every input.
    /// </summary>
    private const int MostDriftOfAKind = 8;

    private readonly ConditionalWeakTable<Component, object?> seen = [];
    private long? firstHeap;
    private Dictionary<string, int>? homeAtStart;

    /// <summary>Picks out the parts of the profile that a start at this time is due to reset.</summary>
    private static Predicate<string> DueResets(DateTime start)
    {
        var newQuests = start > QuestManager.Instance.nextDailyQuest;
        var newGifts = (start - Owner.Instance.RewardsOnline.timeReceiveRewards).TotalMinutes >= 1;
        var newRuns = (start - Owner.Instance.infoModeTowner.lastTimePlay_mode_tower).TotalDays >= 1;

        // The videos watched toward a slot mean nothing once it has been bought, and are not loaded.
        var isSlotOpen = Owner.Instance.IsSlotUnlock(2);
        return name => name switch
        {
            nameof(QuestManager.dailyQuest) => newQuests,
            "onlineRewards" => newGifts,
            nameof(Owner.infoModeTowner) => newRuns,
            "counter_ads_unlock_slot_3" => isSlotOpen,
            _ => false,
        };
    }

    private void Watch(Component view) => seen.TryAdd(view, null);

    private void Restart(TimeSpan after)
    {
        Note($"(restarts after {after})");

        // Dates are saved to the second, so the game is started on one.
        var start = Host.Now + after;
        start = start.AddTicks(-(start.Ticks % TimeSpan.TicksPerSecond));
        var (live, isReset) = (ProfileSnapshot.Take(), DueResets(start));
        Host.Restart(start - Host.Now);
        Host.Step();
        if (outcome.Inputs > 0)
            outcome.Restarts++;
        if (live.Differences(ProfileSnapshot.Take(), isReset) is [_, ..] differences)
            throw new FaultException($"A restart changed the profile: {string.Join("; ", differences)}");
        Require(Stores.TakeNotice() is null, "The game takes its own save for damaged.");
    }

    /// <summary>What Home holds depends on the profile, so it is measured against the Home of a new start on the same profile.</summary>
    private void Audit()
    {
        var played = CountOnHome();
        AuditMemory();
        if (!restarts)
        {
            Compare(played, homeAtStart!, MostDriftOfAKind);
            return;
        }

        Restart(TimeSpan.Zero);
        GoHome();
        Compare(played, CountOnHome(), drift: 0);
    }

    private void TakeHomeAtStart()
    {
        GoHome();
        homeAtStart = CountOnHome();
    }

    /// <param name="drift">How many of a kind that the start did not have at all are allowed.</param>
    private static void Compare(Dictionary<string, int> played, Dictionary<string, int> started, int drift)
    {
        foreach (var (name, count) in played)
        {
            var expected = started.GetValueOrDefault(name);
            Require(count <= expected + (started.ContainsKey(name) ? 0 : drift), $"Home has {count} of {name} after play, and {expected} after a start.");
        }
    }

    /// <summary>The least of several counts, since sparks and idle motions come and go.</summary>
    private Dictionary<string, int> CountOnHome()
    {
        var least = Census.Take();
        for (var look = 0; look < 4; look++)
        {
            Idle(2);
            var counts = Census.Take();
            least = least.ToDictionary(entry => entry.Key, entry => Math.Min(entry.Value, counts.GetValueOrDefault(entry.Key)));
        }

        return least;
    }

    private void AuditMemory()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        outcome.HeapOnHome.Add(heap);
        outcome.HeapGrowth = Math.Max(outcome.HeapGrowth, heap - (firstHeap ??= heap));
        Require(outcome.HeapGrowth <= HeapAllowance, $"The heap has grown by {outcome.HeapGrowth >> 20} MB.");
        foreach (var (kind, kept) in seen.Where(view => view.Key.IsDestroyed).CountBy(view => view.Key.GetType()))
            Require(kept <= MostKeptOfAKind, $"{kept} closed {kind.Name} are still in memory.");
    }
}
