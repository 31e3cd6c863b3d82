namespace Quelbrin.Game.Battle.Cameras;

public enum StatusCamera
{
    Idle,

    /// <summary>Frames the hero and its nearest enemy.</summary>
    FollowCTL,

    /// <summary>Closes in on the caster of a special, on real time.</summary>
    ZoomPlayer,

    /// <summary>Follows one object, such as a falling fighter.</summary>
    FollowAnyOne,

    Sleep,

    /// <summary>Travels to a point.</summary>
    MoveTarget,
}
