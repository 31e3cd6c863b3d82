/*
 * Plays simulated campaigns and fails if they record a miss. The trials write into one Figures per
 * test, whose Misses the tests read afterwards.
 */
using Quelbrin.Playtest.Campaign;
using Quelbrin.Playtest.Commands;

namespace Quelbrin.Game.Tests;

/// <summary>The short form of ./playtest campaign.</summary>
public class BalanceTests
{
    private readonly Figures figures = new(TextWriter.Null);

    /// <summary>
    /// Each use makes new trials from seed 1, so a run doesn't depend on the one before it.
    /// </summary>
    private Trials Trials => new(seed: 1, figures);

    [Fact]
    public void Mashing_wins_the_first_stages_and_pressing_nothing_does_not()
    {
        Trials.FirstMinutes();
        Trials.Idling();
        Assert.Empty(figures.Misses);
    }

    [Fact]
    public void A_player_who_never_upgrades_is_stopped()
    {
        Trials.NeverUpgrading();
        Assert.Empty(figures.Misses);
    }

    [Fact]
    public void An_ordinary_player_clears_the_first_zones_in_good_time()
    {
        var career = Trials.OrdinaryPlay(zones: 2);
        Assert.Empty(figures.Misses);
        // Strictly greater, so a single clear, compared with itself, would fail.
        Assert.True(career.Clears[^1].Party > career.Clears[0].Party, "The party has not grown.");
    }
}
