namespace Quelbrin.Game.Core.Combat;

/// <summary>How a skill behaves and sounds, and the number of hits that its damage is split over.</summary>
public sealed record InformationSkill(
    IDSkill idSkill,
    TypeSkill TypeSkill,
    int Bullets,
    SoundInGame SoundRecharge,
    SoundInGame SoundShoot,
    SoundInGame SoundHit)
{
    public Template SkillPrefab => field ??= SkillTemplates.Skill(idSkill);

    public Template VFXHitPrefab => field ??= SkillTemplates.Hit(idSkill);
}
