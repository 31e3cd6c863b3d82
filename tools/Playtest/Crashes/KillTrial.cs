using Quelbrin.Playtest.Commands;

namespace Quelbrin.Playtest.Crashes;

/// <summary>Kills the game again and again, and checks each time that it starts with the last frame shown or the one after it.</summary>
public sealed class KillTrial(Figures figures, int seed)
{
    /// <summary>So many kills share one data folder and one seed, beginning with a first start.</summary>
    private const int KillsPerCareer = 10;

    private const int CareersAtOnce = 3;

    private readonly Lock tally = new();
    private readonly List<IDScene> trades = [];
    private int kills, whileStarting, whileCommitting, goodStarts;

    public void Run(int count)
    {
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

    /// <summary>Left to chance, hardly a kill would land in the millisecond of a commit; so most are aimed at one.</summary>
    private static void Kill(Victim victim, Random random)
    {
        victim.ReadUntil(Entry.Opening);
        var aim = random.Next(10);
        for (var skipped = aim < 2 ? 0 : random.Next(1, 40); skipped > 0; skipped--)
            victim.ReadUntil(Entry.Traded);
        if (aim >= 4)
            victim.ReadUntil(Entry.Finished);

        var longestMilliseconds = aim switch { < 2 => 600, < 4 => 30, _ => 0.3 };
        victim.KillAfter(TimeSpan.FromMilliseconds(random.NextDouble() * longestMilliseconds));
    }

    /// <summary>Starts on a copy, so that the next victim meets the files just as the last one left them.</summary>
    private static NextStart Inspect(ScratchFolder folder, int gameSeed)
    {
        using var copy = folder.Copy();
        return NextStart.On(copy, gameSeed);
    }

    private static ProfileSnapshot Check(Victim victim, ProfileSnapshot before, NextStart start)
    {
        var lost = (victim.Shown ?? before).Differences(start.Profile);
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
            using var victim = new Victim(folder.Root, careerSeed, random.Next(), errands: 100);
            Kill(victim, random);
            try
            {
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
            whileStarting += victim.Shown is null ? 1 : 0;
            whileCommitting += victim is { Shown: not null, Unshown: not null } ? 1 : 0;
            trades.AddRange(victim.Trades);
            if (victim.Faults is [var first, ..])
                figures.Miss(careerSeed, $"{first} The files are kept in {folder.Copy().Root}.");
            if (kills % KillsPerCareer == 0)
                figures.Progress($"{kills} kills, {goodStarts} good starts");
        }
    }
}
