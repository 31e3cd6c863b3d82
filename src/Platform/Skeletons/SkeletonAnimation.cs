namespace Quelbrin.Platform.Skeletons;

/// <summary>A named run of keyframes and events of one <see cref="Rig"/>.</summary>
public sealed class SkeletonAnimation
{
    private readonly Keyframe[] keys;
    private readonly bool isCycle;

    internal SkeletonAnimation(string name, float duration, bool isCycle, Keyframe[] keys, (float Time, string Name)[] events)
    {
        Name = name;
        Duration = duration;
        Events = events;
        this.isCycle = isCycle;

        // A cycle that does not say how it ends returns to its first key.
        this.keys = isCycle && keys[^1].Time < duration ? [.. keys, keys[0] with { Time = duration }] : keys;
    }

    public string Name { get; }

    /// <summary>Seconds at time scale 1.</summary>
    public float Duration { get; }

    /// <summary>The named events, in the order of their times.</summary>
    public IReadOnlyList<(float Time, string Name)> Events { get; }

    public float TimeOf(string eventName)
    {
        foreach (var (time, name) in Events)
        {
            if (name == eventName)
                return time;
        }

        throw new ArgumentException($"The animation '{Name}' has no event '{eventName}'.", nameof(eventName));
    }

    internal BonePose BoneAt(int bone, float time, float lag)
    {
        if (isCycle && lag > 0)
            time = (time - lag % Duration + Duration) % Duration;

        var index = KeyAt(time);
        if (index == keys.Length - 1)
            return keys[index].Bones[bone];

        var (from, to) = (keys[index], keys[index + 1]);
        var share = Math.Max(0, time - from.Time) / (to.Time - from.Time);
        return BonePose.Lerp(from.Bones[bone], to.Bones[bone], to.Arrival(share));
    }

    internal int[] VariantsAt(float time) => keys[KeyAt(time)].Variants;

    private int KeyAt(float time)
    {
        var index = keys.Length - 1;
        while (index > 0 && keys[index].Time > time)
            index--;
        return index;
    }
}
