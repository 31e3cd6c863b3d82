/*
 * Fills ready-made tiles with rewards and grows them in with a stagger. Both SetDataRewards and
 * SetListRewardsInfomation set the count of tiles still growing, and each tile's end lowers it.
 * The one that brings it to zero shows the close button and runs the pending action, so that
 * action has to be set before the tiles finish. Tiles and their effects are kept and used again by
 * the next showing.
 */
namespace Quelbrin.Game.Economy.Rewards;

// The tiles, which grow into view one after another.
public sealed partial class UIShowRewards
{
    private const float GrowTime = 0.32f;
    private const float GrowInterval = 0.1f;
    private const float LoneScale = 1.5f;
    private const float OneRowScale = 1.3f;

    private readonly List<InventoryItems> listItems = [];
    /// <summary>
    /// Keyed by tile index and filled on first use, so a tile that appears again replays its own
    /// effect.
    /// </summary>
    private readonly Dictionary<int, Entity> listParticles = [];
    private Entity cells = null!;
    private Entity banner = null!;
    private Entity spotlight = null!;
    private ParticleBurst confetti = null!;
    private int total_rewards;

    /// <summary>Runs once, when the last tile of a showing has appeared.</summary>
    private Action? actionCompleteShowRewards;

    public static string NameOf(RewardInformation reward) => reward.idReward switch
    {
        IDReward.Coin => "Coins",
        IDReward.Gem => "Gems",
        IDReward.Item => EventManager.GetDescItem(reward.idItem).item_name,
        _ => EventManager.GetNameCharacter(reward.idCharacter),
    };

    private void HiddenListItems() => listItems.ForEach(cell => cell.Hidden());

    private void SetDataRewards(RewardInformation reward) => SetListRewardsInfomation([reward]);

    /// <summary>
    /// Needs from one to CellCount rewards: each takes the tile at its own index, and it is a
    /// tile's end that brings up the close button.
    /// </summary>
    private void SetListRewardsInfomation(IReadOnlyList<RewardInformation> rewards)
    {
        spotlight.Opacity = rewards.Count == 1 ? 1 : 0.3f;
        CenterAudio.Instance.SoundReceiveItem();
        UnfoldBanner();
        confetti.Play();
        // Two to five rewards fill one row, and the whole grid grows to 1.3. A single reward
        // leaves the grid at 1, as its tile grows to 1.5 by itself.
        cells.Scaled(rewards.Count is > 1 and <= CellColumns ? OneRowScale : 1);
        total_rewards = rewards.Count;
        // With ten rewards the last tile starts at 0.9 seconds and is done at 1.22.
        foreach (var (index, reward) in rewards.Index())
            ShowItemsRewrds(reward, index, GrowInterval * index, rewards.Count == 1 ? LoneScale : 1);
    }

    private void UnfoldBanner()
    {
        // A chest's halo takes the banner's place, so the halo must be shown before the rewards
        // are set. The zero height lets the banner unfold.
        banner.Shown(!panelObjectChest.ActiveSelf).Scale = new(1, 0);
        banner.ScaleTo(1, GrowTime).Eased(Ease.OutBack).Unscaled();
    }

    private void ShowItemsRewrds(RewardInformation reward, int index, float timeDelay, float toScale)
    {
        var cell = listItems[index].Scaled(0).Shown();
        cell.InitReward(reward);
        cell.Entity.Find(CellName)!.Get<Label>().Text = NameOf(reward);
        cell.ScaleTo(toScale, GrowTime).Eased(Ease.InOutQuad).Delayed(timeDelay).Unscaled().OnComplete(() =>
        {
            PlayEffectReceiveRewards(index);
            if (--total_rewards > 0)
                return;
            buttonClose!.Shown();
            actionCompleteShowRewards?.Invoke();
            actionCompleteShowRewards = null;
        });
    }

    private void PlayEffectReceiveRewards(int index)
    {
        if (!listParticles.TryGetValue(index, out var effect))
            listParticles[index] = effect = EventManager.GetObject(IDObject.Effect_Collect_Items).Create(listItems[index].Entity);
        effect.Scaled(100).PlayParticles();
    }
}
