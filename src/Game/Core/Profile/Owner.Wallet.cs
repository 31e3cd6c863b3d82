namespace Quelbrin.Game.Core.Profile;

// Coins, gems, items and the one way in for every reward.
public sealed partial class Owner
{
    private int _Coin;
    private int _Gem;
    private Dictionary<IDItem, int> items = null!;
    private List<ItemData> listItems = null!;

    /// <summary>Raised with the new total after every set.</summary>
    public static event Action<int>? OnValueChange_CurrencyCoin;

    /// <inheritdoc cref="OnValueChange_CurrencyCoin"/>
    public static event Action<int>? OnValueChange_CurrencyGem;

    /// <summary>Never below 0. A decrease counts as spending for the daily quests; the spender checks that it can be afforded.</summary>
    public static int Coin
    {
        get => Instance._Coin;
        set
        {
            int spent = SetCurrency(ref Instance._Coin, value, keySaveCoin);
            LogPurse();
            OnValueChange_CurrencyCoin?.Invoke(Coin);
            if (spent > 0)
                QuestManager.Instance?.QuestUseCoin(spent);
        }
    }

    /// <inheritdoc cref="Coin"/>
    public static int Gem
    {
        get => Instance._Gem;
        set
        {
            int spent = SetCurrency(ref Instance._Gem, value, keySaveGem);
            LogPurse();
            OnValueChange_CurrencyGem?.Invoke(Gem);
            if (spent > 0)
                QuestManager.Instance?.QuestUseGem(spent);
        }
    }

    /// <summary>The count of every item held; none is 0.</summary>
    public IReadOnlyDictionary<IDItem, int> Items => items;

    /// <summary>The same, in the order gained.</summary>
    public IReadOnlyList<ItemData> ListItems => listItems;

    public static int GetQuantityItems(IDItem item) => Instance.items.GetValueOrDefault(item);

    /// <summary>Whether the player holds what a cost asks for. A hero is no cost.</summary>
    public static bool CanPay(RewardInformation cost) => cost.idReward switch
    {
        IDReward.Coin => Coin >= cost.Quantity,
        IDReward.Gem => Gem >= cost.Quantity,
        IDReward.Item => GetQuantityItems(cost.idItem) >= cost.Quantity,
        _ => true,
    };

    /// <summary>Takes a cost that <see cref="CanPay"/> has passed.</summary>
    public static void Pay(RewardInformation cost)
    {
        if (cost.idReward != IDReward.Character)
            Instance.ReceiveRewards(cost with { Quantity = -cost.Quantity });
    }

    /// <summary>Grants items or, with a negative amount, spends them; spending counts as one use for the daily quests.</summary>
    public static void AddItems(IDItem item, int quantity)
    {
        int held = GetQuantityItems(item);
        Instance.SetItemCount(item, AddCapped(held, quantity));
        if (held > 0 && quantity < 0)
            QuestManager.Instance?.QuestUseItem(item);
    }

    public void RemoveItems(IDItem item) => SetItemCount(item, 0);

    /// <summary>Grants one reward. A hero that is already owned is not granted again.</summary>
    public void ReceiveRewards(RewardInformation reward)
    {
        switch (reward.idReward)
        {
            case IDReward.Coin:
                Coin = AddCapped(Coin, reward.Quantity);
                break;
            case IDReward.Gem:
                Gem = AddCapped(Gem, reward.Quantity);
                break;
            case IDReward.Item:
                AddItems(reward.idItem, reward.Quantity);
                break;
            case IDReward.Character:
                AddHero(new CharacterInfo(reward.idCharacter));
                break;
            default:
                throw new NotSupportedException("not supported type " + reward.idReward);
        }
    }

    /// <summary>A sum that wrapped round would turn a fortune into nothing.</summary>
    private static int AddCapped(int total, int amount) => int.CreateSaturating((long)total + amount);

    /// <summary>Saves before anyone is told, so that a listener's fault cannot leave the saved total behind.</summary>
    /// <returns>By how much the total went down.</returns>
    private static int SetCurrency(ref int total, int value, string key)
    {
        int old = total;
        total = Math.Max(0, value);
        Store.SetInt(key, total);
        return old - total;
    }

    private void SetItemCount(IDItem item, int count)
    {
        if (count <= 0)
        {
            items.Remove(item);
            listItems.RemoveAll(entry => entry.idItems == item);
        }
        else
        {
            items[item] = count;
            if (listItems.Find(entry => entry.idItems == item) is { } entry)
                entry.quantity = count;
            else
                listItems.Add(new ItemData(item, count));
        }

        SaveDataItems();
        LogPurse();
    }

    /// <summary>What the player holds, as the log states it after loading and after every change, so that a lost grant can be traced.</summary>
    private static void LogPurse() => Log.Info(
        $"[Purse] {string.Join(", ", [$"{Coin} coins", $"{Gem} gems", .. Instance.listItems.Select(entry => $"{entry.quantity} {entry.idItems}")])}.");

    private void SaveDataItems() => Store.SetJson(key_data_items, listItems);
}
