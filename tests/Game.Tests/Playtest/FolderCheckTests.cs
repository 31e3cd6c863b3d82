/*
 * Checks the parts that follow a game through its log: the tagged lines the game writes, Purse,
 * which works out gains from two of them, and GameLog, which reads them from a file. The first
 * test plays a twin of the game and collects its purse lines; the other two feed Purse and GameLog
 * with written text.
 */
using Quelbrin.Playtest.Folders;

namespace Quelbrin.Game.Tests.Playtest;

/// <summary>The check of a published folder knows the game in its window only from the log, so the log must say what the twin says.</summary>
public sealed class FolderCheckTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quelbrin-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_log_names_what_the_calendar_opens_and_states_what_it_grants()
    {
        List<Purse> purses = [];
        // Subscribed before the twin starts, so that purses[0] is the state before the claim. The
        // event is static, so the handler is removed in the finally block to keep it out of other
        // tests.
        Log.Written += Note;
        try
        {
            using var twin = new Twin();
            Assert.Contains("PopupRewardsLoginBox is open.", twin.Changes());
            twin.Click("CLAIM");
            Assert.Contains("UIShowRewards is open.", twin.Changes());
            Assert.Equal("500 coins", purses[^1].GainOver(purses[0]));
        }
        finally
        {
            Log.Written -= Note;
        }

        void Note(LogLevel level, string message)
        {
            if (message.StartsWith(Purse.Tag, StringComparison.Ordinal))
                purses.Add(new Purse(message[Purse.Tag.Length..].Trim()));
        }
    }

    /// <summary>
    /// A gain lists only what grew: 540 − 500 gives 40 coins, an item missing from the earlier
    /// purse counts from zero, and losses are left out, so fewer coins and beans give nothing.
    /// </summary>
    [Theory]
    [InlineData("500 coins, 0 gems.", "540 coins, 0 gems.", "40 coins")]
    [InlineData("500 coins, 0 gems, 2 BeanHeath.", "500 coins, 0 gems, 3 BeanHeath, 1 BeanSpecial.", "1 BeanHeath and 1 BeanSpecial")]
    [InlineData("500 coins, 0 gems, 2 BeanHeath.", "400 coins, 0 gems.", "nothing")]
    public void A_gain_is_what_the_later_purse_holds_more(string before, string after, string gain) =>
        Assert.Equal(gain, new Purse(after).GainOver(new Purse(before)));

    [Fact]
    public void A_line_is_read_once_it_is_whole()
    {
        var log = new GameLog(folder);
        var path = Path.Combine(folder, "game.log");
        Assert.Empty(log.Lines);

        // The second line stops after its first digit, with no line break, and must not be
        // reported yet.
        File.WriteAllText(path, "[info] [Screen] UIHome is open.\n[info] [Purse] 5");
        Assert.Equal(["UIHome is open."], log.Tagged("[Screen]"));

        // Completes the number to 500. Reading the fragment too early would have given 5 or lost
        // the line.
        File.AppendAllText(path, "00 coins, 0 gems.\n");
        Assert.Equal(["500 coins, 0 gems."], log.Tagged("[Purse]"));
        Assert.Equal(2, log.Lines.Count);
    }
}
