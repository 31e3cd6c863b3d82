/*
 * Steers the rig in the modes that run on physics steps: framing the hero and an enemy, following
 * an object, and travelling to a point. The Register methods only store a target and set
 * statusCam, apart from the hero's id, which leaves the mode alone; OnStep then calls the matching
 * method once a step. Following borrows speedMovement and keeps the old value in
 * lastSpeedMovement, which zooming uses too.
 */
namespace Quelbrin.Game.Battle.Cameras;

public sealed partial class DCamera
{
    private const float FollowSpeed = 30;
    private const float ArrivalDistance = 0.1f;

    private int _idInstancePlayerCTLFollow;
    private Entity? _objFollow;
    private Vector2 targetMove;
    private Action? MoveCallBack;

    public void RegisterFollowPlayerCTL(int idInstance) => _idInstancePlayerCTLFollow = idInstance;

    /// <summary>One step of framing the hero and its nearest enemy. The view holds still while either is missing.</summary>
    public void FollowCTL()
    {
        if (EventManager.Fighter(_idInstancePlayerCTLFollow) is not { } hero
            || EventManager.Fighter(EventManager.PosstionCenterAINearestCTL(_idInstancePlayerCTLFollow)) is not { } enemy)
            return;

        var (heroFeet, enemyFeet) = (hero.GetPossitionCRT(), enemy.GetPossitionCRT());
        var towardsEnemy = heroFeet.X < enemyFeet.X ? 1 : -1;
        var heroIsHigher = heroFeet.Y > enemyFeet.Y;

        // Opposite corners of the pair: the outer top of the higher fighter and the outer foot of the lower.
        var heroCorner = heroFeet + OuterCorner(hero, -towardsEnemy, top: heroIsHigher);
        var enemyCorner = enemyFeet + OuterCorner(enemy, towardsEnemy, top: !heroIsHigher);
        // Size is half the view's height, so corners 8 apart ask for size 4 before clamping.
        ResizeTowards(Math.Clamp(Vector2.Distance(heroCorner, enemyCorner) / 2, orthographicMin, orthographicMax));
        MoveTowards((heroCorner + enemyCorner) / 2, GameTime.FixedStep);
        // Comes after resizing, because the limits depend on the view's current size.
        LimitMove();
    }

    public void RegisterFollow(Entity target)
    {
        _objFollow = target;
        targetZoom = target.Position;
        (lastSpeedMovement, speedMovement) = (speedMovement, FollowSpeed);
        statusCam = StatusCamera.FollowAnyOne;
    }

    /// <summary>
    /// The framing speed must be back before FollowCTL takes its immediate step, or that step would
    /// run at the follow's speed.
    /// </summary>
    public void CancelFollow()
    {
        ResumeFraming();
        FollowCTL();
        _objFollow = null;
    }

    /// <param name="arrived">Called on every step that the rig spends at the point, until the mode changes.</param>
    public void RegisterMoveTarget(Vector2 point, Action arrived) =>
        (targetMove, statusCam, MoveCallBack) = (point, StatusCamera.MoveTarget, arrived);

    public void MoveTarget()
    {
        OrthorgracphicNormal();
        MoveTowards(targetMove, GameTime.FixedStep);
        if (Vector2.Distance(Entity.Position, targetMove) <= ArrivalDistance)
            MoveCallBack?.Invoke();
    }

    public void OrthorgracphicNormal() => ResizeTowards(orthographicNormal);

    public Vector2 PossitionCameraFollow() => _objFollow?.Position ?? Entity.Position;

    /// <summary>
    /// Offset from the feet: a fighter 2 wide and 3 high, with side -1 and top true, gives (-1, 3).
    /// </summary>
    private static Vector2 OuterCorner(EventCharacter fighter, int side, bool top) =>
        new(side * fighter.GetWeightPlayerCRT() / 2, top ? fighter.GetHeightPlayerCRT() : 0);

    private void FollowObject()
    {
        // Sleep runs while the mode is still FollowAnyOne, so it also restores the speed and drops
        // the target.
        if (_objFollow is not { IsDestroyed: false })
        {
            Sleep();
            return;
        }

        OrthorgracphicNormal();
        // Clamped after the resize, so the rig heads for a centre that suits the new view size.
        targetZoom = FixPossition(PossitionCameraFollow());
        MoveTowards(targetZoom, GameTime.FixedStep);
    }

    private void ResumeFraming() => (speedMovement, statusCam) = (lastSpeedMovement, StatusCamera.FollowCTL);
}
