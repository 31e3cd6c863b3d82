/*
 * Runs two playtest trials with small counts and a fixed seed. Each notes its failures in the
 * shared Figures, and the tests print those as the message.
 */
using Quelbrin.Playtest.Commands;
using Quelbrin.Playtest.Crashes;

namespace Quelbrin.Game.Tests.Core.Profile;

/// <summary>The short form of ./playtest crash.</summary>
public sealed class CrashTests
{
    private readonly Figures figures = new(TextWriter.Null);

    [Fact]
    public void A_killed_game_starts_again_with_its_last_frame()
    {
        new KillTrial(figures, seed: 1).Run(count: 4);
        Assert.True(figures.Misses is [], string.Join('\n', figures.Misses));
        // Guards against an idle run, which would report no misses without having put any purchase
        // at risk.
        Assert.True((int)figures["hero_trades"] + (int)figures["draws"] + (int)figures["shop_trades"] > 0, "Nothing was bought.");
    }

    [Fact]
    public void A_damaged_save_is_restored_kept_aside_and_told_of()
    {
        new DamageTrial(figures, seed: 1).Run(errands: 2, share: 0.15);
        Assert.True(figures.Misses is [], string.Join('\n', figures.Misses));
    }
}
