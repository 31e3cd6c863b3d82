/*
 * Keeps fight counts, best stars and the newest open challenge in memory, and copies them to the
 * plain store after each result. InitData must run first, since it hooks SetBestStarLevel to the
 * event manager. The static methods go straight to the store, while the instance's own values
 * start from their initialisers and are not loaded from it.
 */
namespace Quelbrin.Game.Core.Dormant;

/// <summary>The progress of a challenge mode that no screen offers. It writes to the plain store only when it is told a result.</summary>
public sealed class CenterModeMonsters : Component
{
    /// <summary>
    /// Saved values are found by these exact strings, odd spellings included, so changing one loses
    /// the progress stored under it.
    /// </summary>
    private const string SelectedKey = "ChallengeSelected";
    private const string UnlockedKey = "CurrenetUnlockChallenge";
    private const string TotalFightsKey = "TotalFightMonster";
    private const string BestStarKey = "BestStarFightMonster";
    private const string FightsKey = "QuantiyFightChallenge";

    private int _currentUnlockChallenge = 1;
    private int _challengeSelected;

    /// <summary>
    /// A challenge number must be an index into this list, which is empty unless one is given at
    /// creation.
    /// </summary>
    public DataFightingChallengeLive _fightingChallengeLive { get; init; } = new(0, []);

    public static int GetChallengeSelected() => Stores.Plain.GetInt(SelectedKey);

    public static int GetCurrentUnlockChallenge() => Stores.Plain.GetInt(UnlockedKey);

    public static int GetTotalFight() => Stores.Plain.GetInt(TotalFightsKey);

    /// <summary>
    /// The challenge number is appended to the key, so challenge 2 is stored under
    /// BestStarFightMonster2.
    /// </summary>
    public static int GetBestStar(int challenge) => Stores.Plain.GetInt(BestStarKey + challenge);

    public static int GetQuantityFight(int challenge) => Stores.Plain.GetInt(FightsKey + challenge);

    public static void SaveChallengeSelected(int challenge) => Stores.Plain.SetInt(SelectedKey, challenge);

    public static void SaveCurrentUnlockChallenge(int challenge) => Stores.Plain.SetInt(UnlockedKey, challenge);

    public static void SaveTotalFight(int fights) => Stores.Plain.SetInt(TotalFightsKey, fights);

    public static void SaveBestStar(int challenge, int star) => Stores.Plain.SetInt(BestStarKey + challenge, star);

    public static void SaveQuantityFight(int challenge, int fights) => Stores.Plain.SetInt(FightsKey + challenge, fights);

    /// <param name="haskey">Whether the game has run before; the mode starts the same either way.</param>
    public void InitData(bool haskey) => EventManager.SetBestStarLevel = SetBestStarLevel;

    /// <summary>There are no challenges to set up.</summary>
    public void InitChallenge(bool haskey)
    {
    }

    public int CurrentUnlockChallenge() => _currentUnlockChallenge;

    public int ChangeSelected() => _challengeSelected;

    public int BestFightChallenge(int challenge) => _fightingChallengeLive.Challenge[challenge].BestStar;

    public void ChangeChallengeSelected(int challenge) => SaveChallengeSelected(_challengeSelected = challenge);

    /// <summary>Records one fight. A fight at the newest challenge opens the next.</summary>
    public void SetBestStarLevel(int level, int star)
    {
        var challenges = _fightingChallengeLive.Challenge;
        // The best star never drops: an entry of 2 fights and 3 stars that gets a 1-star result
        // becomes 3 fights and 3 stars.
        challenges[level] = new(challenges[level].QuantityFight + 1, Math.Max(challenges[level].BestStar, star));
        // The star count is not looked at here, so even a fight with no stars opens the next
        // challenge.
        if (level == _currentUnlockChallenge)
        {
            // With three challenges, a result at 1 opens 2 and clears its entry. A result at 2
            // moves the number to 3, which has no entry to clear but is still saved.
            if (++_currentUnlockChallenge < challenges.Length)
                challenges[_currentUnlockChallenge] = default;
            SaveCurrentUnlockChallenge(_currentUnlockChallenge);
        }

        SaveQuantityFight(level, challenges[level].QuantityFight);
        SaveBestStar(level, challenges[level].BestStar);
    }
}
