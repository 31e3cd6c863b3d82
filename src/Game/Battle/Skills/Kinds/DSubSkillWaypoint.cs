namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>
/// A bullet that follows a path up to its last point but one, and then flies straight on. It drills through what it meets,
/// hitting at every report of its boxes.
/// </summary>
public sealed class DSubSkillWaypoint : Projectile
{
    private const float Speed = 30;
    private const float ArrivalDistance = 0.05f;

    private int indexPoint;
    private Vector2[] _waypoints = [];

    public void InitData(
        Vector2[] waypoints, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab)
    {
        _waypoints = waypoints;
        Launch(waypoints[0] - Entity.Position);
        Arm(Speed, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab);
    }

    public override void TriggerEnter(Collider collision, Vector2 hitpoint) => Strike(collision, hitpoint);

    protected override void OnStep()
    {
        if (indexPoint >= _waypoints.Length - 1)
        {
            FlyStraight();
            return;
        }

        var point = _waypoints[indexPoint];
        if (Vector2.Distance(Entity.Position, point) < ArrivalDistance)
        {
            indexPoint++;
            return;
        }

        Entity.Right = point - Entity.Position;
        Entity.Position = Entity.Position.MoveTowards(point, Stride);
    }
}
