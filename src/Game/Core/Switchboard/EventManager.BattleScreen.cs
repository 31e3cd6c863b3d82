namespace Quelbrin.Game.Core.Switchboard;

// Entries filled by the battle screen before its first fighter is created. An int is a fighter's instance id.
public static partial class EventManager
{
    /// <summary>A hit of that side landed.</summary>
    public static Action<IDCharacterCategory> HitCounts = null!;

    /// <summary>A fighter entered, with its full health and energy.</summary>
    public static Action<IDCharacter, IDCharacterCategory, int, float, float> RegisterStats = null!;

    // A fighter's current value, then its maximum.
    public static Action<int, float, float, IDCharacterCategory, IDCharacter> UpdateStatHealth = null!;
    public static Action<int, float, float, IDCharacterCategory, IDCharacter> UpdateStatEnergy = null!;

    public static Action<int> RegisterEffectSpeedLine = null!;
    public static Action<int> CancelEffectSpeedLine = null!;

    /// <summary>The battle is over: whether it was won, the last hero's health, and the party.</summary>
    public static Action<bool, float, List<HeroInfo>> ShowPopupResultBattle = null!;

    /// <summary>The pictures that the battle's result will draw, each with its scale, to be made in the pause before it opens.</summary>
    public static Func<List<(Sprite Sprite, float Scale)>> ResultPictures = null!;

    // A centre-screen message and a flash of the border, each for some seconds.
    public static Action<string, float> RegisterNotificationText = null!;
    public static Action<Color, float> RegisterNotificationBorder = null!;

    /// <summary>Which skills the hero can use, by [<see cref="ModeSkill"/>, <see cref="PossitionSkills"/>].</summary>
    public static Action<bool[,]> CTL_UpdateStatusButtonSkills = null!;

    /// <summary>Shows or hides the controls and bars.</summary>
    public static Action<bool> RegisterViewUIGameplay = null!;

    public static Action UIGamePlayStartTutotial = null!;
    public static Action Back = null!;
}
