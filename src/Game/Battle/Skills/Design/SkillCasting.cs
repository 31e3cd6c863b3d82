namespace Quelbrin.Game.Battle.Skills.Design;

/// <summary>What a skill asks of its caster.</summary>
/// <param name="ShootTime">The least that the shoot phase must last: beams grow and volleys fire only during it.</param>
public sealed record SkillCasting(CastPose Pose, float ShootTime, IReadOnlyList<Muzzle> Muzzles);
