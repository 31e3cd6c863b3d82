namespace Quelbrin.Game.Core.Profile;

/// <summary>
/// The best stars of one zone's stages in each difficulty. An entry of 0 is a stage that is open but not won; a stage without an
/// entry is closed. Stages open in order, and a win opens the same stage in the next difficulty.
/// </summary>
public sealed class StarStage
{
    /// <summary>The one list of saves from before there were difficulties.</summary>
    public List<int>? best_star;

    public List<int> best_star_easy = [];
    public List<int> best_star_medium = [];
    public List<int> best_star_hard = [];

    /// <summary>How many of the zone's stages have been reached.</summary>
    public int TotalStage => best_star_easy.Count;

    /// <returns>-1 for a closed stage.</returns>
    public int GetStarMode(IDMode mode, int stage) => StarsAt(stage, mode switch
    {
        IDMode.Easy => best_star_easy,
        IDMode.Medium => best_star_medium,
        IDMode.Hard => best_star_hard,
        _ => throw new NotSupportedException("not supported type " + mode),
    });

    public void AddModeEasy(int index, int max_star)
    {
        KeepBest(best_star_easy, index, max_star);
        if (max_star > 0)
            AddModeMedium(index, 0);
    }

    public void AddModeMedium(int index, int max_star)
    {
        if (StarsAt(index, best_star_easy) <= 0)
            return;

        KeepBest(best_star_medium, index, max_star);
        if (max_star > 0)
            AddModeHard(index, 0);
    }

    public void AddModeHard(int index, int max_star)
    {
        if (StarsAt(index, best_star_medium) > 0)
            KeepBest(best_star_hard, index, max_star);
    }

    public int TotalStar() => StarsModeEasy() + StarsModeMedium() + StarsModeHards();

    public int StarsModeEasy() => best_star_easy.Sum();

    public int StarsModeMedium() => best_star_medium.Sum();

    public int StarsModeHards() => best_star_hard.Sum();

    private static int StarsAt(int stage, List<int> stars) => stage >= 0 && stage < stars.Count ? stars[stage] : -1;

    private static void KeepBest(List<int> stars, int stage, int won)
    {
        if (stage < stars.Count)
            stars[stage] = Math.Max(stars[stage], won);
        else
            stars.Add(won);
    }
}
