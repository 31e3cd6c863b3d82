namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A volley whose bullets each curve to where the target is when they leave.</summary>
public sealed class DSkillWaypoint : Volley<WaypointModifier>
{
    /// <summary>How far ahead the curves end when the target has left the fight.</summary>
    private const float BlindRange = 6;

    /// <summary>Points on each path; at least 1.</summary>
    public int _numberPoint = 10;

    public void InitData(
        int idInstanceAttack, Vector2 direction, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab, SoundInGame idSound)
    {
        var origin = Entity.Position;
        Open(direction, idSound, shot => shot.timeDelay, shot =>
        {
            var target = EventManager.Fighter(idInstanceAttack)?.GetPossitionCenterCRT() ?? origin + direction * BlindRange;
            var path = EventManager.CalculatorWaypoint(_numberPoint, origin, shot.AnchorCurve.Position, target);
            var bullet = shot.Bullet.Create(origin).Get<DSubSkillWaypoint>();
            bullet.InitData(path, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab);
        });
    }
}
