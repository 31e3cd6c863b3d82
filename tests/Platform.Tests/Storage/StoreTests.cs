/*
 * Checks the stores' own rules on a MemorySave, without files: when a set is committed, how a
 * failed commit is retried and reported, and how a value of the wrong form is replaced. The tests
 * reach into the save directly, to make it fail or to plant a bad value. It belongs to the test
 * and not to the host, so its contents outlast a restart.
 */
namespace Quelbrin.Platform.Tests.Storage;

public sealed class StoreTests : IDisposable
{
    private static readonly StoreKey Coin = new(Secure: true, "Coin");

    private readonly MemorySave save = new();
    private readonly HeadlessHost host;

    public StoreTests() => host = new HeadlessHost(options: new() { Save = save });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_set_is_readable_at_once_and_saved_when_its_frame_ends()
    {
        Stores.Secure.SetInt("Coin", 5);
        Assert.Equal(5, Stores.Secure.GetInt("Coin"));
        Assert.False(Stores.Plain.HasKey("Coin"));
        Assert.Empty(save.Values);

        host.Step();
        Assert.Equal("5", save.Values[Coin]);
    }

    [Fact]
    public void A_failed_commit_is_reported_once_and_tried_again_with_all_that_came_after()
    {
        save.IsFull = true;
        Stores.Secure.SetInt("Coin", 5);
        // Three seconds hold many frames and so many chances to commit, yet one error and one
        // notice are all that may come of them.
        host.Run(3);
        Assert.True(Stores.IsFailing);
        Assert.Single(host.TakeErrors());
        Assert.Contains("CANNOT BE SAVED", Stores.TakeNotice());
        Assert.Null(Stores.TakeNotice());

        Stores.Secure.SetInt("Gem", 1);
        save.IsFull = false;
        host.Run(1);
        Assert.False(Stores.IsFailing);
        Assert.Equal(2, save.Values.Count);
    }

    [Fact]
    public void Quitting_with_changes_that_cannot_be_saved_is_not_a_clean_quit()
    {
        Stores.Secure.SetInt("Coin", 5);
        // Restart puts a new engine in the host, so the old one is held here to be asked
        // afterwards.
        var saved = host.Engine;
        host.Restart();
        Assert.False(saved.LostProgress);

        save.IsFull = true;
        Stores.Secure.SetInt("Coin", 6);
        var unsaved = host.Engine;
        unsaved.Dispose();
        Assert.True(unsaved.LostProgress);
        Assert.Equal(2, host.TakeErrors().Length);
    }

    [Theory]
    [InlineData(true, 40, "RESTORED")]
    [InlineData(false, -1, "RESET")]
    public void A_value_of_the_wrong_form_is_kept_aside_and_replaced(bool backedUp, int expected, string notice)
    {
        if (backedUp)
            Stores.Secure.SetInt("Coin", 40);
        host.Engine.Dispose();
        // "forty" is a sound string, so the fault shows only when it is read as a number. The
        // backup then gives 40; without one the key is reset and GetInt returns its fallback, -1.
        save.Values[Coin] = "forty";
        host.Restart();

        Assert.Equal(expected, Stores.Secure.GetInt("Coin", -1));
        Assert.Equal([(Coin, "forty")], save.KeptAside);
        Assert.Contains(notice, Stores.TakeNotice());

        host.Restart();
        Assert.Equal(expected, Stores.Secure.GetInt("Coin", -1));
        Assert.Null(Stores.TakeNotice());
    }
}
