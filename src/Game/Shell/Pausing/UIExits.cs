namespace Quelbrin.Game.Shell.Pausing;

/// <summary>Asks before the game, or a battle, is left.</summary>
public sealed class UIExits : UIBase
{
    private Label description = null!;
    private Button buttonYes = null!;
    private Button buttonNo = null!;

    public static UIExits Create() => Popup.Build<UIExits>("EXIT", width: 680, height: 380, (popup, body) =>
    {
        var well = body.Well(body.Size.X, 180).At(Anchor.Top, 0, 8);
        well.Picture(Icons.Named("heroes"), 140).At(Anchor.Left, 28).Bobbing(4);
        popup.description = well.Text("", 30, width: 400, height: 150).At(Anchor.Right, 24);
        var answers = body.Row(gap: 24, Anchor.Bottom);
        popup.buttonYes = answers.Button("YES", Tone.Red, icon: Icons.Named("exit"));
        popup.buttonNo = answers.Button("NO", Tone.Gold, icon: Icons.Named("play"));
    }, closable: false);

    /// <summary>It stays out of the popup list: the back key that opened it does not close it, and only an answer does.</summary>
    public void ShowExitsHome() => Ask("ARE YOU SURE YOU WANT TO EXIT ?", Device.Quit, Hide);

    public void ShowExitsBattle()
    {
        GameTime.Scale = 0;
        Ask("ARE YOU SURE WANT TO EXIT ?", () => BattleExits.Home(this, withAdvert: false), () =>
        {
            GameTime.Scale = 1;
            Hide();
        });
        Show();
    }

    public void Dispose() => (description.Text, buttonYes.Clicked, buttonNo.Clicked) = ("", null, null);

    private void Ask(string question, Action yes, Action no) =>
        (description.Text, buttonYes.Clicked, buttonNo.Clicked) = (question, yes, no);
}
