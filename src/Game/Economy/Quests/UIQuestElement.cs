/*
 * Lays out one row of the quest popup and fills it for a given quest. Create builds the parts
 * once, and Init binds them to a Quest and its catalogue definition each time the list view needs
 * a cell. Clicks go back to the popup, which owns the list, so the row itself changes no quest.
 */
namespace Quelbrin.Game.Economy.Quests;

/// <summary>One quest of the list: its task, its progress, its reward, and the way to claim or advance it.</summary>
public sealed class UIQuestElement : ListCell
{
    /// <summary>
    /// The popup reports this as the height of each cell. The card is 5 shorter, which keeps
    /// neighbours apart, since the list is built with a spacing of 0.
    /// </summary>
    public const float Height = 111;

    private const float Width = 920;

    public Label labelQuestName = null!;
    public Label labelQuestContent = null!;
    public Label labelQuantityRewards = null!;
    public Label labelProgressQuest = null!;
    public Button buttonClaim = null!;
    public Button buttonGo = null!;
    public Image progressBar = null!;
    public Image iconRewards = null!;

    private Image card = null!;
    private Image emblem = null!;
    private Label inProgress = null!;

    public static UIQuestElement Create()
    {
        var row = new Entity(nameof(UIQuestElement)) { Size = new(Width, Height) }.Add<UIQuestElement>();
        var card = row.card = row.Card(Width, Height - 5);
        row.emblem = card.Picture(null, 82).At(Anchor.Left, 16, 2);
        row.labelQuestName = card.Title("", 28, 340, Anchor.Left).Toned(Tone.Gold).At(Anchor.Left, 110, 20);
        row.labelQuestContent = card.Text("", 19, 350, align: Anchor.Left).At(Anchor.Left, 112, -14);
        // The track is what gets placed and carries the label; progressBar is kept only for
        // setting its fill.
        row.progressBar = card.Bar(166, 36, Tone.Green, out var track);
        row.labelProgressQuest = track.At(Anchor.Right, 284, 2).Title("", 20, 146);

        var prize = card.Well(90, 86).At(Anchor.Right, 182, 2);
        row.iconRewards = prize.Picture(null, 66).At(0, 6);
        row.labelQuantityRewards = prize.Title("", 23, 80).At(Anchor.Bottom, 0, 1);

        // The label and both buttons share this one area, which works because Init shows exactly
        // one of them.
        var action = card.Area(152, 68).At(Anchor.Right, 18, 1);
        row.inProgress = action.Text("In progress", 20, 150).Tinted(Theme.Lavender);
        row.buttonGo = action.Button("GO", Tone.Blue, width: 152, height: 68);
        row.buttonClaim = action.Button("CLAIM", Tone.Gold, width: 152, height: 68).Pulsing(1.05f, 0.5f);
        return row;
    }

    /// <summary>Whether there is one place to go to advance the quest.</summary>
    public static bool CanShowButtonGo(QuestItem quest) => quest switch
    {
        { type: QuestType.Kill } => true,
        { target: QuestTarget.Coin or QuestTarget.Gem } => false,
        { assign.type: QuestAssign.Type.Item } or { type: QuestType.Use, target: QuestTarget.OpenRadar } => true,
        _ => quest.target is QuestTarget.LuckyWheel or QuestTarget.UpgradeLevel,
    };

    /// <summary>Sets everything on the row, which may have shown another quest before.</summary>
    public void Init(Quest questProgress, UIPopupQuest uIPopup)
    {
        var (quest, isComplete) = (questProgress.Definition, questProgress.Complete());
        card.Sprite = Theme.Piece("card", isComplete ? Tone.Violet : Tone.Dusk);
        emblem.Sprite = EmblemOf(quest);
        labelQuestName.Text = LocalizedKey.Translation(quest.quest_id);
        // The translation is used as a format string with the quantity as argument 0, so a stray
        // brace in a translated text would make string.Format throw.
        labelQuestContent.Text = string.Format(LocalizedKey.Translation(quest.quest_content), quest.quantity);
        labelProgressQuest.Text = $"{questProgress.progress}/{quest.quantity}";
        // The cast avoids integer division, which would turn 3/4 into 0. Progress can pass the
        // target, so 7/5 gives 1.4 and is held at 1, while the label still reads 7/5.
        progressBar.Fill = Math.Min(1, (float)questProgress.progress / quest.quantity);
        iconRewards.Sprite = CUtils.GetSpriteRewards(quest.rewards);
        labelQuantityRewards.Text = $"{quest.rewards.Quantity}";

        // Clicked is assigned, not added to, so a reused row drops the handler of the quest it
        // showed before. A complete quest gets the claim button; an unfinished one gets the go
        // button, or the label if there is nowhere to go.
        buttonClaim.Shown(isComplete).Clicked = () => uIPopup.ClaimRewards(quest);
        buttonGo.Shown(!isComplete && CanShowButtonGo(quest)).Clicked = () => uIPopup.GoQuest(quest);
        inProgress.Shown(!isComplete && !CanShowButtonGo(quest));
    }

    /// <summary>
    /// An item assignment wins over the target. Targets not listed, such as None and KIll_Normal,
    /// fall through to the skull for a boss quest and the swords otherwise.
    /// </summary>
    private static Sprite EmblemOf(QuestItem quest) => quest.assign.type == QuestAssign.Type.Item
        ? EventManager.GetSpriteItems(quest.assign.item)
        : Icons.Named(quest.target switch
        {
            QuestTarget.Kill_Enless => "endless",
            QuestTarget.Kill_Towner => "tower",
            QuestTarget.Coin or QuestTarget.Gem => "shop",
            QuestTarget.RewardsAds => "ticket",
            QuestTarget.LuckyWheel => "wheel",
            QuestTarget.OpenRadar => "radar",
            QuestTarget.UpgradeLevel => "level_up",
            _ => quest.assign.isKillBoss ? "skull" : "swords",
        });
}
