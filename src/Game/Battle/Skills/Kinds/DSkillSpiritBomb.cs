/*
 * Flies a large ball straight on, against arena limits that InitData reads once at launch.
 */
namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A great ball that flies until it hits or is wholly outside the arena.</summary>
public sealed class DSkillSpiritBomb : Projectile
{
    private const float Speed = 30;

    public float Radius = 1;

    private float m_MaxX, m_MaxY, m_MinX, m_MinY;

    /// <summary>
    /// Infinite, so the time check in FlyStraight cannot end the flight; that is left to a hit or
    /// to the arena test.
    /// </summary>
    public DSkillSpiritBomb() => TimeLife = float.PositiveInfinity;

    public void InitData(
        Vector2 direction, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab)
    {
        (m_MaxX, m_MaxY) = (EventManager.Get_MaxXMap(), EventManager.Get_MaxYMap());
        (m_MinX, m_MinY) = (EventManager.Get_MinXMap(), EventManager.Get_MinYMap());
        Launch(direction);
        Arm(Speed, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab);
    }

    protected override void OnStep()
    {
        FlyStraight();
        var at = Entity.Position;
        // The whole ball must be past an edge, not just its centre: with Radius 1 and m_MaxX 10,
        // it ends at X 11.
        if (at.X - Radius >= m_MaxX || at.X + Radius <= m_MinX || at.Y - Radius >= m_MaxY || at.Y + Radius <= m_MinY)
            End();
    }

    protected override void AfterHit(bool onFighter, Vector2 hitpoint) => StopAt(hitpoint);
}
