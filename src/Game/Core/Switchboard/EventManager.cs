namespace Quelbrin.Game.Core.Switchboard;

/// <summary>
/// The switchboard through which the parts of the game reach each other. Each entry holds one handler: a provider assigns it
/// (never <c>+=</c>), replacing the last, and anyone may call it. Calling an entry before its provider has filled it is a
/// programming fault; only <see cref="UIStart"/> is ever tested first.
/// </summary>
public static partial class EventManager
{
    /// <summary>The length of a physics step in seconds.</summary>
    public const float m_timestop = 0.02f;

    public const float m_percenMaxX = 0.3f;

    // The margins of the battle view and the range of its camera's size, in world units.
    public const float m_marginTop = 0.5f;
    public const float m_marginBottton = 1f;
    public const float m_marginLeft = 0.5f;
    public const float m_marginRight = 0.5f;
    public const float m_orthographicMin = 2.5f;
    public const float m_orthographicMax = 3.6f;

    public const int NumberFlash = 3;
    public const int NumberFireSkill_1 = 7;

    public const string TagHits = "Hits";
    public const string TagSkills = "Skills";
    public const string TagLands = "Lands";
    public const string TagCharacter = "Character";

    public const string layerPlayerAI = "PlayerAI";
    public const string layerPlayerCTL = "PlayerCTL";
    public const string layerHitsPlayerAI = "HitsPlayerAI";
    public const string layerHitsPlayerCTL = "HitsPlayerCTL";

    /// <summary>The difficulty of the next and the current battle. It is not saved.</summary>
    public static IDMode idMode;

    // Filled by the audio service; volumes run from 0 to 1.
    public static Action<float> ChangeVolumeMusic = null!;
    public static Action<float> ChangeVolumeSound = null!;

    // Filled by the application root.
    public static Action<IDScene> LoadScene = null!;
    public static Action<string> ShowPopupNotification = null!;

    /// <summary>Set by a screen that acts once its scene is ready. The root runs it once and empties it.</summary>
    public static Action? UIStart;
}
