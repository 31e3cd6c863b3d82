namespace Quelbrin.Game.Battle.Cameras;

/// <summary>
/// The battle camera, reached through the switchboard. Its entity is a rig that framing, following and zooming move;
/// <see cref="mcam"/> is the rig's child, which only the shake moves.
/// </summary>
public sealed partial class DCamera : Component
{
    private const float ShakeSeconds = 0.5f;

    public StatusCamera statusCam;
    public float m_MaxX, m_MaxY, m_MinX, m_MinY;
    public float orthographicMin, orthographicMax;

    /// <summary>The largest change of the view's size in one update.</summary>
    public float speedZoom = 0.02f;

    /// <summary>The rig's top speed, in units a second.</summary>
    public float speedMovement = 10;

    public float orthographicZoom = 2;
    public float orthographicNormal = 3;
    public required Camera mcam;

    private Tween? t;

    private Vector2 HalfView => new Vector2(Camera.Aspect, 1) * mcam.Size;

    /// <summary>A dormant rig, at rest where it will frame the first two fighters.</summary>
    public static DCamera Create()
    {
        var rig = new Entity("Battle camera") { LocalPosition = new(0, 0.9f) };
        return rig.Add(new DCamera { mcam = rig.AddChild("Camera").Add(new Camera { Size = 3 }), speedZoom = 0.03f });
    }

    public void InitData()
    {
        InitEvent();
        InitCamera();
    }

    public void InitEvent()
    {
        EventManager.ShakeCamera = ShakeCamera;
        EventManager.RegisterCameraZoomPlayer = ZoomPlayer;
        EventManager.CancelCameraZoomPlayer = CancelZoomPlayer;
        EventManager.RegisterCameraFollow = RegisterFollow;
        EventManager.CancelCameraFollow = CancelFollow;
        EventManager.CameraSleep = Sleep;
        EventManager.CameraWakeUp = WakeUp;
        EventManager.RegisterCameraFollowPlayerCTL = RegisterFollowPlayerCTL;
        EventManager.Get_LimitMaxXMove = GetLimitMaxXMove;
        EventManager.Get_LimitMaxYMove = GetLimitMaxYMove;
        EventManager.Get_LimitMinXMove = GetLimitMinXMove;
        EventManager.Get_LimitMinYMove = GetLimitMinYMove;
        EventManager.GetPossitionAppearCRT = PossitionAppearCharacter;
        EventManager.RegisterMoveTargetCamera = RegisterMoveTarget;
    }

    public void InitCamera()
    {
        (orthographicMin, orthographicMax) = (EventManager.m_orthographicMin, EventManager.m_orthographicMax);
        colorBackground = mcam.Background;
        (m_MaxX, m_MaxY) = (EventManager.Get_MaxXMap(), EventManager.Get_MaxYMap());
        (m_MinX, m_MinY) = (EventManager.Get_MinXMap(), EventManager.Get_MinYMap());
    }

    /// <summary>Holds the view still. A follow ends here, and gives the framing back the speed it had before.</summary>
    public void Sleep()
    {
        if (statusCam == StatusCamera.FollowAnyOne) (speedMovement, _objFollow) = (lastSpeedMovement, null);
        statusCam = StatusCamera.Sleep;
    }

    public void WakeUp() => statusCam = StatusCamera.FollowCTL;

    public void ShakeCamera(float strength, int vibrato)
    {
        t?.Complete();
        var rest = mcam.Entity.LocalPosition;
        t = mcam.Entity.Shake(strength, ShakeSeconds, vibrato).Eased(Ease.InOutElastic).OnComplete(() =>
        {
            t = null;
            mcam.Entity.LocalPosition = rest;
        });
    }

    protected override void OnStep()
    {
        switch (statusCam)
        {
            case StatusCamera.FollowCTL:
                FollowCTL();
                break;
            case StatusCamera.FollowAnyOne:
                FollowObject();
                break;
            case StatusCamera.MoveTarget:
                MoveTarget();
                break;
        }
    }

    private void ResizeTowards(float size) =>
        mcam.Size = Math.Abs(size - mcam.Size) <= speedZoom ? size : mcam.Size + MathF.CopySign(speedZoom, size - mcam.Size);

    private void MoveTowards(Vector2 point, float seconds) => Entity.Position = Entity.Position.MoveTowards(point, speedMovement * seconds);
}
