/*
 * Pins down the edge cases of the small helpers for weighted choice, day counting, enum parsing
 * and short numbers, each called directly without a running game.
 */
namespace Quelbrin.Game.Tests.Core.Utilities;

public sealed class HelperTests
{
    /// <summary>
    /// The roll is a share of the weights' sum: 0.5 of 100 is 50, where the second weight begins. A
    /// roll of 1 still gives the last index, and a weight of 0 is skipped even by a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 0.49f, 0)]
    [InlineData(50, 50, 0.5f, 1)]
    [InlineData(50, 50, 1, 1)]
    [InlineData(0, 10, 0, 1)]
    public void A_roll_on_a_boundary_goes_to_the_later_weight(float first, float second, float roll, int index) =>
        Assert.Equal(index, GameHelper.Choose([first, second], roll));

    [Fact]
    public void Days_are_counted_by_midnights()
    {
        var lateEvening = new DateTime(2026, 3, 2, 23, 59, 0);

        Assert.Equal(1, GameHelper.GetDays(lateEvening, lateEvening.AddMinutes(2)));
        // 23 hours earlier is 00:59 of the same date, so no midnight lies between.
        Assert.Equal(0, GameHelper.GetDays(lateEvening, lateEvening.AddHours(-23)));
        Assert.Equal(-1, GameHelper.GetDays(lateEvening, lateEvening.AddHours(-24)));
    }

    [Fact]
    public void Only_a_single_name_parses_as_an_enumeration()
    {
        Assert.Equal(IDCharacter.Killin, GameHelper.ParseEnum<IDCharacter>("kILLIN"));
        // Enum.Parse by itself would accept numbers and comma-separated names, so these must be
        // refused separately.
        Assert.All(["", "5", "900", "DazuKid,Killin"], text =>
            Assert.Throws<ArgumentException>(() => GameHelper.ParseEnum<IDCharacter>(text)));
    }

    /// <summary>
    /// Digits are cut off, not rounded: 999,999 stays 999.99K. Letter pairs start with aa at 1e15
    /// and move on every three powers of ten, so 25e93 is 26 steps further, at ba.
    /// </summary>
    [Theory]
    [InlineData(-0.5, "-0")]
    [InlineData(999.9, "999")]
    [InlineData(-1234, "-1.23K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(5.6e6, "5.60M")]
    [InlineData(1e15, "1.00aa")]
    [InlineData(2.5e94, "25.00ba")]
    [InlineData(double.NaN, "???")]
    [InlineData(double.NegativeInfinity, "***")]
    public void Large_numbers_are_cut_short(double value, string text) => Assert.Equal(text, ShortNumberic.ShowDoubleInShortString(value));
}
