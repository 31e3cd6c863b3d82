/*
 * Opens a two-button and a one-button message box on a canvas above the home screen, clicks and
 * checks the answers, the texts and that the box is gone. Each case gets its own game, which
 * Dispose closes.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell.Messages;

public sealed class MessageBoxTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void Each_button_gives_its_own_answer_once_and_takes_the_box_away(bool agrees, int agreed, int declined)
    {
        var (yes, no) = (0, 0);
        var box = MessageBoxEx.Create(Canvas.Create("over", order: 99).Spawn());
        box.InitData(new DataMessageBoxEx("LEAVE?", "Your run ends here.", () => yes++, "", () => no++, "STAY"));
        game.Host.Step();

        game.Host.Click(agrees ? box.ButtonAgree : box.ButtonCancel);

        // A second finger lifted in the same frame must not answer again.
        (agrees ? (Action)box.ButtonAgreeEventHandle : box.ButtonCancelEventHandle)();

        // The click counts once and the direct call after it adds nothing, so agreeing gives (1,
        // 0) and not (2, 0).
        Assert.Equal((agreed, declined, true), (yes, no, box.Entity.IsDestroyed));
        Assert.Equal(("OK", "STAY"), (box.ButtonAgree.TextButton.Text, box.ButtonCancel.TextButton.Text));
    }

    [Fact]
    public void A_one_button_box_shows_its_record_and_answers_without_a_callback()
    {
        var box = MessageBox.Create(Canvas.Create("over", order: 99).Spawn());
        // The callback is null, so the click has nothing to run but must still take the box away.
        box.InitData(new DataMessageBox("NOTE", "Saved.", null!, "FINE"));
        game.Host.Step();

        game.Host.Click(box.ButtonAgree.Entity);

        Assert.Equal(("NOTE", "Saved.", "FINE", true),
            (box.TitleText.Text, box.MessageText.Text, box.ButtonAgree.TextButton.Text, box.Entity.IsDestroyed));
    }
}
