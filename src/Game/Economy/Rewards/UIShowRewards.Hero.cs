/*
 * Sets the title and lights the empty stage before the popup shows, and loads the figure only once
 * the show animation has ended. The loader puts the figure under the stage's Spot and is handed
 * Welcome, which makes the drop.
 */
namespace Quelbrin.Game.Economy.Rewards;

// A hero who has joined the player, or has risen in rank.
public sealed partial class UIShowRewards
{
    private Entity parentCharacterUI = null!;
    private HeroStage stage = null!;

    public void ShowCharacter(IDCharacter character, IDRank _rank, Action? callBack) =>
        ShowCharacter(character, _rank, TITLE_REWARDS_CHARACTER, callBack);

    public void ShowCharacter(IDCharacter character, IDRank _rank, string title, Action? callBack)
    {
        ShowTitle(title);
        stage.Light(character, _rank);
        OnFinishAnimationClose += callBack;
        OnFinishAnimationShow += () => InitCharacter(character, _rank);
        Show();
    }

    private void InitCharacter(IDCharacter character, IDRank rank)
    {
        CenterAudio.Instance.SoundReceiveItem();
        // Two heroes are loaded at 80, the others at 90; Spot's own magnification comes on top.
        var scale = character is IDCharacter.Barron_Hero or IDCharacter.Decomen_Hero ? 80 : 90;
        StartRoutine(CUtils.LoadCharacter(character, parentCharacterUI, Vector2.Zero, scale, rank, current_sort_order + 1, stage.Welcome));
    }
}
