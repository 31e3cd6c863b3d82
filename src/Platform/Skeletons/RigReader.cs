/*
 * Parses a rig's text into a Rig. ReadFile cuts it into lines and ReadStatement acts on bones,
 * slots, stride and ease at once, but only stores the lines of poses, timelines and animations,
 * which Read builds at the end. A bone must be declared before anything refers to it; this keeps
 * parents at lower indices, as Posture.Solve needs. The fields gather state throughout, so a
 * reader is good for one Read.
 */
namespace Quelbrin.Platform.Skeletons;

/// <summary>
/// Reads the rig format of docs/content.md. Poses are put together only when every file has been read,
/// so a rig that amends an included pose changes every animation that uses it.
/// </summary>
internal sealed partial class RigReader(Func<string, string> read)
{
    private const float PixelsPerUnit = 100;

    private readonly List<Bone> bones = [];
    private readonly List<Slot> slots = [];
    private readonly List<(int Slot, int Leader)> followers = [];
    private readonly Dictionary<string, List<RigLine>> poses = [];
    private readonly Dictionary<string, List<RigLine>> timelines = [];
    /// <summary>
    /// Keeps the order of first declaration; an animation that replaces an included one takes over
    /// its place.
    /// </summary>
    private readonly OrderedDictionary<string, List<RigLine>> animations = [];
    private KeyCurve usualCurve = KeyCurve.Smooth;
    /// <summary>
    /// The last value read applies to the poses and nudges of all animations, since they are built
    /// after reading. Bone setups do not use it.
    /// </summary>
    private float stride = 1;

    public Rig Read(string name)
    {
        ReadFile(name);
        return new Rig(name, [.. bones], [.. slots], [.. animations.Select(pair => BuildAnimation(pair.Key, pair.Value))]);
    }

    private void ReadFile(string file)
    {
        List<RigLine>? block = null;
        var row = 0;
        foreach (var text in read(file).ReplaceLineEndings("\n").Split('\n'))
        {
            // The row is counted before blank lines are skipped, so faults give the file's own
            // line numbers.
            var line = new RigLine(file, ++row, text.Split('#')[0]);
            if (line.Words.Length == 0)
                continue;

            // A blank line leaves the block open, but a statement without a block, such as a bone,
            // closes it.
            if (text.StartsWith(' '))
                (block ?? throw line.Fault("an indented line must follow a pose, a timeline or an animation")).Add(line);
            else
                block = ReadStatement(line);
        }
    }

    /// <returns>The list that takes the indented lines that follow, if the statement has any.</returns>
    private List<RigLine>? ReadStatement(RigLine line)
    {
        var name = line.Word(1);
        switch (line.Word(0))
        {
            case "include":
                // Read in place, so what follows the include can amend or replace what it brought
                // in.
                ReadFile(name);
                return null;
            case "stride":
                stride = line.Parse(name);
                return null;
            case "ease":
                usualCurve = ReadCurve(line, name);
                return null;
            case "bone":
                ReadBone(name, line);
                return null;
            case "slot":
                ReadSlot(name, line);
                return null;
            case "pose":
                poses.TryAdd(name, []);
                // Each further word becomes an entry of its own, such as a pose to build on or a
                // slot's variant. A repeated pose appends to the first, and its later entries win.
                poses[name].AddRange(line.Words.Skip(2).Select(line.With));
                return poses[name];
            case "timeline":
                return timelines[name] = [line];
            case "animation":
                // The heading is kept as the first line because BuildAnimation reads the length
                // and "loop" from it.
                return animations[name] = [line];
            default:
                throw line.Fault($"'{line.Word(0)}' is not a statement");
        }
    }

    private void ReadBone(string name, RigLine line)
    {
        var index = bones.FindIndex(bone => bone.Name == name);
        if (index >= 0)
        {
            // The bone keeps its index, so the indices that its children and slots hold stay
            // right.
            bones[index] = bones[index] with { Setup = ReadBonePose(line, bones[index].Setup, 1) };
            return;
        }

        var parent = line.Option("parent") is { } parentName ? FindBone(line, parentName) : -1;
        var turnsWith = line.Option("with") is { } otherName ? FindBone(line, otherName) : parent;
        // Rigid needs a bone to turn with: Posture.Solve looks up that bone's change, and -1 has
        // none.
        var isRigid = turnsWith >= 0 && line.Words.Contains("rigid");
        var setup = ReadBonePose(line, BonePose.Identity with { Angle = line.Number("angle", 0) }, 1);
        bones.Add(new Bone(name, parent, turnsWith, setup, line.Number("lag", 0), isRigid));
    }

    private void ReadSlot(string name, RigLine line)
    {
        var variants = line.Option("shows")?.Split(',') ?? [""];
        if (line.Option("follows") is { } leaderName)
        {
            var leader = slots.FindIndex(slot => slot.Name == leaderName);
            // Sharing the leader's variants lets BuildKey copy a variant's index straight across.
            variants = leader >= 0 ? slots[leader].Variants : throw line.Fault($"there is no slot '{leaderName}'");
            // The count is the index that this slot is about to get, so this must come before the
            // slot is added.
            followers.Add((slots.Count, leader));
        }

        var bone = FindBone(line, line.Option("bone") ?? "");
        slots.Add(new Slot(name, bone, variants, line.Number("flow", 0), line.Number("spin", 0), line.Number("shade", 1)));
    }

    /// <summary>The pose with the position and scale that the line gives; what it leaves out stays.</summary>
    private static BonePose ReadBonePose(RigLine line, BonePose pose, float stride)
    {
        var unit = stride / PixelsPerUnit;
        // Positions are written in hundredths of a unit: x=50 gives 0.5 at stride 1 and 1 at
        // stride 2. The fallback is divided by the unit so that the multiplication restores it.
        // For scale, sx or sy wins over s.
        return pose with
        {
            Position = new Vector2(line.Number("x", pose.Position.X / unit), line.Number("y", pose.Position.Y / unit)) * unit,
            Scale = new Vector2(line.Number("sx", line.Number("s", pose.Scale.X)), line.Number("sy", line.Number("s", pose.Scale.Y))),
        };
    }

    private static KeyCurve ReadCurve(RigLine line, string name) =>
        Enum.TryParse<KeyCurve>(name, ignoreCase: true, out var curve) ? curve : throw line.Fault($"'{name}' is not a curve");

    private int FindBone(RigLine line, string name) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and var index ? index : throw line.Fault($"there is no bone '{name}'");
}
