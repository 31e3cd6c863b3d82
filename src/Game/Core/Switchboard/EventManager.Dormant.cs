/*
 * Declares shared delegate fields on the switchboard, one static slot per request, whose signature
 * a provider and a caller must both keep to. Each slot starts as null, and null! only quiets the
 * compiler, so invoking one before a handler is assigned throws NullReferenceException.
 */
namespace Quelbrin.Game.Core.Switchboard;

// Entries that no flow of the game calls.
public static partial class EventManager
{
    public static Action<int, int> SetBestStarLevel = null!;
    public static Func<int> CurrentRecieveRewardsLogin = null!;
    public static Func<int> LastDayRecieveRewardsLogin = null!;
    public static Action<int, IDCharacter, IDCharacterCategory, StatModifier[]> RegisterIFMCharTester = null!;
    public static Action<int> RemoveIFMCharTester = null!;

    // These have no provider either.
    public static Action RegisterComboPress = null!;
    public static Func<IDCharacter, int, IDSkill[]> GetSkillsCharacter = null!;
    public static Func<IDStat, string> GetNameStat = null!;
    public static Action<DataMessageBox> ShowMessageBox = null!;
    public static Action<DataMessageBoxEx> ShowMessageBoxEx = null!;
    public static Action UIUpdateGem = null!;
    public static Action UIUpdateCoin = null!;
    /// <summary>
    /// The argument is itself a callback: the caller hands over code, and the handler decides
    /// whether and when to run it.
    /// </summary>
    public static Action<Action> ShowPopupSettingBox = null!;
    public static Action<Action, Action> ShowPopupPauseBox = null!;
    public static Action<Action> ShowPopupRewardsLoginBox = null!;
    public static Func<Vector2> PossitionUICoin = null!;
    public static Func<Vector2> PossitionUIGem = null!;
    public static Func<Vector2> PossitionUIInventory = null!;
    public static Action<float, float> InitPropertyCharacter = null!;
}
