namespace Quelbrin.Game.Economy.Rewards;

// What a chest held, with a button that opens the next one of its kind.
public sealed partial class UIShowRewards
{
    /// <summary>How far the two buttons stand from the middle when both are on show.</summary>
    private const float ButtonOffset = 144;

    private ChestOpening animationShowRuong = null!;
    private Entity panelObjectChest = null!;
    private Button buttonOpenChestContinue = null!;

    /// <param name="index_ruong">The chest's kind, from 1 to 4.</param>
    /// <param name="callBack">Is given <paramref name="_idItem"/> when the popup has closed.</param>
    public void ShowRuong(int index_ruong, IDItem _idItem, Action<IDItem>? callBack)
    {
        if (index_ruong is < 1 or > 4)
        {
            Entity.Destroy();
            throw new NotFiniteNumberException($"not supported type for index ruong {index_ruong}");
        }

        cells.At(0, ChestCellY);
        buttonOpenChestContinue.Clicked = () => OpenChestContinue(ChestOf(index_ruong));
        OnFinishAnimationClose += () => callBack?.Invoke(_idItem);
        AnimationRuong(index_ruong, _idItem);
        Show();
    }

    private static IDItem ChestOf(int index_ruong) => IDItem.Ruong_1 + (index_ruong - 1);

    private void AnimationRuong(int index_ruong, IDItem item)
    {
        BeginOpening();
        CenterAudio.Instance.SoundOpenChest();
        actionCompleteShowRewards = () => InitLabelButtonOpenChest(ChestOf(index_ruong));
        animationShowRuong.Play(index_ruong, () => WaitForAnimation_Chest_Complete(item), AnimationStateShowRuong_Complete);
    }

    /// <summary>Shows what the chest held, as its lid flies up.</summary>
    private void WaitForAnimation_Chest_Complete(IDItem item)
    {
        panelObjectChest.Shown().PopIn();
        ShowTitle(TITLE_REWARDS_NORMAL);
        SetDataRewards(RewardInformation.InitItem(item, 1));
    }

    private void AnimationStateShowRuong_Complete() => HoldBackKey(false);

    private void InitLabelButtonOpenChest(IDItem chest)
    {
        var hasMore = Owner.GetQuantityItems(chest) > 0;
        buttonOpenChestContinue.Shown(hasMore);
        buttonClose!.At(hasMore ? -ButtonOffset : 0, ButtonsY);
    }

    private void OpenChestContinue(IDItem chest)
    {
        if (World.FindAll<Component>().OfType<IChestSource>().FirstOrDefault() is not { } source)
            return;
        var (item, index) = source.LoadItemReceivedItem(chest);
        if (source as Component is UIInventory)
            AnalyticsSystem.EventUseItem(chest);
        AnimationRuong(index, item);
    }
}
