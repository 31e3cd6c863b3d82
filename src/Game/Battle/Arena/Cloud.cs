/*
 * Carries one cloud in a straight line: CenterMaps creates it just outside one edge and calls
 * InitData, which takes the opposite edge as the limit that OnStep tests.
 */
namespace Quelbrin.Game.Battle.Arena;

/// <summary>Drifts across the arena, and ends once it is wholly past the far edge.</summary>
public sealed class Cloud : Component
{
    public float _speed = 1;
    public float _limitX = 1;
    public float _hightCharecter;
    public float _weightCharecter;
    public Vector2 _direction = Vector2.UnitX;
    public SpriteRenderer sprCloud = null!;

    /// <summary>
    /// Reads the map's bounds through EventManager, so CenterMaps.InitEvent must have run first.
    /// </summary>
    public void InitData(float weight, float hight, float speed, Vector2 direction, int order)
    {
        (_weightCharecter, _hightCharecter, _speed, _direction) = (weight, hight, speed, direction);
        sprCloud = Entity.Get<SpriteRenderer>();
        sprCloud.Order = order;
        if (direction == Vector2.UnitX)
            _limitX = EventManager.Get_MaxXMap();
        else if (direction == -Vector2.UnitX)
            _limitX = EventManager.Get_MinXMap();
    }

    protected override void OnStep()
    {
        Entity.Position += _direction.Rotated(Entity.Rotation) * _speed * GameTime.Delta;
        var heading = _direction.X;
        // Multiplying by the heading lets one test serve both ways: going left with limit -10 and
        // width 4, it holds once x is -12 or less.
        if (Entity.Position.X * heading >= heading * (_limitX + heading * _weightCharecter / 2))
            Entity.Destroy();
    }
}
