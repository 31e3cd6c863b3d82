/*
 * Turns the stored lines of an animation into keyframes. BuildAnimation walks the key lines; for
 * each, BuildKey starts from an unchanged skeleton, lays the named pose over it through ApplyPose,
 * then adds the nudges. All of it reads the bones, slots, poses and stride that the reader's
 * fields hold, so it must run after the last file is read.
 */
namespace Quelbrin.Platform.Skeletons;

internal sealed partial class RigReader
{
    private const int DeepestPoseNesting = 16;

    private SkeletonAnimation BuildAnimation(string name, List<RigLine> lines)
    {
        // The filled list starts with the timeline's own heading, so the length is the third word
        // there too, and "loop" is also looked for there.
        if (lines[0].Word(2) == "=")
            lines = FillTimeline(lines[0]);

        var heading = lines[0];
        var duration = heading.Parse(heading.Word(2));
        if (duration <= 0 || lines.Count == 1)
            throw heading.Fault("an animation needs a length and at least one key");

        List<Keyframe> keys = [];
        List<(float, string)> events = [];
        foreach (var line in lines.Skip(1))
        {
            var key = BuildKey(line, events);
            // Times must strictly rise: keys at 0, 0.5 and 0.5 fail at the third.
            if (key.Time > duration || (keys.Count > 0 && key.Time <= keys[^1].Time))
                throw line.Fault("keys must be in order and within the animation's length");
            keys.Add(key);
        }

        return new SkeletonAnimation(name, duration, heading.Words.Contains("loop"), [.. keys], [.. events]);
    }

    /// <summary>For <c>animation NAME = TIMELINE WORD</c>: the timeline's lines with the word in place of every $.</summary>
    private List<RigLine> FillTimeline(RigLine line) =>
        timelines.TryGetValue(line.Word(3), out var timeline)
            ? timeline.ConvertAll(key => key.With(key.Text.Replace("$", line.Word(4))))
            : throw line.Fault($"there is no timeline '{line.Word(3)}'");

    /// <summary>Reads <c>TIME POSE [CURVE] [!EVENT…] [: NUDGES]</c>.</summary>
    private Keyframe BuildKey(RigLine line, List<(float, string)> events)
    {
        var halves = line.Text.Split(':', 2);
        var heading = line.With(halves[0]);
        var key = new Keyframe(line.Parse(heading.Word(0)), usualCurve, [.. bones.Select(_ => BonePose.Identity)], new int[slots.Count]);
        ApplyPose(line.With(heading.Word(1)), key, 0);

        foreach (var word in heading.Words.Skip(2))
        {
            if (word.StartsWith('!'))
                events.Add((key.Time, word[1..]));
            else
                key = key with { Curve = ReadCurve(line, word) };
        }

        foreach (var nudge in line.With(halves.ElementAtOrDefault(1) ?? "").Entries())
            ApplyEntry(nudge, key, isNudge: true);
        // Runs after the pose and the nudges, so a follower takes its leader's final variant
        // whatever was set on it. Leaders come earlier in the list, so a chain of followers
        // settles in one pass.
        foreach (var (slot, leader) in followers)
            key.Variants[slot] = key.Variants[leader];
        return key;
    }

    private void ApplyPose(RigLine name, Keyframe key, int depth)
    {
        if (!poses.TryGetValue(name.Word(0), out var lines))
            throw name.Fault($"there is no pose '{name.Word(0)}'");
        // Ends the recursion of a pose that names itself, directly or through others. Depth starts
        // at 0, so 17 levels pass.
        if (depth > DeepestPoseNesting)
            throw name.Fault($"the pose '{name.Word(0)}' is built on itself");

        foreach (var entry in lines.SelectMany(line => line.Entries()))
        {
            // A lone word without "=" names another pose, as a bone entry needs at least a second
            // word. Entries apply in order, so later ones win.
            if (entry.Words is [var word] && !word.Contains('='))
                ApplyPose(entry, key, depth + 1);
            else
                ApplyEntry(entry, key, isNudge: false);
        }
    }

    /// <summary>Applies <c>SLOT=VARIANT</c> or <c>BONE [ANGLE] [x= y= s= sx= sy=]</c>. A nudge adds to the pose.</summary>
    private void ApplyEntry(RigLine entry, Keyframe key, bool isNudge)
    {
        if (entry.Word(0).Split('=') is [var slotName, var variantName])
        {
            var slot = slots.FindIndex(candidate => candidate.Name == slotName);
            var variant = slot < 0 ? -1 : Array.IndexOf(slots[slot].Variants, variantName);
            if (variant < 0)
                throw entry.Fault($"no slot '{slotName}' shows '{variantName}'");
            key.Variants[slot] = variant;
            return;
        }

        var bone = FindBone(entry, entry.Word(0));
        var pose = ReadBonePose(entry, isNudge ? BonePose.Identity : key.Bones[bone], stride);
        if (!entry.Word(1).Contains('='))
            pose = pose with { Angle = entry.Parse(entry.Word(1)) };
        // On an angle of 10, an entry of 5 gives 5 but a nudge of 5 gives 15. A nudge's scale
        // multiplies.
        key.Bones[bone] = isNudge ? key.Bones[bone].Plus(pose) : pose;
    }
}
