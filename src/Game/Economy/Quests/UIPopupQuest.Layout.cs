/*
 * Builds the quest popup: two tabs in one toggle group, the countdown pill, and a well that holds
 * both the list and the message for an empty list. The tabs share that one list, and their Changed
 * handlers refill it.
 */
namespace Quelbrin.Game.Economy.Quests;

public sealed partial class UIPopupQuest
{
    public static UIPopupQuest Create() => Popup.Build<UIPopupQuest>("QUESTS", 1020, 650, (popup, body) =>
    {
        var (tabs, group) = (body.Area(956, 60).At(Anchor.Top, 0, 4).Row(gap: 10, Anchor.Left), new ToggleGroup());
        popup.toggleDailyQuest = tabs.Tab("DAILY QUESTS", group, Icons.Named("quests"), 270, 60);
        popup.toggleAchievement = tabs.Tab("ACHIEVEMENTS", group, Icons.Named("trophy"), 280, 60);
        (popup.toggleDailyQuest.Changed, popup.toggleAchievement.Changed) = (popup.ShowDailyQuest, popup.ShowAchievement);

        // The pill is kept as an entity, so that LoadAchievement hides clock, words and counter in
        // one step.
        popup.timer = body.Pill(340, 48).At(Anchor.TopRight, 0, 10).Entity;
        popup.timer.Picture(Icons.Named("clock"), 32).At(Anchor.Left, 12);
        popup.timer.Text("New quests in", 19, 146, align: Anchor.Left).Tinted(Theme.Lavender).At(Anchor.Left, 52);
        popup.labelTimerCounter = popup.timer.Title("", 25, 124).At(Anchor.Right, 14);

        var well = body.Well(956, 482).At(Anchor.Bottom);
        popup.list = well.List(948, 470, spacing: 0);
        // Stays hidden until LoadData finds no rows; the tab's loader sets the words.
        popup.objectMessage = well.Area("empty").Hidden();
        popup.objectMessage.Rays(400, Tone.Gold.Top.WithAlpha(0.35f)).At(0, 44);
        popup.objectMessage.Picture(Icons.Named("trophy"), 200).At(0, 44).Bobbing();
        popup.message = popup.objectMessage.Title("", 30, 860).At(0, -150);
    });
}
