namespace Quelbrin.Game.Battle.Cameras;

public sealed partial class DCamera
{
    private const float ZoomSpeed = 20;

    private static readonly LayerMask ShownInZoom = (LayerMask)Layer.Default | Layer.Named("UI")
        | BattleLayers.PlayerAI | BattleLayers.PlayerCTL | BattleLayers.HitsPlayerAI | BattleLayers.HitsPlayerCTL;

    public bool isZoom;

    private int _idInstncePlayerZoomLast;
    private Vector2 targetZoom;
    private Color colorBackground;
    private float lastSpeedMovement;

    /// <summary>Closes in on a point and blacks out the arena. A second request only moves the point, and takes the zoom over.</summary>
    public void ZoomPlayer(int idInstance, Vector2 point)
    {
        (_idInstncePlayerZoomLast, targetZoom) = (idInstance, point);
        if (isZoom)
            return;

        isZoom = true;
        (lastSpeedMovement, speedMovement) = (speedMovement, ZoomSpeed);
        (mcam.Mask, mcam.Background) = (ShownInZoom, Color.Black);
        statusCam = StatusCamera.ZoomPlayer;
    }

    /// <summary>Ends the zoom, if there is one and this fighter was the last to ask for it.</summary>
    public void CancelZoomPlayer(int idInstance)
    {
        if (!isZoom || idInstance != _idInstncePlayerZoomLast)
            return;

        isZoom = false;
        (mcam.Mask, mcam.Background) = (LayerMask.All, colorBackground);
        ResumeFraming();
        LimitMove();
        FollowCTL();
    }

    // A special stops game time, so the zoom runs on frames and real time.
    protected override void OnFrame()
    {
        if (statusCam != StatusCamera.ZoomPlayer)
            return;

        ResizeTowards(orthographicZoom);
        MoveTowards(targetZoom, GameTime.UnscaledDelta);
    }
}
