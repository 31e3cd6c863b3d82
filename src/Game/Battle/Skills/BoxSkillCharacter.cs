/*
 * Looks for opponents in two ways, by contacts and by a ray cast ahead at each step, and hands
 * both to one callback with a point. InitData has to run first, with the entity already facing its
 * course: it fetches the collider, sets the layers and stores the callback. The same body can be
 * reported repeatedly, so the receiver must cope with that.
 */
namespace Quelbrin.Game.Battle.Skills;

/// <summary>
/// The part of a skill object that finds the opposing side. Besides listening for contacts it looks one step ahead,
/// since a shot can cross a whole body between two steps.
/// </summary>
public sealed class BoxSkillCharacter : Component, IContactListener
{
    public TypeCollider2D typeCollider;
    public float _speedMovement;
    public LayerMask layerCast;

    private BoxCollider box2D = null!;
    private CircleCollider circle2D = null!;
    private CapsuleCollider capsule2D = null!;
    private Action<Collider, Vector2>? _onTriggerEnter;

    public void InitData(IDCharacterCategory idCategory, Action<Collider, Vector2> TriggerEnter, float speedMovement)
    {
        // The ray starts from the collider's measurements, so the collider must be fetched before
        // the cast below. typeCollider has to name one that the entity carries.
        InitComponent();
        _speedMovement = speedMovement;
        _onTriggerEnter = TriggerEnter;
        if (idCategory == IDCharacterCategory.CTL)
            SetLayerPlayerController();
        else
            SetLayerPlayerAI();
        layerCast = BattleLayers.Opponents(idCategory);
        // Catches a body that is already within reach, so the callback may run before InitData
        // returns.
        RayCast2D();
    }

    public void InitComponent()
    {
        switch (typeCollider)
        {
            case TypeCollider2D.Box: box2D = Entity.Get<BoxCollider>(); break;
            case TypeCollider2D.Circle: circle2D = Entity.Get<CircleCollider>(); break;
            case TypeCollider2D.Capsule: capsule2D = Entity.Get<CapsuleCollider>(); break;
        }
    }

    public void SetLayerPlayerController() => Entity.Layer = BattleLayers.HitsPlayerCTL;

    public void SetLayerPlayerAI() => Entity.Layer = BattleLayers.HitsPlayerAI;

    /// <summary>Reports whatever lies within the next step's travel, at every step for as long as it does.</summary>
    public void RayCast2D()
    {
        var right = Entity.Right;
        var lead = typeCollider switch
        {
            TypeCollider2D.Box => right * box2D.Size.X / 2 + right * box2D.Offset,
            TypeCollider2D.Circle => right * circle2D.Radius / 2 + right * circle2D.Offset,
            _ => right * (capsule2D.Size.X / 2 + capsule2D.Offset.X),
        };
        // The ray is as long as one step's travel: at speed 20 and a step of 0.02 seconds, 0.4
        // units.
        if (Physics2D.Raycast(Entity.Position + lead, right, _speedMovement * GameTime.FixedStep, layerCast) is { } ahead)
            _onTriggerEnter?.Invoke(ahead.Collider, ahead.Point);
    }

    public void OnContact(Collider other) => _onTriggerEnter?.Invoke(other, ContactPoint());

    protected override void OnStep()
    {
        // Before InitData there is no callback to tell and no collider to measure.
        if (_onTriggerEnter is not null)
            RayCast2D();
    }

    private Vector2 ContactPoint()
    {
        var right = Entity.Right;
        var centre = Entity.Position + typeCollider switch
        {
            TypeCollider2D.Box => right * box2D.Size.X / 2 + right * box2D.Offset,
            TypeCollider2D.Circle => right * circle2D.Offset,
            _ => right * capsule2D.Offset,
        };
        // A sweep of zero length asks what the shape overlaps where it stands, which yields the
        // point that OnContact isn't given.
        var touch = typeCollider switch
        {
            TypeCollider2D.Box => Physics2D.BoxCast(centre, box2D.Size, 0, right, 0, layerCast),
            TypeCollider2D.Circle => Physics2D.CircleCast(centre, circle2D.Radius, right, 0, layerCast),
            _ => Physics2D.CapsuleCast(centre, capsule2D.Size, capsule2D.Direction, 0, right, 0, layerCast),
        };
        // When the sweep finds nothing, the place it was made from serves as the point.
        return touch?.Point ?? centre;
    }
}
