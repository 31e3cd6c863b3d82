/*
 * Holds the state of one stop and draws it for the player's progress. MapZone first calls Dispose
 * to clear the marks, then SetStage for the closed look, then ActiveStage if the stage is open,
 * and last ShowBorderBoss if it has a boss. The order counts, since each step draws over what the
 * one before it left. A tap goes through SelectStage to the callback given in SetStage.
 */
namespace Quelbrin.Game.Screens.Map;

/// <summary>One stop on a zone's trail: its number or its boss, and a row of stars for each difficulty that is open.</summary>
public sealed partial class StageItems : Component
{
    private const int StarsPerRow = 3;

    public Button buttonStage = null!;
    public Color color_gray = Color.Hex("#a9a2cc");
    public Entity iconSelectMap = null!;
    public Label labelTitleStage = null!;
    public Entity object_selected = null!;
    public Sprite sprite_max_stage = null!;
    public Entity border_boss = null!;
    public Image iconBoss = null!;
    public Entity content_star = null!;
    public Image image_stage = null!;
    public Image image_border = null!;

    /// <summary>Three for each difficulty, the easiest first.</summary>
    public readonly List<Image> listImageStar = [];
    public int index_stage;
    public int index_zone;
    public Action<int, int>? actionSelectStage;

    private Image leaderPortrait = null!;

    /// <summary>
    /// A to_stage below 0 means that the zone is reached but none of its stages is open, so the
    /// mark stays on the last stage of the zone before: (3, -1) points to the end of zone 2.
    /// </summary>
    private bool IsFurthest => (index_zone, index_stage) == (Owner.MaxZone is { to_stage: < 0, to_zone: var unopened }
        ? LockedStage.Before(unopened, 0)
        : (Owner.MaxZone.to_zone, Owner.MaxZone.to_stage));

    /// <summary>Shows the stage as not yet reached.</summary>
    public void SetStage(int index_zone, int index_stage, bool canSelect, Action<int, int> actionSelectStage)
    {
        (this.index_zone, this.index_stage, this.actionSelectStage) = (index_zone, index_stage, actionSelectStage);
        var number = $"{index_zone + 1}-{index_stage + 1}";
        // Closed stages of a reached zone can be tapped too; MapZone.SelectStage then explains
        // what must be cleared first.
        buttonStage.Named($"stage {number}").Interactable = canSelect;
        labelTitleStage.Text = canSelect ? number : "";
        (image_stage.Grey, image_stage.Color) = (true, Owner.MaxZone.to_zone < index_zone ? color_gray : Color.White);
    }

    public void ActiveStage()
    {
        (image_stage.Grey, image_stage.Color) = (false, Color.White);
        content_star.SetActive(true);
        foreach (var (row, difficulty) in Difficulty.All.Index())
        {
            // A result of -1 hides the row, and 0 shows it with no star earned. With 2, the first
            // two of the three count as earned; the last star of the second row is entry 1 * 3 + 2
            // = 5 in the list.
            var stars = Difficulty.Stars(difficulty.Mode, index_zone, index_stage);
            content_star.Children[row].SetActive(stars >= 0);
            for (var star = 0; star < StarsPerRow; star++)
                listImageStar[row * StarsPerRow + star].Sprite = EventManager.GetSpriteStar(star < stars);
        }

        if (!IsFurthest)
            return;
        image_stage.Sprite = sprite_max_stage;
        object_selected.SetActive(true);
        iconSelectMap.SetActive(true);
        CUtils.SetAvatarCharacter(Owner.PartyHeroes()[0].character, leaderPortrait);
    }

    public void ShowBorderBoss(bool isActive, IDCharacter character)
    {
        border_boss.SetActive(true);
        image_border.Grey = iconBoss.Grey = !isActive;
        iconBoss.Sprite = EventManager.GetAvarCharacter(character, false);
        object_selected.Sized(BossHalo, BossHalo).At(0, 6);
        // Replaces the number that SetStage wrote, so this has to run after it.
        labelTitleStage.At(0, BossTitleHeight).Text = "BOSS";
        content_star.At(Anchor.Top, 0, BossStarsDrop);
    }

    public void SelectStage() => actionSelectStage?.Invoke(index_zone, index_stage);

    /// <summary>
    /// Ends nothing for good: it hides the marks and drops the callback, so that a tap does nothing
    /// until SetStage runs again.
    /// </summary>
    public void Dispose()
    {
        foreach (var mark in (ReadOnlySpan<Entity>)[iconSelectMap, border_boss, content_star, object_selected])
            mark.SetActive(false);
        (labelTitleStage.Text, actionSelectStage) = ("", null);
    }
}
