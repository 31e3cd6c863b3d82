namespace Quelbrin.Playtest.Crashes;

/// <summary>Watches what the player owns from frame to frame, to catch a price that is taken ahead of its goods.</summary>
public sealed class Till
{
    private Dictionary<object, int> owned = Count();
    private bool paid;
    private bool gained;

    public Till()
    {
        // A draw can cost coins and find fewer, so every change of the purse counts, not only a frame's sum.
        Owner.OnValueChange_CurrencyCoin += _ => Compare();
        Owner.OnValueChange_CurrencyGem += _ => Compare();
    }

    /// <summary>Whether anything was given up, and whether anything was gained, since the last call.</summary>
    public (bool Paid, bool Gained) CloseFrame()
    {
        Compare();
        var frame = (paid, gained);
        paid = gained = false;
        return frame;
    }

    private static Dictionary<object, int> Count()
    {
        var counts = new Dictionary<object, int>
        {
            [IDReward.Coin] = Owner.Coin,
            [IDReward.Gem] = Owner.Gem,
            ["slots"] = Enumerable.Range(0, Owner.HeroParties.Count).Count(Owner.Instance.IsSlotUnlock),
            ["levels"] = Owner.GetListHeroInfo().Sum(hero => hero.ShownLevel),
        };
        foreach (var item in Enum.GetValues<IDItem>())
            counts[item] = Owner.GetQuantityItems(item);
        return counts;
    }

    private void Compare()
    {
        var now = Count();
        paid |= now.Any(entry => entry.Value < owned[entry.Key]);
        gained |= now.Any(entry => entry.Value > owned[entry.Key]);
        owned = now;
    }
}
