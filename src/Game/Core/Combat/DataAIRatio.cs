/*
 * Loads the computer's weights, one row for each pair of range and difficulty, and looks them up
 * by that pair. Read checks the sums while loading, so a bad row is reported then and not during a
 * battle.
 */
namespace Quelbrin.Game.Core.Combat;

/// <summary>The weights behind the computer's choices.</summary>
public sealed class DataAIRatio(TableReader tables)
{
    /// <summary>
    /// OnePer returns at most one record per pair, so ToDictionary meets no duplicate key.
    /// </summary>
    private readonly Dictionary<(RangeCharacter, IDMode), AI_RatioMode> ratios = tables.OnePer(
            "ai",
            from range in Enum.GetValues<RangeCharacter>() from mode in Enum.GetValues<IDMode>() select (range, mode),
            row => (row.Name<RangeCharacter>("range"), row.Name<IDMode>("mode")),
            Read)
        .ToDictionary(ratio => (ratio.Range, ratio.Mode));

    public AI_RatioMode this[RangeCharacter range, IDMode mode] => ratios[(range, mode)];

    private static AI_RatioMode Read(TableRow row, (RangeCharacter Range, IDMode Mode) key)
    {
        var (attack, move, idle) = (row.Int("attack"), row.Int("move"), row.Int("idle"));
        var (punch, cast) = (row.Int("punch"), row.Int("cast"));
        var skills = row.Numbers<float>("skill weights", 4);
        row.Require(attack + move + idle == 100, "attack, move and idle must add up to 100");
        row.Require(punch + cast == 100, "punch and cast must add up to 100");
        // These weights are relative and need no fixed sum, but four zeros would leave nothing to
        // choose between.
        row.Require(skills.Sum() > 0, "at least one skill needs a weight");
        return new(key.Range, key.Mode, [new(attack), new(move), new(idle)], [new(punch), new(cast)], [new(skills[..2]), new(skills[2..])]);
    }
}
