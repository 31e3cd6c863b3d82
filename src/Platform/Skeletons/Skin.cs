namespace Quelbrin.Platform.Skeletons;

/// <summary>What dresses a <see cref="Rig"/>: a picture for each variant of each slot, and changes to its proportions.</summary>
public sealed class Skin
{
    private readonly Sprite?[][] pictures;
    private readonly BonePose[] setup;

    /// <param name="picture">Gives the picture of a slot's variant, or null to leave it bare.</param>
    /// <param name="size">Scales the whole figure about its origin.</param>
    public Skin(Rig rig, Func<Slot, string, Sprite?> picture, float size = 1)
    {
        Rig = rig;
        Size = size;
        pictures = [.. rig.Slots.Select(slot => slot.Variants.Select(variant => picture(slot, variant)).ToArray())];
        setup = [.. rig.Bones.Select(bone => bone.Setup)];
    }

    public Rig Rig { get; }

    public float Size { get; }

    public Sprite? Picture(int slot, int variant) => pictures[slot][variant];

    /// <summary>Every picture once, each with the canvas pixels to one of its own for a figure shown at this many to a unit.</summary>
    public IEnumerable<(Sprite Picture, float Scale)> Pictures(float pixelsPerUnit) =>
        pictures.SelectMany(variants => variants).OfType<Sprite>().Distinct()
            .Select(picture => (picture, Size * pixelsPerUnit / Sprite.PixelsPerUnit));

    /// <summary>Moves, turns and scales a bone in every pose.</summary>
    public void Adjust(string bone, BonePose change)
    {
        var index = Rig.BoneIndex(bone);
        setup[index] = setup[index].Plus(change);
    }

    /// <summary>Has every picture rasterised in the background, so that a face is ready the first time that it changes.</summary>
    public void Preload()
    {
        foreach (var picture in pictures.SelectMany(variants => variants).Distinct())
            picture?.Preload(Size);
    }

    internal BonePose Setup(int bone) => setup[bone];
}
