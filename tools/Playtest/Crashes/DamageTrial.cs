/*
 * Checks that a damaged save still starts with everything in it. Run lets a victim shop and kills
 * it, tries the damages on what is left, has the game start and quit once, and tries them again.
 * TryDamages gives each damage a fresh copy, and FindFault compares its start with that of an
 * unharmed one. One Random picks the samples and the flipped bits, so reordering the steps changes
 * what a seed repeats.
 */
using Quelbrin.Playtest.Commands;

namespace Quelbrin.Playtest.Crashes;

/// <summary>
/// Damages a save in every way, one at a time, both as a crash left it and after an orderly quit. The game must start, tell the
/// player, keep the damaged files and lose nothing.
/// </summary>
public sealed class DamageTrial(Figures figures, int seed)
{
    private readonly Random random = new(seed);
    private int damages, recovered, harmless;

    /// <param name="errands">How long the player shops before the crash.</param>
    /// <param name="share">What part of the damages to try, from 0 to 1.</param>
    public void Run(int errands, double share = 1)
    {
        using var folder = new ScratchFolder();
        // The errands are done by the time of the kill, so it lacks only an orderly quit. The
        // block ends the victim before the folder is copied.
        using (var victim = new Victim(new Outing(folder.Root, seed, seed, errands)))
        {
            victim.ReadUntil(Entry.Resting);
            victim.KillAfter(TimeSpan.Zero);
            victim.Faults.ForEach(fault => figures.Miss(seed, fault));
        }

        TryDamages(folder, "after a crash", share);
        // This start runs on the folder itself, not on a copy, because the second round needs the
        // files that it leaves.
        NextStart.On(folder, seed);
        TryDamages(folder, "after quitting", share);
        figures["damages"] = damages;
        figures["recovered"] = recovered;
        figures["of_them_harmless"] = harmless;
    }

    /// <summary>
    /// Reads the keys from a copy, since opening and closing the save may change the files that are
    /// to be damaged.
    /// </summary>
    private static StoreKey[] KeysOf(ScratchFolder folder)
    {
        using var copy = folder.Copy();
        var save = new DiskSave(copy.Root);
        StoreKey[] keys = [.. save.Open().Values.Keys];
        save.Close();
        return keys;
    }

    private void TryDamages(ScratchFolder folder, string when, double share)
    {
        using var unharmed = folder.Copy();
        var expected = NextStart.On(unharmed, seed);
        // Values and files are sampled apart, so that even a small share tries at least one of
        // each.
        var toValues = Sample([.. KeysOf(folder).Select(key => Damage.ToValue(key, random))], share);
        foreach (var damage in toValues.Concat(Sample([.. Damage.ToFiles], share)))
        {
            using var copy = folder.Copy();
            damage.Inflict(copy);
            damages++;
            if (FindFault(copy, damage, expected) is { } fault)
                figures.Miss(seed, $"With {damage.Name} {when}: {fault}");
            else
                recovered++;
        }

        figures.Progress($"{damages} damages, {recovered} recovered");
    }

    /// <summary>
    /// Shuffles the given array in place and rounds the share up: 0.25 of 10 damages is 2.5, so 3
    /// are tried.
    /// </summary>
    private IEnumerable<Damage> Sample(Damage[] all, double share)
    {
        random.Shuffle(all);
        return all.Take((int)Math.Ceiling(all.Length * share));
    }

    /// <summary>
    /// Returns null if the game recovered, otherwise the first fault found: lost data, then silence
    /// towards the player, then files not kept.
    /// </summary>
    private string? FindFault(ScratchFolder folder, Damage damage, NextStart expected)
    {
        // Read before the start, which may change the files. One that the damage removed is left
        // out, as there is nothing to keep.
        var asFound = new[] { Damage.Database, Damage.WriteAheadLog, Damage.KeyFile }
            .Where(name => File.Exists(folder[name])).ToDictionary(name => name, name => File.ReadAllBytes(folder[name]));
        try
        {
            var start = NextStart.On(folder, seed);
            var lost = expected.Profile.Differences(start.Profile);
            // Entries that are missing or hold another value are lost; extra ones are not counted.
            lost.AddRange(expected.Saved.Except(start.Saved).Select(value => $"{value.Key.Name} is no longer {value.Value}"));
            if (lost.Count > 0)
                return string.Join("; ", lost);
            if (!start.WasTold && !damage.MayBeHarmless)
                return "the player was not told";
            // Only a damage that may be harmless gets this far untold. It counts as recovered, and
            // no kept files are expected.
            if (!start.WasTold)
            {
                harmless++;
                return null;
            }

            return asFound.Keys.FirstOrDefault(name => !IsKept(name)) is { } file ? $"{file} was not kept aside as it was found" : null;
        }
        catch (Exception fault) when (fault is StartupException or InvalidOperationException)
        {
            return $"the start failed: {fault}";
        }

        bool IsKept(string name) =>
            folder["damaged/001/" + name] is var kept && File.Exists(kept) && File.ReadAllBytes(kept).SequenceEqual(asFound[name]);
    }
}
