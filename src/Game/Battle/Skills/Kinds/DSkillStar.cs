/*
 * Steers a star through eight points round a fighter, then sends it straight on. The points are
 * worked out afresh at each step from where the target is, so the circuit moves along with it.
 * While no target is found, OnStep falls back to FlyStraight on the present heading. Time in the
 * circuit does not count toward TimeLife, as FlyStraight does that counting.
 */
namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A star that loops round its target through eight points and then flies straight through it. It hits once.</summary>
public sealed class DSkillStar : Projectile
{
    private const float Speed = 30;
    private const float _distance = 0.1f;
    private const float _distanceCRT = 0.5f;
    private const int CircuitPoints = 8;

    public float Radius = 1;

    private int _index;
    private int _idInsTarget;

    public void InitData(
        int idInstanceTarget, Vector2 direction, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab)
    {
        _idInsTarget = idInstanceTarget;
        Launch(direction);
        Arm(Speed, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab);
    }

    // "Behind" is the target's far side, seen along the star's flight.
    public Vector2 GetPossision_CenterBehind() => Beside(1, 0.5f);

    public Vector2 GetPossision_HighestBehind() => Beside(1, 1);

    public Vector2 GetPossision_ShortestBehind() => Beside(1, 0);

    public Vector2 GetPossision_CenterFront() => Beside(-1, 0.5f);

    public Vector2 GetPossision_HighestFront() => Beside(-1, 1);

    public Vector2 GetPossision_ShorestFront() => Beside(-1, 0);

    protected override void OnStep()
    {
        if (_index < CircuitPoints && EventManager.Fighter(_idInsTarget) is not null)
            FlyCircuit();
        else
            FlyStraight();
    }

    private void FlyCircuit()
    {
        // The last case serves 3 and 7. Going from 3 to 4 takes the star from the front to the
        // back at half the target's height.
        var point = _index switch
        {
            0 or 4 => GetPossision_CenterBehind(),
            1 => GetPossision_HighestBehind(),
            2 => GetPossision_ShorestFront(),
            5 => GetPossision_ShortestBehind(),
            6 => GetPossision_HighestFront(),
            _ => GetPossision_CenterFront(),
        };
        // Measured before the move, so a point counts as reached one step after the star gets
        // there.
        var arrived = Vector2.Distance(Entity.Position, point) <= _distance;
        Entity.Position = Entity.Position.MoveTowards(point, Stride);
        // From the front, this heading leads through the target to its far side. At 8, OnStep no
        // longer enters the circuit.
        if (arrived && ++_index == CircuitPoints)
            Entity.Right = GetPossision_CenterBehind() - Entity.Position;
    }

    private Vector2 Beside(float side, float shareOfHeight)
    {
        if (EventManager.Fighter(_idInsTarget) is not { } target)
            return Entity.Position;
        // A target 2 wide and a Radius of 1 give 1 + 0.5 + 1 = 2.5 to either side.
        var reach = target.GetWeightPlayerCRT() / 2 + _distanceCRT + Radius;
        // FlyCircuit leaves Entity.Right alone until the last point, so front and behind do not
        // swap midway.
        var forward = EventManager.ConvertToOne(Entity.Right.X);
        return target.GetPossitionCRT() + new Vector2(side * forward * reach, shareOfHeight * target.GetHeightPlayerCRT());
    }
}
