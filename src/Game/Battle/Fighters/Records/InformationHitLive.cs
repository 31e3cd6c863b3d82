namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>One step of the melee combo.</summary>
public sealed class InformationHitLive
{
    /// <summary>Seconds from the start of the step until <see cref="FxAttack"/> shows.</summary>
    public float timeDelayFxAttack;

    /// <summary>The hit box: a child of the fighter, active only while the blow can land.</summary>
    public required Entity BoxCollider;

    public Entity? FxAttack;
    public required StatusAnimation StatusSkeleton;

    /// <summary>The blow has landed in the current attack phase.</summary>
    public bool isHitTarget;

    /// <summary>The facing when the blow was thrown; the finisher throws its victim this way.</summary>
    public Vector2 LastDirection;

    public BoxCollider Box2D = null!;
    public Entity BoxTransform = null!;
}
