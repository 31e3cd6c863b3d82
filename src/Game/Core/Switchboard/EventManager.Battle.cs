namespace Quelbrin.Game.Core.Switchboard;

// Entries filled at every battle start. They outlive the battle, but nothing calls them until the next one has refilled them.
public static partial class EventManager
{
    // The battle controller.
    public static Action ReadyFight = null!;
    public static Action StartTutorialGamePlay = null!;
    public static Action<Entity> RegisterHeadstone = null!;
    public static Action<Vector2, string, Color> RegisterNotificationInGame = null!;

    /// <summary>A fighter's health reached 0.</summary>
    public static Action<IDCharacterCategory, Entity> RegisterDeath = null!;

    /// <summary>The death of the fighter with that instance id has played out.</summary>
    public static Action<IDCharacterCategory, int> RegisterTrustDeath = null!;

    /// <summary>Slows the game for that many seconds.</summary>
    public static Action<float> RegisterSlowMotion = null!;

    // The arena's bounds, and the corners of a view-sized box around the fighters.
    public static Func<float> Get_MaxXMap = null!;
    public static Func<float> Get_MaxYMap = null!;
    public static Func<float> Get_MinXMap = null!;
    public static Func<float> Get_MinYMap = null!;
    public static Func<Vector2> Get_Max_Move = null!;
    public static Func<Vector2> Get_Min_Move = null!;

    // The camera. An int is a fighter's instance id, except for the shake's vibrato.
    public static Action<float, int> ShakeCamera = null!;
    public static Action<int, Vector2> RegisterCameraZoomPlayer = null!;
    public static Action<int> CancelCameraZoomPlayer = null!;
    public static Action<Entity> RegisterCameraFollow = null!;
    public static Action CancelCameraFollow = null!;
    public static Action CameraSleep = null!;
    public static Action CameraWakeUp = null!;
    public static Action<int> RegisterCameraFollowPlayerCTL = null!;
    public static Action<Vector2, Action> RegisterMoveTargetCamera = null!;
    public static Func<float> Get_LimitMaxXMove = null!;
    public static Func<float> Get_LimitMaxYMove = null!;
    public static Func<float> Get_LimitMinXMove = null!;
    public static Func<float> Get_LimitMinYMove = null!;

    /// <summary>Where the next fighter comes in, and where it walks to.</summary>
    public static Func<(Vector2 Appear, Vector2 WalkTo)> GetPossitionAppearCRT = null!;

    // The newest hero's input. A result tells whether the press was accepted; a vector is the stick's normalised offset.
    public static Action RegisterBlock = null!;
    public static Action CancelBlock = null!;
    public static Action RegisterEnergizing = null!;
    public static Action CancalEnergizing = null!;
    public static Action TriggerAttackNormal = null!;
    public static Func<bool> TriggerFlash = null!;
    public static Func<ModeSkill, PossitionSkills, bool> TriggerSkill = null!;
    public static Func<IDItem, bool> CTL_RegisterUseItem = null!;
    public static Action<Vector2> OnBeginJoyStickMovement = null!;
    public static Action<Vector2> OnJoyStickMovement = null!;
    public static Action OnEndJoyStickMovement = null!;
}
