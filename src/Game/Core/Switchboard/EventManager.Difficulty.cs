namespace Quelbrin.Game.Core.Switchboard;

// The fixed rules of a fight. Times are seconds; chances and shares are whole per cents.
public static partial class EventManager
{
    // By difficulty: Easy, Medium, Hard, Hell.
    public static readonly IReadOnlyList<float> TimeChasePlayerCTLMin = [2, 3, 4, 4];
    public static readonly IReadOnlyList<float> TimeChasePlayerCTLMax = [4, 5, 6, 6];
    public static readonly IReadOnlyList<float> TimeBlockPlayerCTLMin = [2, 3, 4, 4];
    public static readonly IReadOnlyList<float> TimeBlockPlayerCTLMax = [3, 4, 5, 5];
    public static readonly IReadOnlyList<float> RatioBlocksAttackHitInMode = [10, 15, 20, 25];
    public static readonly IReadOnlyList<float> RatioBlocksAttackSkillInMode = [20, 30, 40, 50];
    public static readonly IReadOnlyList<float> RatioAppearSkillInMode = [10, 20, 30, 40];
    public static readonly IReadOnlyList<float> RatioRelax = [50, 30, 20, 10];
    public static readonly IReadOnlyList<float> RatioMove = [50, 60, 70, 80];
    public static readonly IReadOnlyList<float> RatioAttackFar = [60, 70, 80, 90];
    public static readonly IReadOnlyList<float> RatioMoveFar = [20, 15, 10, 5];
    public static readonly IReadOnlyList<float> RatioIdleFar = [20, 15, 10, 5];
    public static readonly IReadOnlyList<float> RatioAttackNormalFar = [25, 20, 15, 10];
    public static readonly IReadOnlyList<float> RatioAttackSkill_Importal = [40, 50, 60, 65];

    /// <summary>By <see cref="PossitionSkills"/>.</summary>
    public static readonly IReadOnlyList<float> RatioSkillsAttack = [35, 20, 30, 15];

    /// <summary>A skill's damage as a share of its caster's power, by <see cref="ModeSkill"/> and <see cref="PossitionSkills"/>.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<float>> PercentDamageAttackSkill = [[15, 25], [55, 80]];

    /// <summary>The statuses that a hero resumes after an interruption, most urgent first.</summary>
    public static ReadOnlySpan<StatusChar> StatusPrioritizes => [StatusChar.Block, StatusChar.Energizing, StatusChar.Move];

    public static float GetMinTimeChasePlayer(IDMode mode) => TimeChasePlayerCTLMin[(int)mode];

    public static float GetMaxTimeChasePlayer(IDMode mode) => TimeChasePlayerCTLMax[(int)mode];

    public static float GetMinTimeBlock(IDMode mode) => TimeBlockPlayerCTLMin[(int)mode];

    public static float GetMaxTimeBlock(IDMode mode) => TimeBlockPlayerCTLMax[(int)mode];

    public static float GetRatioBlockAttackHitInMode(IDMode mode) => RatioBlocksAttackHitInMode[(int)mode];

    public static float GetRatiodBlockAttackSkillInMode(IDMode mode) => RatioBlocksAttackSkillInMode[(int)mode];

    public static float GetRatioAppearSkillInMode(IDMode mode) => RatioAppearSkillInMode[(int)mode];

    public static float GetRatioRelax(IDMode mode) => RatioRelax[(int)mode];

    public static float GetRatioMove(IDMode mode) => RatioMove[(int)mode];

    public static float GetRatioSkillAttack(PossitionSkills possition) => RatioSkillsAttack[(int)possition];

    public static float GetPercentDamageAttackSkill(ModeSkill mode, PossitionSkills possition) =>
        PercentDamageAttackSkill[(int)mode][(int)possition];

    /// <summary>The status's place in <see cref="StatusPrioritizes"/>, or that table's length when it cannot wait.</summary>
    public static int PrioritizesIndex(StatusChar status) =>
        StatusPrioritizes.IndexOf(status) is >= 0 and var index ? index : StatusPrioritizes.Length;

    public static bool CheckStatusCanWait(StatusChar status) => PrioritizesIndex(status) < StatusPrioritizes.Length;
}
