/*
 * Kills the game at chosen moments and checks what the next start finds. Run splits the kills into
 * careers that run side by side, while those within a career follow one another on one folder. For
 * each kill, StartAndKill aims and strikes, Inspect starts a copy, Check compares profiles and
 * Count adds up. Faults gather in the victim, so Count comes last.
 */
using Quelbrin.Playtest.Commands;

namespace Quelbrin.Playtest.Crashes;

/// <summary>Kills the game again and again, and checks each time that it starts with the last frame shown or the one after it.</summary>
public sealed class KillTrial(Figures figures, int seed)
{
    /// <summary>So many kills share one data folder and one seed, beginning with a first start.</summary>
    private const int KillsPerCareer = 10;

    private const int CareersAtOnce = 3;

    /// <summary>
    /// Guards the counters, the trades and the figures while careers run in parallel. Run reads
    /// them without it, but only after ForEach has returned.
    /// </summary>
    private readonly Lock tally = new();
    private readonly List<IDScene> trades = [];
    private int kills, whileStarting, whileCommitting, goodStarts;

    public void Run(int count)
    {
        // 25 kills make careers of 10, 10 and 5, with the seeds seed, seed + 1 and seed + 2. A
        // miss names its career's seed, which as --seed makes that career the first.
        var careers = Enumerable.Range(0, count).Chunk(KillsPerCareer).Select((chunk, index) => (Seed: seed + index, Kills: chunk.Length));
        Parallel.ForEach(careers, new() { MaxDegreeOfParallelism = CareersAtOnce }, career => RunCareer(career.Seed, career.Kills));

        figures["kills"] = kills;
        figures["good_starts"] = goodStarts;
        figures["kills_while_starting"] = whileStarting;
        figures["kills_while_committing"] = whileCommitting;
        figures["shop_trades"] = trades.Count(scene => scene == IDScene.Shop);
        figures["draws"] = trades.Count(scene => scene is IDScene.Radar or IDScene.Inventory);
        figures["hero_trades"] = trades.Count(scene => scene is IDScene.Character or IDScene.UpgradeRank);
    }

    /// <summary>Left to chance, hardly a kill would land in a commit; so most are aimed at one, and some at the start.</summary>
    private static Victim StartAndKill(Outing outing, Random random)
    {
        // Of ten equally likely aims, two strike during the opening, two after a trade and six by
        // the fuse. Next leaves out its upper bound, so the trade is 1 to 39.
        var (aim, trade) = (random.Next(10), random.Next(1, 40));
        if (aim >= 4)
            outing = outing with { FatalTrade = trade, FuseMicroseconds = random.Next(1, 600) };

        var victim = new Victim(outing);
        var (cue, times, longestMilliseconds) = aim switch
        {
            < 2 => (Entry.Opening, 1, 600),
            < 4 => (Entry.Traded, trade, 50),
            _ => (Entry.Doomed, 1, 50),
        };
        // When aimed at a trade, this reads up to that one: 7 passes six and stops at the seventh.
        for (var i = 0; i < times; i++)
            victim.ReadUntil(cue);
        // The fuse burns for less than a millisecond and this waits at least one, so after Doomed
        // it ends a victim whose fuse did nothing.
        victim.KillAfter(TimeSpan.FromMilliseconds(random.Next(1, longestMilliseconds)));
        return victim;
    }

    /// <summary>Starts on a copy, so that the next victim meets the files just as the last one left them.</summary>
    private static NextStart Inspect(ScratchFolder folder, int gameSeed)
    {
        using var copy = folder.Copy();
        return NextStart.On(copy, gameSeed);
    }

    private static ProfileSnapshot Check(Victim victim, ProfileSnapshot before, NextStart start)
    {
        // If no frame was shown, the profile must still be the one from before this victim.
        var lost = (victim.Shown ?? before).Differences(start.Profile);
        // The kill may fall on either side of a commit, so the frame announced but not yet shown
        // is accepted too. Without one the comparison yields null, which is not an empty list, and
        // the difference is a fault.
        if (lost.Count > 0 && victim.Unshown?.Differences(start.Profile) is not [])
            victim.Faults.Add($"The profile is not that of the last frame: {string.Join("; ", lost)}");
        if (start.WasTold)
            victim.Faults.Add("The kill damaged the save.");
        return start.Profile;
    }

    private void RunCareer(int careerSeed, int count)
    {
        var random = new Random(careerSeed);
        using var folder = new ScratchFolder();
        var profile = Inspect(folder, careerSeed).Profile;
        for (var kill = 0; kill < count; kill++)
        {
            using var victim = StartAndKill(new Outing(folder.Root, careerSeed, random.Next(), Errands: 100), random);
            try
            {
                // If this throws, profile keeps its last value, and the next victim is measured
                // against that.
                profile = Check(victim, profile, Inspect(folder, careerSeed));
            }
            catch (Exception fault) when (fault is StartupException or InvalidOperationException)
            {
                victim.Faults.Add($"The next start failed: {fault}");
            }

            Count(victim, careerSeed, folder);
        }
    }

    private void Count(Victim victim, int careerSeed, ScratchFolder folder)
    {
        lock (tally)
        {
            kills++;
            goodStarts += victim.Faults.Count == 0 ? 1 : 0;
            // No frame shown means that the kill came during the start; one shown and another
            // announced means that it came around a commit.
            whileStarting += victim.Shown is null ? 1 : 0;
            whileCommitting += victim is { Shown: not null, Unshown: not null } ? 1 : 0;
            trades.AddRange(victim.Trades);
            // Only the first fault is reported. The files are copied, and the copy is not disposed
            // of here, because the next victim goes on changing the folder itself.
            if (victim.Faults is [var first, ..])
                figures.Miss(careerSeed, $"{first} The files are kept in {folder.Copy().Root}.");
            if (kills % KillsPerCareer == 0)
                figures.Progress($"{kills} kills, {goodStarts} good starts");
        }
    }
}
