namespace Quelbrin.Platform.Skeletons;

/// <summary>A skin's bones and slots at one moment. It needs no scene, so it also serves to measure a pose.</summary>
public sealed class Posture
{
    private readonly BonePose[] changes;
    private readonly Matrix3x2[] matrices;
    private readonly int[] variants;

    public Posture(Skin skin)
    {
        Skin = skin;
        changes = new BonePose[skin.Rig.Bones.Count];
        matrices = new Matrix3x2[changes.Length];
        variants = new int[skin.Rig.Slots.Count];
        Array.Fill(changes, BonePose.Identity);
        Solve();
    }

    public Skin Skin { get; }

    /// <summary>The posture of a skin at a moment of one of its animations.</summary>
    public static Posture At(Skin skin, SkeletonAnimation animation, float time)
    {
        var posture = new Posture(skin);
        posture.Sample(animation, time);
        posture.Solve();
        return posture;
    }

    /// <summary>From a bone's space to the skeleton's.</summary>
    public Matrix3x2 Matrix(int bone) => matrices[bone];

    public Matrix3x2 Matrix(string bone) => matrices[Skin.Rig.BoneIndex(bone)];

    public Sprite? Picture(int slot) => Skin.Picture(slot, variants[slot]);

    internal void Sample(SkeletonAnimation animation, float time)
    {
        for (var i = 0; i < changes.Length; i++)
            changes[i] = animation.BoneAt(i, time, Skin.Rig.Bones[i].Lag);
        animation.VariantsAt(time).CopyTo(variants, 0);
    }

    /// <summary>Keeps only a share of this posture and takes the rest from an earlier one, turning each bone the short way.</summary>
    internal void MixFrom(Posture earlier, float share)
    {
        for (var i = 0; i < changes.Length; i++)
        {
            var old = earlier.changes[i];
            old = old with { Angle = changes[i].Angle + MathF.IEEERemainder(old.Angle - changes[i].Angle, 360) };
            changes[i] = BonePose.Lerp(old, changes[i], share);
        }
    }

    internal void SetAngle(int bone, float angle) => changes[bone] = changes[bone] with { Angle = angle - Skin.Setup(bone).Angle };

    internal void CopyFrom(Posture other)
    {
        other.changes.CopyTo(changes, 0);
        other.matrices.CopyTo(matrices, 0);
        other.variants.CopyTo(variants, 0);
    }

    internal void Solve()
    {
        var root = Matrix3x2.CreateScale(Skin.Size);
        for (var i = 0; i < changes.Length; i++)
        {
            var bone = Skin.Rig.Bones[i];
            var pose = Skin.Setup(i).Plus(changes[i]);
            var matrix = Matrix3x2.CreateScale(pose.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Angle));
            if (bone.IsRigid)
                matrix *= Matrix3x2.CreateScale(Vector2.One / changes[bone.TurnsWith].Scale);
            matrix *= bone.TurnsWith < 0 ? root : matrices[bone.TurnsWith];
            matrix.Translation = Vector2.Transform(pose.Position, bone.Parent < 0 ? root : matrices[bone.Parent]);
            matrices[i] = matrix;
        }
    }
}
