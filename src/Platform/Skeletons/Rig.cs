namespace Quelbrin.Platform.Skeletons;

/// <summary>The bones, slots and animations that any number of skeletons share. It never changes once read.</summary>
public sealed class Rig
{
    private static readonly WeakCache<string, Rig> Loaded = new();

    private readonly Dictionary<string, SkeletonAnimation> animationsByName;

    internal Rig(string name, Bone[] bones, Slot[] slots, SkeletonAnimation[] animations)
    {
        Name = name;
        Bones = bones;
        Slots = slots;
        Animations = animations;
        animationsByName = animations.ToDictionary(animation => animation.Name);
    }

    public string Name { get; }

    public IReadOnlyList<Bone> Bones { get; }

    public IReadOnlyList<Slot> Slots { get; }

    public IReadOnlyList<SkeletonAnimation> Animations { get; }

    /// <summary>The rig in content/rigs/<paramref name="name"/>.rig, read once for as long as anything holds it.</summary>
    public static Rig Named(string name) =>
        Loaded.GetOrAdd(name, static name => Parse(name, static file => ContentFiles.Read($"rigs/{file}.rig")))!;

    /// <param name="read">Gives the text of the rig, and of each that it includes, by name.</param>
    /// <exception cref="InvalidDataException">The text has a fault; the message gives its file and line.</exception>
    public static Rig Parse(string name, Func<string, string> read) => new RigReader(read).Read(name);

    public SkeletonAnimation? Find(string animation) => animationsByName.GetValueOrDefault(animation);

    public SkeletonAnimation Animation(string name) =>
        Find(name) ?? throw new ArgumentException($"The rig '{Name}' has no animation '{name}'.", nameof(name));

    public int BoneIndex(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Name == name)
                return i;
        }

        throw new ArgumentException($"The rig '{Name}' has no bone '{name}'.", nameof(name));
    }
}
