namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>One cell of the skill grid. The template gives the skill, its muzzles and its pose; the set-up looks up the rest.</summary>
public sealed class InformationSkillLive
{
    public required IDSkill idSkill;
    public required OriginShootSkill OriginShoot;
    public required StatusAnimation StatusSkeleton;

    /// <summary>The speed of the animation during the shoot phase: below 1 it holds the pose until a beam or a volley is done.</summary>
    public float ShootSpeed = 1;

    public TypeSkill typeSkill;
    public SoundInGame soundRecharge;
    public SoundInGame soundShoot;
    public SoundInGame soundHit;

    /// <summary>The number of hits over which the cell's damage is split.</summary>
    public int maxBullet;

    public Template SkillPrefab = null!;
    public Template HitPrefab = null!;

    /// <summary>The objects that the running cast has created.</summary>
    public List<Entity> SkillCreate = [];
}
