/*
 * Runs the game on a save held in memory, which a test can fill up or spoil, and checks that the
 * player is told of it.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell;

public sealed class SaveNoticeTests
{
    private readonly MemorySave save = new();

    [Fact]
    public void A_failed_write_is_told_once_on_whichever_menu_is_open()
    {
        using var game = new TestGame(new() { Save = save }).ClosePopups().Click("PLAY");

        // The save is full before the coins change, so the write that the change causes is the one
        // that fails.
        save.IsFull = true;
        Owner.Coin = 5;

        Assert.True(game.Wait(1).Shows("CANNOT BE SAVED"));
        Assert.Null(game.Click("OK").Wait(5).TopPopup);
        Assert.NotEmpty(game.Host.TakeErrors());
        save.IsFull = false;
    }

    [Fact]
    public void A_repaired_save_is_told_over_the_popups_that_Home_opens()
    {
        // A first run only fills the save, so that there is a zone entry to spoil.
        new TestGame(new() { Save = save }).Dispose();
        save.Values[save.Values.Keys.Single(key => key.Name == Owner.key_max_zone)] = "rubbish";

        using var game = new TestGame(new() { Save = save }).Wait(1);

        Assert.IsType<UIPopupNotification>(game.TopPopup);
        Assert.True(game.Shows("DAMAGED"));
    }
}
